using static Core.MobileInputButtons;

public sealed partial class V_GliderControl
{
    /// <summary>In newtons.</summary>
    const float ExtraGravity = 200;

    /// <summary>Shares of the torque of a turn.</summary>
    const float RollGain = 2, PitchGain = 0.25f;

    /// <summary>Per second.</summary>
    const float LevellingRate = 2, SoundRate = 0.5f;

    /// <summary>Metres of air under the centre of mass from which it counts as flying.</summary>
    const float Aloft = 1.2f;

    /// <summary>What a button's value must exceed before it turns the glider.</summary>
    public float deadZone = 0.1f;

    SoundSource Wind => field ??= Owner.Get<SoundSource>();

    protected override void OnPhysicsStep()
    {
        // Every flight starts from rest, also one out of a paint shop.
        if (isInGarage || !IsOperated)
        {
            (GliderControlSystem.moveSpeed, hasFlown) = (0, false);
            Wind.Stop();
            return;
        }

        hasFlown |= !PhysicsWorld.Ray(Body.WorldCentreOfMass, Vector3.Down, Aloft, out _, triggers: false, ignore: Body);
        FollowThrottle();
        Fly(GliderControlSystem);
        if (!Wind.IsPlaying)
        {
            Wind.Play();
        }
    }

    void FollowThrottle()
    {
        var (forward, backward) = (GetButtonInputValue(ForwardButton) > 0, GetButtonInputValue(BackwardButton) > 0);
        var braking = !forward && !backward && (GliderControllingSystem.Brake.IsHeld() || BrakeButton is { pressing: true });
        if (braking)
        {
            Log.Debug("Brake Pressing");
        }

        var goal = forward ? new Throttle(GliderControlSystem.maxSpeed, Rate: 0.5f, WindPitch: 2)
            : backward ? new Throttle(Speed: 1, Rate: 1, WindPitch: 0.5f)
            : braking ? new Throttle(Speed: 0.001f, Rate: 1, WindPitch: 0.5f)
            : new Throttle(Speed: 10, Rate: 0.1f, Wind.Pitch);
        GliderControlSystem.moveSpeed = Maths.Mix(GliderControlSystem.moveSpeed, goal.Speed, goal.Rate * Clock.Step);
        Wind.Pitch = Maths.Mix(Wind.Pitch, goal.WindPitch, SoundRate * Clock.Step);
    }

    void Fly(vControlsSystem flight)
    {
        var nose = Owner.Forward;
        Body.AddForce(nose * flight.moveSpeed + (applyGravity ? Vector3.Down * ExtraGravity : Vector3.Zero));

        var turn = Deflection(RightButton) - Deflection(LeftButton);
        var dive = Deflection(ForwardButton) is > 0 and var forward ? forward : -Deflection(BackwardButton);
        Body.AddLocalTorque(new Vector3(PitchGain * dive, turn, -RollGain * turn) * flight.rotSpeed);

        Owner.TurnTowards(nose.Heading(), LevellingRate * Clock.Step);
        Body.Velocity = nose * flight.moveSpeedModificator * flight.moveSpeed;
    }

    float Deflection(ControlButton? button) => GetButtonInputValue(button) is var value && value > deadZone ? value : 0;

    /// <summary>The speed that the glider tends to, at what rate a second, and the pitch that the wind tends to.</summary>
    readonly record struct Throttle(float Speed, float Rate, float WindPitch);
}
