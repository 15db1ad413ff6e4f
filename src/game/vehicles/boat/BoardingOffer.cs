namespace Lumo.Game.Vehicles;

/// <summary>Offers a button for boarding: the boat answers only to named buttons, so the hub shows none for it.</summary>
public sealed class BoardingOffer : Component
{
    public required SceneObject button;

    protected override void OnFrame() => button.Active = Owner.Get<v_boat_control>().Hub?.Faced == Owner;

    protected override void OnDisabled() => button.Active = false;
}
