/// <summary>Announces that the player has bumped into its object. Only switching the colliders off stops it.</summary>
public sealed class PickupItem : Component, IContactListener
{
    public required string onPickUpActionParameter;
    public bool disableObjectOnPickingUp;

    static PickupItem() => ProcessState.OnReset(() => OnPickUpAction = null);

    /// <summary>Raised with the item's key.</summary>
    public static event Action<string>? OnPickUpAction;

    public void OnContactBegan(in Contact contact)
    {
        if (contact.Other.BodyOwner.Tag != Tags.Player)
        {
            return;
        }

        OnPickUpAction?.Invoke(onPickUpActionParameter);
        if (disableObjectOnPickingUp)
        {
            Owner.Active = false;
        }
    }
}
