namespace Lumo.Game.Vehicles;

/// <summary>The hub does not offer its interact button for the boat, which reads only named buttons. This offers another.</summary>
public sealed class BoardingOffer : Component
{
    public required SceneObject button;

    protected override void OnFrame() => button.Active = Owner.Get<v_boat_control>().Hub?.Faced == Owner;

    protected override void OnDisabled() => button.Active = false;
}
