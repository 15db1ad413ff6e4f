namespace Lumo.Game.Tools;

/// <summary>An item that, once collected, hops up, shrinks and flies into its collector.</summary>
public abstract class FlyingPickup : Component
{
    const float HopSeconds = 0.3f, ShrinkSeconds = 0.5f, ChaseDelay = 0.3f, ChaseSeconds = 0.2f;
    const float FinalScale = 0.01f;

    static readonly Vector3 Hop = new(1, 1.4f, 1);

    /// <summary>Metres from the target within which the item stops chasing it.</summary>
    public float completionRadius = 0.1f;

    /// <summary>Metres along the target's forward direction that the hop goes.</summary>
    public int spreadForwardDistanceFromTarget = 2;

    public required SceneObject followTarget;

    /// <summary>Tweens alone, because they outlast a parent being hidden: the item ends inactive whatever happens.</summary>
    protected void FlyIn()
    {
        Owner.Find<Collider>()?.Enabled = false;
        var top = Owner.Position + Hop + followTarget.Forward * spreadForwardDistanceFromTarget;
        Owner.TweenPosition(top, HopSeconds).Eased(Ease.InCubic).Then(ShrinkAndChase);
    }

    void ShrinkAndChase()
    {
        var chase = Owner.TweenPosition(() => followTarget.Position, ChaseSeconds).Delayed(ChaseDelay);
        chase.EachStep(() =>
        {
            if (Vector3.Distance(Owner.Position, followTarget.Position) > completionRadius)
            {
                chase.Reaim();
            }
        });
        Owner.TweenScale(new Vector3(FinalScale), ShrinkSeconds).Eased(Ease.InBack).Then(() =>
        {
            chase.Stop();
            Owner.Active = false;
        });
    }
}
