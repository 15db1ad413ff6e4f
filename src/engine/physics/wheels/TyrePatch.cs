namespace Lumo.Engine.Physics;

/// <summary>
/// One step of a tyre on the ground. It works in impulses that at most stop the sliding, never reverse it,
/// which is why a parked car doesn't tremble and no brake is too strong. Forces are in newtons.
/// </summary>
struct TyrePatch
{
    /// <summary>Tyres push this share of the way up to the centre of mass: a body leans in a bend but stays upright.</summary>
    const float PushHeight = 0.6f;

    /// <summary>In m/s: how fast a wheel that is past its travel, as on a kerb, lifts the body.</summary>
    const float BumpLift = 0.4f;

    /// <summary>The share of its forward grip that a locked tyre gains sideways when it slides fully crosswise.</summary>
    const float SkidDrag = 0.6f;

    readonly Body body;
    Lever upward;
    Lever along;
    Lever across;

    public TyrePatch(Body carried, Vector3 point, Vector3 normal, Vector3 heading)
    {
        body = carried;
        var arm = point - body.WorldCentreOfMass;
        arm -= normal * (Vector3.Dot(arm, normal) * PushHeight);
        var side = Vector3.Normalize(Vector3.Cross(normal, heading));
        upward = new Lever(body, arm, normal);
        across = new Lever(body, arm, side);
        along = new Lever(body, arm, Vector3.Cross(side, normal));
    }

    public Tyre Tyre { get; init; }

    public float Load { get; init; }

    /// <summary>In metres, before the spring bottoms out.</summary>
    public float TravelLeft { get; init; }

    public float Drive { get; init; }

    /// <summary>May be infinite.</summary>
    public float Brake { get; init; }

    public readonly float ForwardSpeed => along.Speed(body);

    public readonly float SideSpeed => across.Speed(body);

    public readonly bool IsLocked => Brake > MathF.Abs(Drive) + Tyre.ForwardGrip * Load;

    /// <summary>From -1 to 1: the share of the drive that the tyre can't put down.</summary>
    public readonly float Wheelspin => Drive == 0 ? 0 : MathF.Max(0, MathF.Abs(Drive) - Brake - Tyre.ForwardGrip * Load) / Drive;

    public void Support() => upward.PushTo(body, Load * Clock.Step);

    public void Grip()
    {
        var lowestSpeed = MathF.Min(-TravelLeft / Clock.Step, BumpLift);
        upward.PushTo(body, MathF.Max(Load * Clock.Step, upward.Impulse + (lowestSpeed - upward.Speed(body)) * upward.Mass));

        var (forward, sideways) = (ForwardSpeed, SideSpeed);
        var forwardLimit = Tyre.ForwardGrip * upward.Impulse;
        var braked = Math.Clamp(along.Impulse - forward * along.Mass, (Drive - Brake) * Clock.Step, (Drive + Brake) * Clock.Step);
        along.PushTo(body, Math.Clamp(braked, -forwardLimit, forwardLimit));

        // Sliding costs side grip, but a locked tyre also drags against its sideways motion, which ends a skid short of a spin.
        var sideLimit = Tyre.SideGrip * upward.Impulse * float.Lerp(1, Tyre.SlidingShare, IsLocked ? 1 : MathF.Abs(Wheelspin));
        if (IsLocked)
        {
            var crosswise = MathF.Abs(sideways) / (MathF.Abs(forward) + MathF.Abs(sideways) + float.Epsilon);
            sideLimit += SkidDrag * forwardLimit * crosswise;
        }

        if (sideLimit <= 0)
        {
            return;
        }

        // A rolling tyre gives way sideways in proportion to its force; one at rest gives nothing.
        var give = MathF.Abs(forward) / (Tyre.Cornering * upward.Impulse);
        var held = across.Impulse - (SideSpeed + give * across.Impulse) / (1 / across.Mass + give);
        across.PushTo(body, Math.Clamp(held, -sideLimit, sideLimit));
    }

    /// <summary>One direction in which the patch pushes the body.</summary>
    struct Lever
    {
        readonly Vector3 direction;
        readonly Vector3 moment;
        readonly Vector3 spin;

        public Lever(Body body, Vector3 arm, Vector3 direction)
        {
            this.direction = direction;
            moment = Vector3.Cross(arm, direction);
            spin = body.SpinFrom(moment);
            Mass = 1 / (1 / body.Mass + Vector3.Dot(spin, moment));
        }

        /// <summary>How heavy the body feels here.</summary>
        public float Mass { get; }

        public float Impulse { get; private set; }

        public readonly float Speed(Body body) =>
            Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, moment);

        public void PushTo(Body body, float impulse)
        {
            body.Velocity += direction * ((impulse - Impulse) / body.Mass);
            body.AngularVelocity += spin * (impulse - Impulse);
            Impulse = impulse;
        }
    }
}
