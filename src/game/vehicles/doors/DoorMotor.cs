namespace Lumo.Game.Vehicles;

/// <summary>
/// Speeds are degrees a second. A door that is still asked for after <paramref name="ClosesAfter"/> seconds closes.
/// </summary>
public sealed record DoorMotor(float OpeningSpeed, float ClosesAfter, float ClosingSpeed)
{
    public static DoorMotor Car { get; } = new(OpeningSpeed: 120, ClosesAfter: 3.6f, ClosingSpeed: 140);

    public static DoorMotor Helicopter { get; } = new(OpeningSpeed: 140, ClosesAfter: 4.6f, ClosingSpeed: 160);
}
