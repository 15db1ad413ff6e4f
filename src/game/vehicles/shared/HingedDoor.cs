namespace Lumo.Game.Vehicles;

/// <summary>
/// A door that a motor swings about its object's origin. It has no body of its own, so it can neither push the vehicle nor be
/// torn off it.
/// </summary>
/// <param name="axis">In the door's own axes; it opens by turning the positive way.</param>
public sealed class HingedDoor(SceneObject door, Vector3 axis, DoorMotor motor)
{
    const float WideOpen = 90;

    readonly Quaternion closed = door.LocalRotation;
    float secondsAsked;

    /// <summary>Degrees from closed.</summary>
    public float Angle { get; private set; }

    /// <summary>Puts the door back in its frame at once.</summary>
    public void Shut()
    {
        secondsAsked = 0;
        SwingTo(0);
    }

    internal void Step(bool open)
    {
        secondsAsked = open ? secondsAsked + Clock.Delta : 0;
        var opening = open && secondsAsked < motor.ClosesAfter;
        if (opening || Angle > 0)
        {
            var (goal, speed) = opening ? (WideOpen, motor.OpeningSpeed) : (0, motor.ClosingSpeed);
            SwingTo(Maths.Approach(Angle, goal, speed * Clock.Delta));
        }
    }

    void SwingTo(float angle)
    {
        Angle = angle;
        door.LocalRotation = closed * Rotations.About(axis, angle);
    }
}

/// <summary>
/// Speeds are degrees a second. A door that is still asked for after <paramref name="ClosesAfter"/> seconds closes.
/// </summary>
public sealed record DoorMotor(float OpeningSpeed, float ClosesAfter, float ClosingSpeed)
{
    public static DoorMotor Car { get; } = new(OpeningSpeed: 120, ClosesAfter: 3.6f, ClosingSpeed: 140);

    public static DoorMotor Helicopter { get; } = new(OpeningSpeed: 140, ClosesAfter: 4.6f, ClosingSpeed: 160);
}
