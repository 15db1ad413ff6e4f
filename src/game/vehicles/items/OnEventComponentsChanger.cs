/// <summary>Switches an item between lying about, where it spins and can be touched, and being worn.</summary>
public sealed class OnEventComponentsChanger : Component
{
    protected override void OnEnabled()
    {
        PickupItem.OnPickUpAction += ChangeComponentsStatus;
        WearableItem.OnUnWearAction += ChangeComponentsStatusWhenUnWear;
    }

    protected override void OnDisabled()
    {
        // Once disabled, the item misses both events and keeps whatever state it had.
        PickupItem.OnPickUpAction -= ChangeComponentsStatus;
        WearableItem.OnUnWearAction -= ChangeComponentsStatusWhenUnWear;
    }

    void ChangeComponentsStatus(string key)
    {
        if (Owner.AnswersTo(key))
        {
            Switch(worn: true);
        }
    }

    void ChangeComponentsStatusWhenUnWear(string key)
    {
        // Only the jetpack goes back to lying about; a cat that was picked up stays switched as
        // worn.
        if (key == ItemKeys.Jetpack && Owner.AnswersTo(key))
        {
            Switch(worn: false);
        }
    }

    void Switch(bool worn)
    {
        foreach (var component in Owner.Components)
        {
            // Components not named here keep their setting, this one included, so it goes on
            // hearing the events. A worn jetpack has its Jetpack on and its colliders off, which
            // also stops PickupItem from announcing it again.
            component.Enabled = component switch
            {
                Jetpack => worn,
                TweenRotateObject or PickupItem or WearableItem or Collider => !worn,
                _ => component.Enabled,
            };
        }
    }
}
