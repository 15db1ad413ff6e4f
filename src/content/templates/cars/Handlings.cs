namespace Lumo.Content.Templates;

/// <summary>
/// The four cars' characters. The controller doubles every grip given here. The brake pedal locks the rear wheels alone, so they
/// have the forward grip; the handbrake locks all four, and weak front tyres let it swing the car round.
/// </summary>
public static class Handlings
{
    /// <summary>Light, eager and forgiving: it darts round a crossing with the gas down.</summary>
    static readonly Handling Zevivovor = new()
    {
        Size = new(1.9f, 1.65f, 3.3f),
        Hub = new(0.72f, 0.35f, 1),
        Mass = 720,
        CentreOfMassHeight = 0.4f,
        Suspension = new(Frequency: 1.7f, Damping: 0.5f, Travel: 0.15f),
        FrontTyre = new(ForwardGrip: 0.46f, SideGrip: 0.3f, Cornering: 7, SlidingShare: 1),
        RearTyre = new(ForwardGrip: 1, SideGrip: 0.55f, Cornering: 12, SlidingShare: 0.25f),
        SteerAngle = 40,
        SteerHelp = 0.3f,
        TurnDamping = 2.5f,
        Coasting = 2.2f,
        Hovers = true,
    };

    /// <summary>A long cruiser on a soft cushion: it glides on, and swings its tail out through a bend.</summary>
    static readonly Handling Morvane = new()
    {
        Size = new(2.05f, 1.45f, 5.2f),
        Hub = new(0.8f, 0.35f, 1.65f),
        Mass = 760,
        CentreOfMassHeight = 0.4f,
        Suspension = new(Frequency: 1.5f, Damping: 0.5f, Travel: 0.15f),
        FrontTyre = new(ForwardGrip: 0.46f, SideGrip: 0.32f, Cornering: 4, SlidingShare: 1),
        RearTyre = new(ForwardGrip: 1, SideGrip: 0.56f, Cornering: 3.5f, SlidingShare: 0.15f),
        SteerAngle = 44,
        SteerHelp = 0.3f,
        TurnDamping = 2.5f,
        Coasting = 1.2f,
        Hovers = true,
    };

    /// <summary>The heaviest: it leans, runs wide, shrugs off kerbs and shoves traffic aside.</summary>
    static readonly Handling Brontrak = new()
    {
        Size = new(2.3f, 2.3f, 4.9f),
        Hub = new(1, 0.55f, 1.5f),
        Mass = 780,
        CentreOfMassHeight = 0.8f,
        Suspension = new(Frequency: 1.4f, Damping: 0.45f, Travel: 0.28f),
        FrontTyre = new(ForwardGrip: 0.46f, SideGrip: 0.3f, Cornering: 6, SlidingShare: 1),
        RearTyre = new(ForwardGrip: 0.95f, SideGrip: 0.52f, Cornering: 9, SlidingShare: 0.3f),
        SteerAngle = 42,
        SteerHelp = 0.28f,
        TurnDamping = 2,
        Coasting = 2,
        TyreWidth = 0.42f,
    };

    /// <summary>Hard, sharp and driven from the rear: the most grip, and the longest slides when the brake is tapped.</summary>
    static readonly Handling Quessanti = new()
    {
        Size = new(2, 1.2f, 4.5f),
        Hub = new(0.86f, 0.35f, 1.36f),
        Mass = 600,
        CentreOfMassHeight = 0.33f,
        Suspension = new(Frequency: 2.5f, Damping: 0.6f, Travel: 0.13f),
        FrontTyre = new(ForwardGrip: 0.46f, SideGrip: 0.32f, Cornering: 10, SlidingShare: 1),
        RearTyre = new(ForwardGrip: 1.1f, SideGrip: 0.62f, Cornering: 15, SlidingShare: 0.15f),
        SteerAngle = 40,
        SteerHelp = 0.3f,
        TurnDamping = 2.5f,
        Coasting = 3.5f,
        Drive = CarDriveType.RearWheelDrive,
        TyreWidth = 0.32f,
    };

    public static Handling Of(VehicleName car) => car switch
    {
        VehicleName.Zevivovor => Zevivovor,
        VehicleName.Morvane => Morvane,
        VehicleName.Brontrak => Brontrak,
        VehicleName.Quessanti => Quessanti,
        _ => throw new ArgumentOutOfRangeException(nameof(car), car, "Not a car."),
    };
}
