namespace Lumo.Game.Props;

/// <summary>A spare light pillar. Once enabled it topples away from what hit it, and its lamp is dark while it lies.</summary>
public sealed class FallingPillar : Component, IContactListener
{
    /// <summary>In metres: how far from the foot the culprit is looked for, and from the lamp its light.</summary>
    const float CulpritReach = 1.5f, LampReach = 0.8f;

    /// <summary>The share of the culprit's velocity with which the pillar flies off.</summary>
    const float CarriedShare = 0.8f;

    // In m/s, and in rad/s.
    const float Hop = 2.5f, HardLanding = 1.5f;
    const float Topple = 2.2f;

    public required SceneObject lamp;
    public required ParticleEmitter footSparks, lampSparks;

    readonly List<Collider> nearby = [];
    Vector3 lampAt;
    bool hasLanded;

    public void OnContactBegan(in Contact contact)
    {
        if (!hasLanded && contact.Other.Body is null && contact.Speed > HardLanding && Owner.Up.Y < 0.5f)
        {
            hasLanded = true;
            lampSparks.Play();
        }
    }

    protected override void OnEnabled()
    {
        var (body, blow) = (Owner.Get<Body>(), Blow());
        body.Velocity = blow * CarriedShare + blow.Unit() * Topple * body.CentreOfMass.Y / 2 + Vector3.Up * Hop;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, blow.Unit()) * Topple;

        (lampAt, hasLanded) = (lamp.Position, false);
        World.Find<LightPools>()?.Douse(lampAt, LampReach);
        footSparks.Play();
        lampSparks.Play();
    }

    protected override void OnDisabled() => World.Find<LightPools>()?.Relight(lampAt, LampReach);

    /// <summary>The level velocity of the fastest body at its foot; without one, it falls the way it faces.</summary>
    Vector3 Blow()
    {
        var blow = Owner.Forward;
        PhysicsWorld.Overlap(Owner.Position, CulpritReach, nearby, triggers: false, ignore: Owner.Get<Body>());
        foreach (var collider in nearby)
        {
            if (collider.Body?.Velocity.Flat() is { } velocity && velocity.Length() > blow.Length())
            {
                blow = velocity;
            }
        }

        return blow;
    }
}
