/// <summary>Hangs its item on the player when it is picked up, and drops the jetpack again on request.</summary>
public sealed class WearableItem : Component
{
    const float DropDistance = 2;
    const float DropRise = 0.5f;
    const float WallGap = 0.5f;

    public required SceneObject targetParent;

    /// <summary>The pose that the item is worn in.</summary>
    public required SceneObject puttingOnExample;

    static WearableItem() => ProcessState.OnReset(() => OnUnWearAction = null);

    /// <summary>Raised with the key of the item taken off.</summary>
    public static event Action<string>? OnUnWearAction;

    /// <summary>Does nothing in flight or in a vehicle.</summary>
    public void UnWearJetpack()
    {
        if (Owner.Find<Jetpack>() is not { CanBeTakenOff: true })
        {
            return;
        }

        var start = puttingOnExample.Position + Vector3.Up * DropRise;
        Owner.AttachTo(null);
        Owner.Place = new Place(start + Owner.Forward * RoomAhead(start));
        OnUnWearAction?.Invoke(ItemKeys.Jetpack);
    }

    protected override void OnEnabled() => PickupItem.OnPickUpAction += Wear;

    protected override void OnDisabled() => PickupItem.OnPickUpAction -= Wear;

    void Wear(string key)
    {
        if (Owner.AnswersTo(key))
        {
            Owner.AttachTo(targetParent);
            Owner.Place = puttingOnExample.Place;
        }
    }

    /// <summary>Dropped inside a wall the jetpack would be lost, so there it goes behind the player instead.</summary>
    float RoomAhead(Vector3 start)
    {
        var player = targetParent.FindAbove<Body>();
        var blocked = PhysicsWorld.Ray(start, Owner.Forward, DropDistance + WallGap, out _, triggers: false, ignore: player);
        return blocked ? -DropDistance : DropDistance;
    }
}
