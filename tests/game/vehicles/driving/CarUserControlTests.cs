/*
 * Checks how the player's keys reach a car, with the driver already aboard when each test starts.
 * The keys go in through Pilot, and the result is read from the controller's inputs, the wheels
 * and the motion of the body.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class CarUserControlTests : Yard
{
    readonly CarController car;

    public CarUserControlTests()
    {
        car = CarTemplates.Quessanti.Spawn(new Place(0, 0, 6)).Get<CarController>();
        Pilot.Board(car.Owner);
    }

    [Fact]
    public void GasWinsOverBrakeAndLeftOverRight()
    {
        Pilot.Press(Key.W, Key.S, Key.A, Key.D).Wait(1);
        Assert.Equal((1, 0), (car.AccelInput, car.BrakeInput));
        Assert.True(car.CurrentSteerAngle < -20 && car.Owner.Forward.X < 0);
    }

    [Fact]
    public void OneHoldOfTheBrakeStopsTheCarAndThenReversesIt()
    {
        var control = car.Owner.Get<V_CarControl>();
        Pilot.Hold(Key.W, 3).Press(Key.S).Wait(0.5f);
        // Half a second into braking the last two wheels are locked while the first two still
        // turn, and the car is not yet reversing.
        Assert.Equal([false, false, true, true], car.m_WheelColliders.Select(wheel => wheel.Rpm == 0));
        Assert.False(control.reversing);

        Pilot.Until("the car backs up", () => car.Owner.Get<Body>().Velocity.Z < -3, within: 3);
        Assert.True(control.reversing);
    }

    [Fact]
    public void AnotherCarIgnoresTheKeysAndStopsItselfWhenPushed()
    {
        var other = CarTemplates.Morvane.Spawn(new Place(20, 0, 0)).Get<Body>();
        // The empty car is pushed at 5 metres a second while W drives the other one. It has to
        // stop within 2 seconds, having rolled between 0.5 and 3 metres.
        other.Velocity = Vector3.Forward * 5;
        Pilot.Hold(Key.W, 2);
        Assert.InRange(other.Velocity.Length(), 0, 0.01f);
        Assert.InRange(other.Owner.Position.Z, 0.5f, 3);
    }
}
