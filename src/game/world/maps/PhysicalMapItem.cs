/// <summary>Gives a place of the minimap its marker on the physical map.</summary>
public sealed class PhysicalMapItem : Component
{
    public required Template itemTemplate;

    public SceneObject CreateMinimapItemInPhysicalMap() => itemTemplate.Spawn(Owner);
}
