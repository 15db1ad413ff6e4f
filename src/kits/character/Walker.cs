namespace Lumo.Kits.Character;

/// <summary>The player on foot, who runs, sprints while stamina lasts, jumps, and is hurt by falls and vehicles.</summary>
public sealed class Walker(Vitals vitals, WalkerTuning tuning) : HumanoidMover, IContactListener
{
    // Anything this heavy counts as a vehicle.
    const float VehicleMass = 200;
    const float ThrowLift = 3.5f, FastestThrow = 14, DazeSeconds = 0.7f;
    const float RestSeconds = 0.6f;

    // Once spent, this share of stamina must return before the next sprint, or the pace would flutter.
    const float SecondWind = 0.3f;

    bool winded;
    float restedAt;
    float healingAt;
    float dazedUntil;

    public Vitals Vitals => vitals;

    public bool IsSprinting { get; private set; }

    /// <summary>The stick keeps its meaning through a change of view, until it is moved.</summary>
    public bool HoldsCourse { get; set; }

    /// <param name="direction">In the world; its length, up to 1, is the share of the pace.</param>
    public void Steer(Vector3 direction, bool sprint, bool jump)
    {
        var able = !vitals.IsDead && Clock.Now >= dazedUntil;
        direction = able ? direction.Limited(1) : Vector3.Zero;
        IsSprinting = sprint && !winded && direction != Vector3.Zero;
        Move(IsSprinting ? direction.Unit() * tuning.SprintSpeed : direction * tuning.RunSpeed, jump && able);
    }

    public void OnContactBegan(in Contact contact)
    {
        if (!IsRunning || Clock.Now < dazedUntil || contact.Other.Body is not { Mass: >= VehicleMass } vehicle)
        {
            return;
        }

        // The contact's own speed includes running into a parked car; the vehicle's has already been changed by the blow.
        var away = contact.Normal.Flat();
        var speed = MathF.Min(contact.Speed, Vector3.Dot(vehicle.VelocityAt(contact.Point), away));
        if (speed <= tuning.SafeImpact)
        {
            return;
        }

        dazedUntil = Clock.Now + DazeSeconds;
        Launch(away * MathF.Min(speed, FastestThrow) + Vector3.Up * ThrowLift);
        vitals.AddHealth(-(speed - tuning.SafeImpact) * tuning.DamagePerImpactSpeed);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Jumped += () => Exert(tuning.JumpCost);
        Landed += metres => vitals.AddHealth(-MathF.Max(0, metres - tuning.SafeFall) * tuning.DamagePerMetreFallen);
        vitals.Hurt += _ => healingAt = Clock.Now + tuning.HealingDelay;
        vitals.Died += () => Animator.SetFlag(Gait.Dead, true);
        vitals.Revived += () => Animator.SetFlag(Gait.Dead, false);

        // Not in a frame callback: it goes on in a vehicle, where this component is disabled.
        Every(seconds: 0, Recover);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsSprinting = false;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsSprinting)
        {
            Exert(tuning.SprintCostPerSecond * Clock.Step);
        }
    }

    void Exert(float cost)
    {
        vitals.AddStamina(-cost);
        restedAt = Clock.Now + RestSeconds;
        winded |= vitals.Stamina <= 0;
    }

    void Recover()
    {
        if (vitals.IsDead)
        {
            return;
        }

        if (Clock.Now >= restedAt)
        {
            vitals.AddStamina(tuning.StaminaPerSecond * Clock.Delta);
        }

        if (Clock.Now >= healingAt)
        {
            vitals.AddHealth(tuning.HealthPerSecond * Clock.Delta);
        }

        winded &= vitals.Stamina < vitals.MaxStamina * SecondWind;
    }
}
