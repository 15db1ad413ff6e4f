/*
 * Checks vehicle doors through entry, exit, teleport, unhinging and destruction, and the way the
 * player's figure walks to a car. Some cars have a hinged door, which holds a joint while it is
 * open, and others have a door moved without one. Pilot plays the part of the player, and Swing
 * then gives the angle at which the door stands. The waits are tuned to the length of the entry
 * and of the door's motion, so changing either means changing them.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class DoorTests : CarTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDoorOpensForAnEntryAndIsShutByItsEnd(bool hinged)
    {
        var car = Park(hinged ? CarTemplates.Brontrak : CarTemplates.Quessanti);

        Pilot.StandBeside(car.Owner).StartEntering(car.Owner).Wait(1);
        Assert.InRange(Swing(car), 55, 95);
        // The pattern is false for a missing hinge as well as for one without its joint, so one
        // line covers both kinds of door.
        Assert.Equal(hinged, car.DoorSystem.DoorHinge is { JointAdded: true });
        Pilot.Wait(2);
        Assert.InRange(Swing(car), 55, 95);
        // The door is still open 3 seconds into the entry and has to be shut by 4.45.
        Pilot.Wait(1.45f);
        Assert.InRange(Swing(car), 0, 0.1f);
        Assert.False(car.DoorSystem.DoorHinge is { JointAdded: true });
    }

    [Fact]
    public void AHingedDoorStaysOnThroughAnExitAtSpeedAndATeleport()
    {
        var car = Drive(CarTemplates.Brontrak);
        // The pin is the door's place on the car at rest. The door may stray 0.2 from it during
        // the exit and teleport, but has to end exactly on it.
        var (door, pin) = (DoorOf(car), DoorOf(car).LocalPosition);
        car.Body.Velocity = Vector3.Forward * 40;

        Pilot.Hold(Key.F, 0.1f).Wait(0.5f);
        car.Owner.Place = new Place(50, 0, -150, yaw: 120);
        Pilot.Until("the player is out", () => Hub.OnFoot, meanwhile: () => Near.Equal(pin, door.LocalPosition, 0.2f));

        Assert.Equal((pin, Quaternion.Identity), (door.LocalPosition, door.LocalRotation));
    }

    [Fact]
    public void TheHelicoptersDoorSwingsWithoutMovingItAndLatchesAfterwards()
    {
        var helicopter = HelicopterTemplates.City.Spawn(new Place(Vector3.Zero)).Get<v_helicopter_control>();

        Pilot.Board(helicopter.Owner);
        Assert.InRange(Swing(helicopter), 75, 95);
        Pilot.Wait(0.8f);

        Assert.False(helicopter.DoorSystem.DoorHinge!.JointAdded);
        // A door pushing against its own vehicle would shift or turn the parked helicopter, so
        // both place and heading are compared with the spawn.
        Near.Equal(Vector3.Zero, helicopter.Owner.Position, 0.03f);
        Near.Equal(Vector3.Forward, helicopter.Owner.Forward, 0.02f);
    }

    [Fact]
    public void AnOpenHingedDoorCanBeUnhingedOrDestroyedWithItsCar()
    {
        var car = Park(CarTemplates.Brontrak);
        car.OpenDoor();
        Pilot.Wait(0.5f);
        car.DestroyJointOnDrive();
        // Unhinging shuts the door at once, before another frame runs. Half a second later it
        // stands open again, so the car is destroyed with an open door.
        Assert.InRange(Swing(car), 0, 0.1f);

        Pilot.Wait(0.5f);
        Assert.InRange(Swing(car), 45, 70);
        car.Owner.Destroy();
        Pilot.Frames(3);
        Assert.Null(World.Find<Hinge>());
    }

    [Fact]
    public void TheCabinShowsOnlyWhileATweenedDoorIsOpen()
    {
        var car = Park(CarTemplates.Morvane);
        var (doors, cabin, lining) = (car.DoorSystem, new SceneObject("Cabin") { Active = false }, new Material());
        (doors.hideSalon, doors.salon) = (true, [cabin]);
        (doors.setMaterialRenderFaceBothWhenDoorOpen, doors.innerMaterial) = (true, [lining]);

        car.StartOpenDoorTween();
        // The two waits bracket the moment of closing: the cabin still shows after 3.9 seconds and
        // is hidden by 4.3.
        Pilot.Wait(3.9f);
        Assert.True(cabin.Active && lining.TwoSided);
        Pilot.Wait(0.4f);
        Assert.False(cabin.Active || lining.TwoSided);
    }

    [Theory]
    [InlineData(4, 0.3f)]
    [InlineData(0.3f, 6)]
    [InlineData(0, -6)]
    [InlineData(-4, 2)]
    public void FromAnySideTheFigureRunsRoundToTheDoorAndNeitherJumpsNorCutsThrough(float x, float z)
    {
        var car = Park(CarTemplates.Morvane);
        // The footprint is flat: its X is the car's width and its Y the length, which is why Y is
        // compared with the local Z below.
        var (figure, half) = (Player.Get<Animator>().Figure.Owner, car.PlayerPositionSystem.Footprint / 2);
        Pilot.StandAt(new Place(x, 0, z)).WalkUpTo(car.Owner).Press(Key.E);

        for (var frame = 0; frame < 72; frame++)
        {
            var before = figure.Position;
            Pilot.Frames();
            var at = car.Owner.ToLocal(figure.Position);
            // More than 0.2 metres in one frame counts as a jump.
            Near.Equal(before, figure.Position, 0.2f);
            // In the car's own axes, being beyond the rectangle on one axis is enough to be
            // outside it.
            Assert.True(MathF.Abs(at.X) > half.X || MathF.Abs(at.Z) > half.Y, $"Inside the car at {at}.");
        }

        Near.Equal(car.ExitPoint.Position, figure.Position, 0.15f);
    }

    /// <summary>
    /// Looks under a Chassis child if there is one, otherwise directly under the vehicle, so one
    /// lookup serves both layouts.
    /// </summary>
    static SceneObject DoorOf(VehicleControl vehicle) => (vehicle.Owner.FindChild("Chassis") ?? vehicle.Owner).FindChild("Door")!;

    /// <summary>
    /// Zero means shut. The angle has no sign, so it does not tell which way the door swings.
    /// </summary>
    static float Swing(VehicleControl vehicle) => DoorOf(vehicle).Forward.AngleTo(vehicle.Owner.Forward);
}
