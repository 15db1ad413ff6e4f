/// <summary>A volume that takes the tagged bodies in it to a destination, where they arrive at rest.</summary>
public sealed class TeleportPlayerToTransform : Component, ITriggerListener
{
    public required SceneObject destination;
    public string[] tagsWhoCanTeleport = [];

    /// <summary>An object in both is started afresh by every teleport.</summary>
    public SceneObject[] objectsForDisable = [], objectsForEnable = [];

    public void OnTriggerHeld(Collider other)
    {
        if (Array.IndexOf(tagsWhoCanTeleport, other.Owner.Tag) >= 0)
        {
            BeforeTeleportChanges();
            Teleport(other);
        }
    }

    public void BeforeTeleportChanges()
    {
        Switching.SetActive(objectsForDisable, false);
        Switching.SetActive(objectsForEnable, true);
    }

    public void Teleport(Collider other)
    {
        other.Owner.Place = destination.Place;
        other.Body?.Stop();
        Analytics.Design($"LumoCity:Player:Teleport:{destination.Name}");
    }
}
