/*
 * Drives a car through the city by keyboard, by gamepad, by touch and into the garage, and checks
 * what the car does and what the screen shows. Every journey starts the city itself, so none
 * relies on another. Input goes through the Pilot in chained calls, and a pressed key, tilted axis
 * or finger stays down until the chain lets it go, so the order of presses and releases decides
 * what is tested.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class CarJourneys
{
    /// <summary>On the street south of the plaza, heading east.</summary>
    static readonly Place Street = new(-30, 0, -82.5f, yaw: 90);

    [Journey]
    public static void DriveBoostCrashAndLeave(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).EmptyTheStreets().PlazaCar();
        pilot.Enter(car.Owner).UntilSees("Zevivovor").Tap(Key.L).Wait(0.2f);
        Assert.True(car.OnOff);

        pilot.DriveUpTheAvenue().Press(Key.W).Wait(0.5f).View("driving");
        // Serves twice: rounded to a whole number it must be on the screen, and it is the base
        // that nitro has to beat by more than 12.
        var cruising = car.GUISystem.CurrentCarSpeed;
        Assert.True(pilot.Sees($"{cruising:0}"));

        // W stays down, so the gain is nitro on top of normal driving.
        pilot.Press(Key.Shift).Wait(0.8f).View("nitro").Release(Key.Shift);
        Assert.True(car.GUISystem.CurrentCarSpeed > cruising + 12);

        pilot.Press(Key.D).Until("the car crashes", () => World.Find<CrashDebris>() is not null).Frames(8).View("crash");
        Assert.True(car.AudioComponents.DamageAudio!.IsPlaying);

        pilot.Release(Key.W, Key.D).Hold(Key.S, 1.5f).BrakeToAStop().Leave();
        Assert.False(car.OnOff || pilot.Sees("Zevivovor") || pilot.CanReach("Gas"));
    }

    [Journey]
    public static void RunTheTankDryAndGetOut(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).EnterCarAt(Street);
        // Little enough to run out within the three seconds allowed below.
        car.FuelSystem.CurrentFuelAmount = 0.1f;

        pilot.Press(Key.W).Until("the tank is dry", () => pilot.Hub.OutOfGas, within: 3)
            .Until("the car stops, gas or no gas", () => car.Body.Velocity.Length() < 0.1f).Release(Key.W).Leave();
        Assert.False(pilot.Hub.OutOfGas);
    }

    [Journey]
    public static void DriveWithAGamepad(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).EnterCarAt(Street);
        pilot.Tap(Key.PadBack).Tilt(PadAxis.RightTrigger, 1).Wait(1.5f).Press(Key.PadY).Wait(0.3f).View("driving-with-a-gamepad");
        Assert.True(car.OnOff && car.NitrousSystem.boosting);

        pilot.Release(Key.PadY).Tilt(PadAxis.LeftX, -1).Wait(0.3f).Tilt(PadAxis.LeftX, 0).Tilt(PadAxis.RightTrigger, 0);
        // Street faces 90, so this asks for a left turn of 3 to 45 degrees.
        Assert.InRange(car.Owner.Forward.Heading(), 45, 87);

        // A negative dot product tells reversing from rolling forwards, which speed alone can't.
        pilot.Tilt(PadAxis.LeftTrigger, 1).Until("the car backs", () => Vector3.Dot(car.Body.Velocity, car.Owner.Forward) < -1)
            .Tilt(PadAxis.LeftTrigger, 0).Hold(Key.PadB, 1).Hold(Key.PadStart, 0.2f).UntilOnFoot();
    }

    [Journey]
    public static void DriveWithTwoFingers(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).EnterCarAt(Street);
        Vector2 gas = pilot.PointOn("Gas"), left = pilot.PointOn("Left");
        pilot.Send(InputEvent.Finger(1, gas, down: true)).Wait(1).Send(InputEvent.Finger(2, left, down: true)).Wait(0.5f);
        var speed = car.GUISystem.CurrentCarSpeed;
        Assert.InRange(car.Owner.Forward.Heading(), 30, 85);

        // Only finger 2 lifts. The speed must go on rising, which fails if one finger's release
        // ends the other's press.
        pilot.Send(InputEvent.Finger(2, left, down: false)).Wait(0.4f);
        Assert.True(car.GUISystem.CurrentCarSpeed > speed, "The finger on the gas still counts.");

        pilot.Send(InputEvent.Finger(1, gas, down: false)).Hold("Handbrake", 2).Hold("Leave", 0.2f).UntilOnFoot();
    }

    [Journey]
    public static void DriveIntoTheGarage(Pilot pilot)
    {
        // Turned round by 180 degrees, the exit's place points the car inwards, so W alone drives
        // it in.
        var car = pilot.Start(SceneNames.City).EnterCarAt(Places.Garage.Exit.Offset(0, 0, 0, yaw: 180));
        pilot.Press(Key.W).UntilSees("Exit Garage").Release(Key.W);
        Assert.True(car.inGarageShop);

        pilot.UntilScene(SceneNames.Preloading).UntilScene(SceneNames.Garage);
    }
}
