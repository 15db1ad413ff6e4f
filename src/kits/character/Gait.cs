namespace Lumo.Kits.Character;

/// <summary>How a person gets about, in metres and seconds; and the animator's parameters that show it.</summary>
public sealed record Gait
{
    public const string Speed = "Speed", Airborne = "Airborne", Jump = "Jump", Dead = "Dead";

    public static IReadOnlyList<string> Parameters { get; } = [Speed, Airborne, Jump, Dead];

    /// <summary>Multiplies the velocity that is asked for.</summary>
    public float Pace { get; init; } = 1;

    public float Acceleration { get; init; } = 30;

    public float AirAcceleration { get; init; } = 7;

    /// <summary>The share of a turn still to make that is made per second.</summary>
    public float TurnRate { get; init; } = 14;

    public float JumpHeight { get; init; } = 1.15f;

    /// <summary>Above 1, so that a jump is brisk.</summary>
    public float GravityScale { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.35f;

    /// <summary>Metres between looks at plain ground. The default is less than a runner covers in a step.</summary>
    public float ProbeSpacing { get; init; } = 0.07f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; init; } = 48;
}
