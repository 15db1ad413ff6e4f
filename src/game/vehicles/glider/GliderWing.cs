namespace Lumo.Game.Vehicles;

/// <summary>
/// Carries a glider while it is flown: the wing takes its weight, its wheels run free, and a banked turn holds its height.
/// Left alone, the glider drops and stands braked.
/// </summary>
public sealed class GliderWing : Component
{
    public float brakeFriction = 1;

    protected override void OnPhysicsStep()
    {
        var flown = Owner.Get<V_GliderControl>().IsOperated;
        var body = Owner.Get<Body>();
        body.UseGravity = !flown;
        Owner.Get<Collider>().Friction = flown ? 0 : brakeFriction;
        if (flown && Owner.Up.Y > 0.5f)
        {
            // Turning about its own tilted axis drops the nose by the yaw rate times the tangent of the bank.
            var drop = Vector3.Dot(body.AngularVelocity, Owner.Up) * Owner.Right.Y / Owner.Up.Y;
            body.AddAngularAcceleration(Owner.Right * drop * body.AngularDamping);
        }
    }
}
