namespace Lumo.Game.Tools;

/// <summary>Keeps a free camera within a box.</summary>
public sealed class CameraFence(Bounds within) : Component
{
    // After the camera has moved.
    protected override int CallOrder => 100;

    protected override void OnLateFrame() => Owner.Position = Vector3.Clamp(Owner.Position, within.Min, within.Max);
}
