namespace Lumo.Game.Vehicles;

/// <summary>Tilts the visible body as the car pitches and turns.</summary>
public sealed class vchassisSystem
{
    const float MostPitch = 3, MostRoll = 5;
    const float PitchRate = 5, RollRate = 3;
    const float Level = 0.01f;

    public SceneObject[] chassis = [];

    /// <summary>Degrees of lean for each radian a second. A negative sideways gain banks into the turn.</summary>
    public float chassisVerticalLean = 3, chassisHorizontalLean = 3;

    /// <summary>Degrees.</summary>
    public float verticalLean, horizontalLean;

    // In the car's own axes, or it would nod differently on each heading.
    internal void Lean(Body body) => Follow(body.Owner.Rotation.Inverse().Apply(body.AngularVelocity));

    internal void Settle()
    {
        if (MathF.Abs(verticalLean) + MathF.Abs(horizontalLean) > Level)
        {
            Follow(Vector3.Zero);
        }
    }

    static float Ease(float lean, float target, float rate, float most) =>
        Math.Clamp(Maths.Mix(lean, target, rate * Clock.Delta), -most, most);

    void Follow(Vector3 spin)
    {
        foreach (var part in chassis)
        {
            verticalLean = Ease(verticalLean, spin.X * chassisVerticalLean, PitchRate, MostPitch);
            horizontalLean = Ease(horizontalLean, spin.Y * chassisHorizontalLean, RollRate, MostRoll);
            part.LocalAngles = new Vector3(verticalLean, part.LocalAngles.Y, horizontalLean);
        }
    }
}
