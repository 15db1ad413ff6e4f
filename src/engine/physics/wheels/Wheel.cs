namespace Lumo.Engine.Physics;

/// <summary>
/// A sprung wheel that carries the body above it. Its object marks the hub's place while the body rests on level ground.
/// It feels for the ground with a ray, and rolls through loose bodies instead of climbing them.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>The tyres of one body are settled against each other this many times a step.</summary>
    const int Passes = 4;

    /// <summary>The cosine of the steepest slope that counts as ground.</summary>
    const float SteepestGround = 0.5f;

    /// <summary>In m/s: slip is measured against at least this speed, so that it fades out near standstill.</summary>
    const float SlipSpeed = 4;

    /// <summary>In kg·m². It matters only to a wheel in the air.</summary>
    const float SpinInertia = 8;

    /// <summary>In rad/s.</summary>
    const float FastestSpin = 600;

    Body? body;
    TyrePatch patch;
    float compression;
    float spin;
    float roll;

    public float Radius { get; init; } = 0.35f;

    public Suspension Suspension { get; init; } = new(Frequency: 1.8f, Damping: 0.6f, Travel: 0.15f);

    public Tyre Tyre { get; init; } = new(ForwardGrip: 1, SideGrip: 1, Cornering: 12, SlidingShare: 0.7f);

    /// <summary>Multiplies the tyre's forward grip.</summary>
    public float ForwardStiffness { get; set; } = 1;

    /// <summary>Multiplies the tyre's side grip.</summary>
    public float SidewaysStiffness { get; set; } = 1;

    /// <summary>In N·m: holds the wheel back while the motor gives nothing, as an idling engine does.</summary>
    public float CoastingTorque { get; init; }

    /// <summary>In N·m; negative drives backwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In N·m. Any amount is safe: more than the tyre can hold just locks the wheel.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    public Body Body => body ??= Body.AtOrAbove(Owner) ?? throw new InvalidOperationException($"{Owner.Name} is under no body.");

    public WheelContact Contact { get; private set; }

    public bool IsGrounded => Contact.Ground is not null;

    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>The hub's place in the world.</summary>
    public Vector3 Position => Owner.Position + Owner.Up * compression;

    /// <summary>The wheel's world rotation, steered and rolled.</summary>
    public Quaternion Rotation => Owner.Rotation * Rotations.Euler(roll * Maths.ToDegrees, SteerAngle, 0);

    float HoldingTorque => MathF.Max(BrakeTorque, MotorTorque == 0 ? CoastingTorque : 0);

    protected override void OnStart() => Body.Wheels.Add(this);

    protected override void OnDestroyed() => body?.Wheels.Remove(this);

    /// <summary>Adds one step's worth of the springs and tyres to the body's velocity.</summary>
    internal static void Carry(Body body, float step)
    {
        if (body.Wheels.Count == 0)
        {
            return;
        }

        foreach (var wheel in body.Wheels)
        {
            wheel.Probe(body.Mass / body.Wheels.Count, step);
        }

        foreach (var wheel in body.Wheels)
        {
            if (wheel.IsGrounded)
            {
                wheel.patch.Support();
            }
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in body.Wheels)
            {
                if (wheel.IsGrounded)
                {
                    wheel.patch.Grip();
                }
            }
        }

        foreach (var wheel in body.Wheels)
        {
            wheel.Turn(step);
        }
    }

    void Probe(float carriedMass, float step)
    {
        var (frequency, damping, travel) = Suspension;
        var up = Owner.Up;
        var ground = new Query(LayerSet.Everything, Triggers: false, Body, Loose: false);
        if (!IsRunning || !ground.Cast(Owner.Position + up * travel, 0, -up, 2 * travel + Radius, out var hit)
            || Vector3.Dot(hit.Normal, up) < SteepestGround)
        {
            Contact = default;
            compression = -travel;
            return;
        }

        Contact = new WheelContact(hit.Collider, hit.Point, hit.Normal, 0, 0);
        compression = travel + Radius - hit.Distance;

        // The damper feels the body's speed, not the change in the ray's length, which a kerb would turn into a kick.
        var sinking = -Vector3.Dot(Body.VelocityAt(hit.Point) - PhysicsWorld.Gravity * step, hit.Normal);
        var rate = MathF.Tau * frequency;
        var load = carriedMass * MathF.Max(0, -PhysicsWorld.Gravity.Y + rate * (rate * compression + 2 * damping * sinking));

        var heading = Rotations.About(up, SteerAngle).Apply(Owner.Forward);
        patch = new TyrePatch(Body, hit.Point, hit.Normal, heading)
        {
            Tyre = Tyre with { ForwardGrip = Tyre.ForwardGrip * ForwardStiffness, SideGrip = Tyre.SideGrip * SidewaysStiffness },
            Load = load,
            TravelLeft = travel - compression,
            Drive = MotorTorque / Radius,
            Brake = HoldingTorque / Radius,
        };
    }

    void Turn(float step)
    {
        if (IsGrounded)
        {
            var (forward, sideways) = (patch.ForwardSpeed, patch.SideSpeed);
            var measure = MathF.Max(MathF.Sqrt(forward * forward + sideways * sideways), SlipSpeed);
            var tread = patch.IsLocked ? 0 : forward + patch.Wheelspin * measure;
            spin = tread / Radius;
            Contact = Contact with { ForwardSlip = (tread - forward) / measure, SidewaysSlip = sideways / measure };
        }
        else
        {
            var driven = Math.Clamp(spin + MotorTorque / SpinInertia * step, -FastestSpin, FastestSpin);
            spin = MathF.CopySign(MathF.Max(0, MathF.Abs(driven) - HoldingTorque / SpinInertia * step), driven);
        }

        roll = (roll + spin * step) % MathF.Tau;
    }
}
