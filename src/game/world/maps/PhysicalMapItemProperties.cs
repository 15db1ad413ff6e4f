/// <summary>What the panel shows for a marker of the physical map. It sits beside the marker's collider.</summary>
public sealed class PhysicalMapItemProperties : Component
{
    public required SceneObject teleportPoint;
    public required string teleportPointName;
    public Sprite? teleportPointImage;
}
