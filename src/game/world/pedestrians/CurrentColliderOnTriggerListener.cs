namespace AI;

/// <summary>Sits on a trigger round a pedestrian, and has it greet whoever comes in with the tag.</summary>
public sealed class CurrentColliderOnTriggerListener : Component, ITriggerListener
{
    public required string otherCompareTag;

    /// <summary>Raised with them, also when it is too soon for another greeting.</summary>
    public Action<SceneObject>? noticed;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == otherCompareTag && Owner.FindAbove<AIHumanCollisionsBehaviour>() is { } pedestrian)
        {
            pedestrian.SayHiAndWait();
            noticed?.Invoke(other.Owner);
        }
    }
}
