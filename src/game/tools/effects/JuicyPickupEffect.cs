using Lumo.Game.Tools;

namespace TarnwickTools;

/// <summary>The fly-in, for an item whose own rule decides when it has been collected.</summary>
public sealed class JuicyPickupEffect : FlyingPickup
{
    public void JuicyPickup() => FlyIn();
}
