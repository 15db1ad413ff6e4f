namespace Lumo.Game.Vehicles;

/// <summary>How getting into and out of one kind of vehicle differs from the others.</summary>
public sealed record RideRules
{
    const float DoorSeconds = 4.5f;

    public static RideRules Car { get; } = new()
    {
        Announced = VehicleType.Car,
        Animation = RideAnimation.GetInCar,
        ObjectGroups = 1,
        Cash = hub => hub.cashForCars,
        SetMode = (hub, on) => hub.driving = on,
        AnswersExit = hub => hub.driving || hub.OutOfGas,
        GetOut = hub => hub.GetOutCar(),
    };

    public static RideRules Helicopter { get; } = new()
    {
        Announced = VehicleType.Helicopter,
        ExitSeconds = 2.1f,
        Animation = RideAnimation.GetInCar,
        ObjectGroups = 2,
        Cash = hub => hub.cashForFlyingVehicles,
        SetMode = (hub, on) => hub.flying = on,
        AnswersExit = hub => hub.flying,
        GetOut = hub => hub.GetOutChoppa(),
    };

    public static RideRules Glider { get; } = Helicopter with
    {
        Announced = VehicleType.Glider,
        EntrySeconds = 0.1f,
        ExitSeconds = 0.5f,
        Animation = RideAnimation.Gliding,
        ObjectGroups = 3,
        SetMode = (hub, on) => hub.flying = hub.gliding = on,
        AnswersExit = hub => hub.gliding,
        GetOut = hub => hub.SafeOutGlider(),
        NeedsRoomToLeave = false,
    };

    public static RideRules Boat { get; } = new()
    {
        Animation = RideAnimation.Boating,
        SetMode = (hub, on) => hub.boating = on,
        AnswersExit = hub => hub.boating,
        GetOut = hub => hub.GetOutBoat(),
        NeedsRoomToLeave = false,
        LeavesUpright = false,
        SeatedScale = 0.1f,
    };

    /// <summary>Its entry goes unannounced, and it is driven and left with a car's controls.</summary>
    public static RideRules Custom { get; } = Car with { Cash = _ => [], LeavesUpright = false };

    public float EntrySeconds { get; private init; } = DoorSeconds;

    public float ExitSeconds { get; private init; } = DoorSeconds;

    internal VehicleType? Announced { get; private init; }

    internal string Animation { get; private init; } = "";

    /// <summary>How many of the hub's pairs of hidden and shown objects it takes: car's, helicopter's, glider's.</summary>
    internal int ObjectGroups { get; private init; }

    internal Func<vVehicleUser, SceneObject[]> Cash { get; private init; } = _ => [];

    internal Action<vVehicleUser, bool> SetMode { get; private init; } = null!;

    /// <summary>A race clears the mode while it holds the vehicle at its start line, and nobody gets out meanwhile.</summary>
    internal Func<vVehicleUser, bool> AnswersExit { get; private init; } = null!;

    /// <summary>The exit that the player's button starts.</summary>
    internal Action<vVehicleUser> GetOut { get; private init; } = null!;

    internal bool NeedsRoomToLeave { get; private init; } = true;

    internal bool LeavesUpright { get; private init; } = true;

    /// <summary>The player's local scale on the seat.</summary>
    internal float SeatedScale { get; private init; } = 1;
}
