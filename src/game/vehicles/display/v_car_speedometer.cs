/// <summary>The speedometer's needle, which points along its own X axis. The last one to wake is the one that turns.</summary>
public sealed class v_car_speedometer : Component
{
    /// <summary>Degrees anticlockwise from the right.</summary>
    public const float MinAngle = 199, MaxAngle = -20;

    static v_car_speedometer? _thisSpeedometer;

    static v_car_speedometer() => ProcessState.OnReset(() => _thisSpeedometer = null);

    public static void ShowSpeed(float speed, float min, float max)
    {
        var angle = Maths.Mix(MinAngle, MaxAngle, Maths.Progress(min, max, speed));
        _thisSpeedometer.OrNull()?.Owner.Rotation = Rotations.Euler(0, 0, angle);
    }

    protected override void OnWake() => _thisSpeedometer = this;
}
