/// <summary>Sits on a light pillar, beside its trigger, and announces when something knocks it over.</summary>
public sealed class PillarEventSender : Component, ITriggerListener
{
    public static Action<SceneObject>? OnPillarDestroyed;

    public string[] collisionTags = [];
    public bool canDestroyPillar = true;

    static PillarEventSender() => ProcessState.OnReset(() => OnPillarDestroyed = null);

    public void DoPillarStuff()
    {
        if (canDestroyPillar)
        {
            canDestroyPillar = false;
            Log.Debug("Pillar destroyed");
            OnPillarDestroyed?.Invoke(Owner);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (collisionTags.Contains(other.Owner.Tag))
        {
            DoPillarStuff();
        }
    }
}
