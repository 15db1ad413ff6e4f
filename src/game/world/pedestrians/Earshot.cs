namespace Lumo.Game.Pedestrians;

/// <summary>Keeps a pedestrian's greeting trigger out of the world until the player is near: it is dear to carry about.</summary>
public sealed class Earshot(Collider trigger) : Component
{
    /// <summary>In metres: the trigger's own reach, a vehicle's length and a step of the fastest car.</summary>
    const float Range = 10;

    protected override void OnFrame() => trigger.Enabled =
        World.Find<Walker>() is { } player && Vector3.Distance(Owner.Position, player.Owner.Position) < Range;
}
