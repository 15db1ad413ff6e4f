namespace Lumo.Kits.Character;

/// <summary>
/// Walks a person towards a velocity: over kerbs and slopes, facing the way, with the animator in step. It needs a body and an
/// upright capsule without friction.
/// </summary>
public class HumanoidMover : Component
{
    const float SettleRate = 22, FastestSettling = 4;
    const float TouchdownReach = 0.08f;
    const float ShownSpeedRate = 14;
    const float SmallestTurn = 0.2f;
    const float Still = 0.01f;

    // A jump still works this long after the edge, and when asked for this long before the landing.
    const float JumpGrace = 0.12f;

    float radius;
    Footing? footing;
    Vector3 probedAt;
    Vector3 wanted;
    float jumpAskedFor;
    float airSeconds;
    float fallSpeed;
    float shownSpeed;
    bool jumping;

    public event Action? Jumped;

    /// <summary>Raised with the metres fallen, as the speed of the landing tells them.</summary>
    public event Action<float>? Landed;

    public Gait Gait { get; init; } = new();

    /// <summary>The level direction to turn to while standing; zero for none.</summary>
    public Vector3 FacingAtRest { get; set; }

    public bool IsGrounded => airSeconds == 0;

    protected Body Body { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    float Gravity => -PhysicsWorld.Gravity.Y * Gait.GravityScale;

    /// <summary>The velocity holds until another is given.</summary>
    public void Move(Vector3 velocity, bool jump = false)
    {
        wanted = velocity.Flat() * Gait.Pace;
        if (jump)
        {
            jumpAskedFor = JumpGrace;
        }
    }

    protected override void OnWake() =>
        (Body, Animator, radius) = (Owner.Get<Body>(), Owner.Get<Animator>(), Owner.Get<CapsuleCollider>().Radius);

    protected override void OnDisabled()
    {
        (wanted, jumpAskedFor, airSeconds, fallSpeed, shownSpeed, jumping) = (Vector3.Zero, 0, 0, 0, 0, false);
        Body.FeelsGravity = true;
        Animator.SetNumber(Gait.Speed, 0);
        Animator.SetFlag(Gait.Airborne, false);
    }

    protected override void OnPhysicsStep()
    {
        shownSpeed = Maths.Mix(shownSpeed, Body.Velocity.Flat().Length(), Maths.Decay(ShownSpeedRate, Clock.Step));
        Stride();
        FaceTheWay();
        Animator.SetNumber(Gait.Speed, shownSpeed / Animator.Figure.Owner.Scale.Y);
        Animator.SetFlag(Gait.Airborne, jumping || airSeconds > JumpGrace);
    }

    /// <summary>Takes the person off the ground with a velocity, which must point upwards.</summary>
    protected void Launch(Vector3 velocity)
    {
        Body.Velocity = velocity;
        (jumping, airSeconds) = (true, Clock.Step);
    }

    void FaceTheWay()
    {
        var heading = Owner.Forward.Heading();
        var way = wanted == Vector3.Zero ? FacingAtRest : wanted;
        var turn = way == Vector3.Zero ? 0 : Maths.Turn(heading, way.Heading());
        if (MathF.Abs(turn) > SmallestTurn || Owner.Up.Y < 1 - 1e-5f)
        {
            Owner.Rotation = Rotations.Yaw(heading + turn * Maths.Decay(Gait.TurnRate, Clock.Step));
        }
    }

    void Stride()
    {
        var climb = Body.Velocity.Y;
        var level = Body.Velocity.Flat().Approach(wanted, (IsGrounded ? Gait.Acceleration : Gait.AirAcceleration) * Clock.Step);
        FeelForGround(climb);

        // Wedged between two slopes there is no ground below, and no falling either.
        var wedged = footing is null && airSeconds > JumpGrace && MathF.Abs(climb) < Still && fallSpeed is >= 0 and < Still;
        if (footing is { } ground)
        {
            var gap = ground.Height - Owner.Position.Y;
            climb = ground.ClimbAt(level) + Math.Clamp(gap * SettleRate, -FastestSettling, FastestSettling);
            TouchDown();
        }
        else
        {
            airSeconds += Clock.Step;
            fallSpeed = -climb;
            climb -= Gravity * Clock.Step;
        }

        Body.FeelsGravity = false;
        Body.Velocity = level with { Y = climb };
        if (jumpAskedFor > 0 && (wedged || (!jumping && airSeconds < JumpGrace)))
        {
            jumpAskedFor = 0;
            Launch(level with { Y = MathF.Sqrt(2 * Gravity * Gait.JumpHeight) });
            Animator.Trigger(Gait.Jump);
            Jumped?.Invoke();
        }

        jumpAskedFor -= Clock.Step;
    }

    void FeelForGround(float climb)
    {
        if (IsGrounded && footing is { IsPlain: true } && Vector3.Distance(Owner.Position, probedAt) < Gait.ProbeSpacing)
        {
            return;
        }

        var reach = IsGrounded ? Gait.StepHeight : TouchdownReach - climb * Clock.Step;
        footing = jumping && climb > 0 ? null : Footing.Find(Body, Gait, radius, reach, wanted.Unit());
        probedAt = Owner.Position;
    }

    void TouchDown()
    {
        var (flew, speed) = (airSeconds > JumpGrace, MathF.Max(fallSpeed, -Body.Velocity.Y));
        (airSeconds, fallSpeed, jumping) = (0, 0, false);
        if (flew)
        {
            Landed?.Invoke(speed * speed / (2 * Gravity));
        }
    }
}
