/// <summary>Keeps something visible spinning, and perhaps steering, with a wheel.</summary>
public sealed class wheelAlignMesh : Component
{
    const float DegreesPerSecondPerRpm = 360f / 60;

    public required SceneObject WheelMesh;
    public required Wheel CorrespondingCollider;
    public bool CanSteer;

    float spin;

    protected override void OnFrame()
    {
        // One rpm is 6 degrees a second, so 100 rpm over 0.02 s adds 12. Wrapping stops the angle
        // growing until a float loses precision.
        spin = Maths.Wrap(spin + CorrespondingCollider.Rpm * DegreesPerSecondPerRpm * Clock.Delta, 360);
        WheelMesh.LocalRotation = Rotations.Euler(spin, CanSteer ? CorrespondingCollider.SteerAngle : 0, 0);
    }
}
