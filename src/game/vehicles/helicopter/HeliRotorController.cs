/// <summary>Spins a rotor about one of its local axes.</summary>
public sealed class HeliRotorController : Component
{
    /// <summary>Degrees a second.</summary>
    const float FastestSpin = 1600;

    public Axis RotateAxis;

    /// <summary>The highest speed that it accepts, in degrees a second.</summary>
    public float RotateSpeed;

    float rotateDegree;
    Vector3 OriginalRotate;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>Degrees a second.</summary>
    public float RotarSpeed { get; set => field = Math.Clamp(value, 0, RotateSpeed); }

    protected override void OnStart() => OriginalRotate = Owner.LocalAngles;

    protected override void OnFrame()
    {
        RotarSpeed = MathF.Min(RotarSpeed, FastestSpin);
        rotateDegree = (rotateDegree + RotarSpeed * Clock.Delta) % 360;
        var angles = OriginalRotate;
        angles[(int)RotateAxis] = rotateDegree;
        Owner.LocalAngles = angles;
    }
}
