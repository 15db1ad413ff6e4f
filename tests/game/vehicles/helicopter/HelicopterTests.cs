/*
 * Checks the city helicopter's impact sounds, hover height, engine, rotors, fuel and response to
 * keys. The constructor only spawns it, with nobody aboard. Tests of the physics set its position,
 * speed or engine force directly, while tests of the controls first seat the pilot, since a parked
 * helicopter ignores the keys.
 */
using Lumo.Content.Audio;
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class HelicopterTests : Yard
{
    readonly v_helicopter_control helicopter;

    public HelicopterTests() => helicopter = HelicopterTemplates.City.Spawn(new Place(4, 0, 0)).Get<v_helicopter_control>();

    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(3, "Land")]
    [InlineData(12, "Crash, dull")]
    public void MeetingTheGroundSoundsAsHardAsItWas(float speed, string? heard)
    {
        (helicopter.Owner.Position, helicopter.Body.FeelsGravity) = (new Vector3(4, 0.1f + speed / 20, 0), false);
        // With gravity off, the speed at contact is the speed given here. The start height grows
        // with it: at 12 the helicopter begins 0.7 up and touches after about 0.06 seconds, well
        // within the wait.
        helicopter.Body.Velocity = -Vector3.Up * speed;

        Pilot.Wait(0.6f);

        // A null clip means that the softest touch makes no sound.
        Assert.Equal(heard, helicopter.Owner.Get<ImpactSounds>().source.Clip?.Name);
    }

    [Fact]
    public void ComingDownInTheSeaSplashes()
    {
        helicopter.Owner.Position = new Vector3(4, -3, 0);

        Pilot.Frames(2);

        Assert.True(helicopter.Owner.Get<Recovery>().source is { IsPlaying: true } source && source.Clip == Sounds.Splash);
    }

    /// <summary>
    /// The rows fit lift = force * (1 - height / effective height), set against a weight of 9.81.
    /// For 25 and 20 that gives 25 * (1 - 9.81 / 20), or 12.7.
    /// </summary>
    [Theory]
    [InlineData(25, 20, 12.7f)]
    [InlineData(25, 50, 20.1f)]
    [InlineData(40, 20, 20.4f)]
    public void ItHoversWhereItsLiftEqualsItsWeight(float effectiveHeight, float engineForce, float height)
    {
        (helicopter.EffectiveHeight, helicopter.EngineForce) = (effectiveHeight, engineForce);

        // Leaves time for the rise and the bobbing about the balance point to die down.
        Pilot.Wait(20);

        Assert.Equal(height, helicopter.Owner.Position.Y, 0.15f);
    }

    [Fact]
    public void TheEngineDrivesTheRotorsAndTheStickWaitsForLiftOff()
    {
        var motor = helicopter.MotorSystem;
        // W and D stay pressed to the end of the test, while Space is held only for the times
        // given.
        Pilot.Enter(helicopter.Owner).Press(Key.W, Key.D).Hold(Key.Space, 5);
        Assert.Equal(6, helicopter.EngineForce, 0.05f);
        // The rotors follow the engine force: 6 gives 80 times as much on the main rotor and 40
        // times on the tail.
        Assert.Equal(480, motor.MainRotorController.RotarSpeed, 4f);
        Assert.Equal(240, motor.SubRotorController.RotarSpeed, 2f);
        Assert.False(motor.RotorBlurImage[0].Active || motor.Blades[0].CastsShadowsOnly);
        // A force of 6 is too little to lift the weight, and on the ground the held stick must not
        // move the helicopter.
        Near.Equal(new Vector3(4, 0, 0), helicopter.Owner.Position, 0.05f);

        // Nine more seconds of Space bring lift-off, and the stick that has been held throughout
        // now turns and tilts it.
        Pilot.Hold(Key.Space, 9);
        Assert.True(motor.RotorBlurImage[0].Active && motor.Blades[0].CastsShadowsOnly);
        Assert.True(helicopter.Body.AngularVelocity.Y > 0.5f, "It turns right.");
        Assert.True(helicopter.Owner.Forward.Y < -0.1f && helicopter.Owner.Right.Y < -0.1f, "It leans ahead and to the right.");
    }

    [Fact]
    public void AParkedOneIgnoresTheKeysOfAnotherFlight()
    {
        Pilot.Enter(GliderTemplates.City.Spawn(new Place(-6, 0, 0))).Press(Key.PadX, Key.PadBack).Wait(1);

        // Shows that the glider's flight is really under way, so the keys had somewhere to go
        // other than the parked helicopter.
        Assert.True(Hub is { flying: true, myHub.Active: true });
        Assert.Equal((0, 100), (helicopter.EngineForce, helicopter.FuelSystem.CurrentFuelAmount));
        Assert.False(helicopter.LightingSystem.HelicopterLights[0].Enabled);
    }

    [Fact]
    public void TheEngineCannotBeStartedWhileClimbingOut()
    {
        // F starts the climb out, and Space is then held until the pilot is on foot.
        Pilot.Enter(helicopter.Owner).Hold(Key.F, 0.1f).Press(Key.Space).UntilOnFoot();

        Assert.Equal(0, helicopter.EngineForce);
    }

    [Fact]
    public void AnEmptyTankStillFliesAndLetsThePilotOut()
    {
        Pilot.Enter(helicopter.Owner);
        helicopter.FuelSystem.CurrentFuelAmount = 0;

        Pilot.Hold(Key.Space, 1);
        // The empty tank is reported, yet the engine force still rises, so the pilot can land and
        // get out.
        Assert.True(Hub.OutOfGas && helicopter.EngineForce > 1);

        Pilot.LandHelicopter().Leave();
        Assert.False(Hub.OutOfGas);
    }

    [Fact]
    public void ThePilotFliesACourse()
    {
        Pilot.Enter(helicopter.Owner).FlyHelicopter([new(0, 8, 80), new(60, 16, 120), new(80, 6, 40)]);

        // Game time bounds the flight on both sides: a course flown too fast fails as well as one
        // flown too slowly.
        Assert.InRange(Clock.Now, 20, 50);
    }
}
