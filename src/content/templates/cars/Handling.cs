namespace Lumo.Content.Templates;

/// <summary>How one car drives. Its top speed, torque and downforce stand with the upgrades.</summary>
public sealed record Handling
{
    /// <summary>Width, height and length of the body, from the ground up.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The right front hub at rest; its height is the wheels' radius. The others mirror it.</summary>
    public required Vector3 Hub { get; init; }

    public required float Mass { get; init; }

    public required float CentreOfMassHeight { get; init; }

    public required Suspension Suspension { get; init; }

    public required Tyre FrontTyre { get; init; }

    /// <summary>More side grip than in front keeps the car stable; less of it while sliding makes it drift.</summary>
    public required Tyre RearTyre { get; init; }

    /// <summary>In degrees, at standstill.</summary>
    public required float SteerAngle { get; init; }

    /// <inheritdoc cref="CarController.m_SteerHelper"/>
    public required float SteerHelp { get; init; }

    /// <summary>Per second: how soon the car stops turning once the wheel is straight.</summary>
    public required float TurnDamping { get; init; }

    /// <summary>In m/s², off the gas; half of it with two driven wheels.</summary>
    public required float Coasting { get; init; }

    public CarDriveType Drive { get; init; } = CarDriveType.FourWheelDrive;

    public bool Hovers { get; init; }

    public float TyreWidth { get; init; } = 0.28f;
}
