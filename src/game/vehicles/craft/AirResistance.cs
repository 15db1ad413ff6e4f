namespace Lumo.Game.Vehicles;

/// <summary>Damping that differs by direction, so that a craft follows its nose and holds a height without bobbing.</summary>
public sealed class AirResistance : Component
{
    /// <summary>Per second, across the craft's heading.</summary>
    public float sideways;

    /// <summary>Per second, along the world's upright axis.</summary>
    public float vertical;

    protected override void OnPhysicsStep()
    {
        var body = Owner.Get<Body>();
        var across = Owner.Right.Flat().Unit();
        body.AddAcceleration(-(across * Vector3.Dot(body.Velocity, across) * sideways + Vector3.Up * body.Velocity.Y * vertical));
    }
}
