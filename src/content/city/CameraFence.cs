namespace Lumo.Content.City;

/// <summary>Keeps a free camera above the streets and near enough to the island to find it again.</summary>
public sealed class CameraFence : Component
{
    const float Lowest = 0.5f, Highest = 110, Offshore = 130;

    static readonly Region Within = Island.Land.Inset(-Offshore);

    // After the camera has moved.
    protected override int CallOrder => 100;

    protected override void OnLateFrame() => Owner.Position = Vector3.Clamp(
        Owner.Position, new Vector3(Within.West, Lowest, Within.South), new Vector3(Within.East, Highest, Within.North));
}
