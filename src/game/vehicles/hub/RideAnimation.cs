namespace Lumo.Game.Vehicles;

/// <summary>The animator's layer for vehicles, and its parameters. Each holds from an entry until its exit begins.</summary>
public static class RideAnimation
{
    public const string Layer = "EnterExitVehicle";
    public const string GetInCar = "GetInCar", GetInLowCar = "GetInLowCar", AddFuel = "AddFuel";
    public const string Gliding = "Gliding", Boating = "Boating", Jetpack = "IsFlyingWithJetpack";

    /// <summary>Chooses the helicopter's shorter exit from <see cref="GetInCar"/>.</summary>
    public const string QuickExit = "QuickExit";

    public static IReadOnlyList<string> Parameters { get; } =
        [GetInCar, GetInLowCar, AddFuel, Gliding, Boating, Jetpack, QuickExit];
}
