/*
 * Turns the pilot's buttons into a smoothed stick and an engine force once a frame; the physics
 * step reads both and turns them into lift, thrust, yaw and tilt. A write to EngineForce also
 * drives the rotors, blur and sound through vMotorSystem. Contacts with tagged ground decide
 * whether the stick is heard at all. Once the pilot is no longer riding, the stick returns to the
 * centre while the engine force stays as it was.
 */
using static Core.MobileInputButtons;

/// <summary>
/// The helicopter. Its lift thins out with height, so every engine force has a height at which it hovers by itself.
/// </summary>
public sealed partial class v_helicopter_control() : AircraftControl(VehicleName.Helicopter), IContactListener
{
    const float FullEngineForce = 50;

    /// <summary>Engine force lost in a frame of descending.</summary>
    const float DescentStep = 0.12f;

    /// <summary>Miles an hour.</summary>
    const float TopOfDial = 80;

    public vControlSystem HelicopterControllingSystem = new();
    public vFuelSystem FuelSystem = new();
    public required vGroundSystem GroundingSystem;
    public required vLightingSystem LightingSystem;
    public required vMotorSystem MotorSystem;

    /// <summary>Engine force gained in a frame of climbing.</summary>
    public float appliedForceToEngine = 0.01f;

    /// <summary>The lift at height 0, in m/s².</summary>
    public float EngineForce
    {
        // Nothing is clamped here: Throttle keeps the range, and any other writer must do so too.
        get;
        set
        {
            field = value;
            MotorSystem.Follow(value);
        }
    }

    public override RideKind Kind => RideKind.Helicopter;

    /// <summary>
    /// Zero is reached exactly, because Throttle stops the fall there; until then ExitWatch turns
    /// the exit button down.
    /// </summary>
    public override bool CanBeLeft => EngineForce <= 0;

    protected internal override DisplayLayout Layout => DisplayLayout.Helicopter;

    protected internal override ColorKey? SavedColor => VehicleColors.Helicopter;

    /// <summary>
    /// Built on first use, since a field initialiser could not refer to this helicopter, and then
    /// kept.
    /// </summary>
    LightsSwitch Lights => field ??= new(
        this,
        on => Switching.SetEnabled(LightingSystem.HelicopterLights, on),
        on => Switching.SetActive(LightingSystem.VehicleFlares, on));

    public void OnContactBegan(in Contact contact) => NoteGround(contact, touching: true);

    public void OnContactHeld(in Contact contact) => NoteGround(contact, touching: true);

    public void OnContactEnded(in Contact contact) => NoteGround(contact, touching: false);

    protected override bool ModeIsOn(vVehicleUser hub) => hub.flying;

    /// <summary>
    /// Returns the field itself, so a write through the result changes flight directly. Any type
    /// not named here ends at the climbing step, so a new upgrade needs its own case before the
    /// last.
    /// </summary>
    protected override ref float Stat(VehicleUpgradeType type) =>
        ref type == VehicleUpgradeType.RotationForce ? ref TurnForce
        : ref type == VehicleUpgradeType.ForwardAccelerationForce ? ref ForwardForce
        : ref type == VehicleUpgradeType.MaxFlyHeight ? ref EffectiveHeight
        : ref appliedForceToEngine;

    protected override void OnStart()
    {
        base.OnStart();
        // The setter has not run yet if the force was never written, so the rotors, blur and sound
        // are matched to it here.
        MotorSystem.Follow(EngineForce);
        Lights.TurnOff();
        FuelSystem.Refill();
    }

    protected override void OnOperatedFrame()
    {
        // The controls stay on screen while the pilot climbs out, and must not start an engine that nobody can stop.
        if (!Hub!.IsRiding(this))
        {
            OnIdleFrame();
            return;
        }

        FuelSystem.Burn(Hub, myUI);
        MoveStickTowards(GroundingSystem.IsOnGround ? Vector2.Zero : Stick());
        Throttle();
        Lights.Poll(HelicopterControllingSystem.LightsOnOff);
        myUI?.Rotor_FillImage.ShownShare = EngineForce / FullEngineForce;
        myUI?.ShowSpeed(Mph, TopOfDial);
    }

    protected override void OnIdleFrame() => MoveStickTowards(Vector2.Zero);

    /// <summary>
    /// With both buttons of a pair pressed, left beats right and forward beats backward; a missing
    /// button counts as not pressed.
    /// </summary>
    static Vector2 Stick() => new(
        LeftButton is { pressing: true } ? -1 : RightButton is { pressing: true } ? 1 : 0,
        ForwardButton is { pressing: true } ? 1 : BackwardButton is { pressing: true } ? -1 : 0);

    void Throttle()
    {
        var climbing = HelicopterControllingSystem.RotorSpeedUp.IsHeld() || GasButton is { pressing: true };
        // The test comes before the step, so the last step may carry the force slightly past 50.
        if (climbing && EngineForce < FullEngineForce)
        {
            EngineForce += appliedForceToEngine;
        }

        // Not an else: with both held, the default climb of 0.01 and the descent of 0.12 add up to
        // a loss of 0.11 a frame.
        if (HelicopterControllingSystem.RotorSpeedDown.IsHeld() || BrakeButton is { pressing: true })
        {
            EngineForce = MathF.Max(0, EngineForce - DescentStep);
        }
    }

    void NoteGround(in Contact contact, bool touching)
    {
        if (contact.Other.Owner.Tag == GroundingSystem.GroundTag)
        {
            GroundingSystem.IsOnGround = touching;
        }
    }
}
