namespace Lumo.Game.Vehicles;

/// <summary>
/// Carries a glider while it is flown: the wing takes its weight, its wheels run free, and a banked turn holds its height.
/// Left alone, the glider drops, rights itself and stands braked.
/// </summary>
/// <remarks>
/// The flight rules' torques are far too weak to compete with a contact's, so in flight only a ball round the centre of mass
/// collides, and the wheels are a limit on the attitude near the ground.
/// </remarks>
public sealed class GliderWing : Component
{
    /// <summary>Degrees of pitch and roll that the wheels allow on the ground, and more for each metre above it.</summary>
    const float GroundTilt = 2, TiltPerMetre = 45;

    /// <summary>Per second.</summary>
    const float RightingRate = 6;

    /// <summary>The whole pod, solid only while it is parked.</summary>
    public required Collider parkedHull;

    /// <summary>The pull on the nose in a turn. At 1 it cancels what the bank alone takes away.</summary>
    public float turnTrim = 1;

    protected override void OnPhysicsStep()
    {
        var glider = Owner.Get<V_GliderControl>();
        var (body, flown) = (glider.Body, glider.IsOperated);
        parkedHull.Enabled = body.FeelsGravity = !flown;
        body.Frozen = flown ? Axes.None : Axes.Rotation;
        if (flown)
        {
            Steady(body, glider.GliderControlSystem.rotSpeed);
            Trim(body);
            RestOnWheels(body);
        }
        else if (Owner.Up.AngleTo(Vector3.Up) > 0.1f)
        {
            Owner.TurnTowards(Owner.Rotation.Heading(), RightingRate * Clock.Step);
        }
    }

    /// <summary>Scraping along a wall must not spin it faster than its own rudder can.</summary>
    void Steady(Body body, float rudderTorque)
    {
        var fastest = rudderTorque / (body.Inertia!.Value.Y * body.AngularDamping);
        var yawing = Vector3.Dot(body.AngularVelocity, Owner.Up);
        body.AngularVelocity += Owner.Up * (Math.Clamp(yawing, -fastest, fastest) - yawing);
    }

    /// <summary>Turning about its own tilted axis drops the nose by the yaw rate times the tangent of the bank.</summary>
    void Trim(Body body)
    {
        var drop = Vector3.Dot(body.AngularVelocity, Owner.Up) * Owner.Right.Y / MathF.Max(Owner.Up.Y, 0.5f);
        body.AddAngularAcceleration(Owner.Right * drop * turnTrim * body.AngularDamping);
    }

    void RestOnWheels(Body body)
    {
        var centre = body.WorldCentreOfMass;
        if (!PhysicsWorld.Ray(centre, Vector3.Down, body.CentreOfMass.Y + 1, out var ground, triggers: false, ignore: body))
        {
            return;
        }

        var limit = GroundTilt + TiltPerMetre * MathF.Max(0, ground.Distance - body.CentreOfMass.Y);
        var angles = Owner.Rotation.Angles();
        Owner.Rotation = Rotations.Euler(MathF.Min(angles.X, limit), angles.Y, Math.Clamp(angles.Z, -limit, limit));
        Owner.Position += centre - body.WorldCentreOfMass;
    }
}
