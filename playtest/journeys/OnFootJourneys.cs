/*
 * Plays the walker's moves in the city: running, sprinting, jumping, a hard landing, and getting
 * in and out of a car. The steps of a journey build on each other, since later checks use the
 * height, the health or the sounds recorded earlier. Waits between keys let the figure come to
 * rest before it is measured.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class OnFootJourneys
{
    [Journey]
    public static void RunSprintJumpAndTakeAKerb(Pilot pilot)
    {
        pilot.Start(SceneNames.City).Wait(0.5f);
        var (walker, start) = (pilot.Hub.charCtrl, pilot.Player.Position);

        pilot.Press(Key.W).Wait(0.72f).View("city-on-foot").Release(Key.W).Wait(0.3f);
        Assert.InRange(Vector3.Distance(start, pilot.Player.Position), 3, 3.6f);

        // The start lies above the road, so sprinting backwards leads down the kerb. The walker
        // must still count as grounded there: a kerb is a step, not a fall.
        pilot.Press(Key.S, Key.Shift).Until("the player sprints off the kerb", () => pilot.Player.Position.Y < start.Y - 0.1f);
        Assert.True(walker is { IsSprinting: true, IsGrounded: true, Vitals.Stamina: < 95 });

        // Walking forward again must climb the kerb without a jump, back to the starting height
        // within 2 cm.
        pilot.Release(Key.S, Key.Shift).Wait(0.3f).Hold(Key.W, 1).Wait(0.3f);
        Assert.Equal(start.Y, pilot.Player.Position.Y, 0.02f);

        pilot.Tap(Key.Space).Wait(0.3f);
        Assert.True(pilot.Player.Position.Y > start.Y + 0.9f);
        pilot.Until("the player lands", () => walker.IsGrounded);
        Assert.Equal(100, walker.Vitals.Health);
    }

    [Journey]
    public static void FallHardAndRecover(Pilot pilot)
    {
        pilot.Start(SceneNames.City).ClearPavements().StandAt(Places.PlayerStart.Offset(0, 14, 0));
        var status = World.Get<StatusDisplay>();

        pilot.Until("the player lands", () => pilot.Hub.charCtrl.IsGrounded).Frames(6).View("hard-landing");
        Assert.True(status.DamageFlash.Alpha > 0.5f);
        pilot.Wait(1);
        Assert.InRange(status.HealthBar.ShownShare, 0.45f, 0.6f);

        // 0.62 lies above the 0.6 that the check before allowed at most, so the bar can reach it
        // only by recovering.
        pilot.Until("the bar fills again", () => status.HealthBar.ShownShare > 0.62f);
    }

    [Journey]
    public static void EnterAndLeaveTheCar(Pilot pilot)
    {
        pilot.Start(SceneNames.City).Wait(1);
        var car = pilot.PlazaCar();
        var figure = pilot.Player.Get<Animator>().Figure;
        var announced = new List<string>();
        // Subscribed before the player gets in, so the list holds the sounds of both entering and
        // leaving, in the order in which they came.
        pilot.Player.Get<Animator>().Announced += announced.Add;

        pilot.WalkTo(car.ExitPoint.ToWorld(-Vector3.Forward)).StartEntering(car.Owner)
            .Wait(1.6f).View("entering-car").UntilSeated();
        Assert.True(pilot.Hub.driving && pilot.CanReach("Gas") && !pilot.CanReach("Jump"));
        Near.Equal(car.PlayerPositionSystem.Seat.Position, figure.PlaceOf(0).Position, 0.1f);

        pilot.Leave().Wait(0.5f);
        Assert.True(pilot.CanReach("Jump") && !pilot.CanReach("Gas"));
        Near.Equal(car.ExitPoint.Position, pilot.Player.Position, 0.3f);
        Assert.Equal(
            ["openCarDoorSound", "closeCarDoorSound", "openCarDoorSound", "closeCarDoorSound"],
            announced.Where(name => name.Contains("Door")));
    }
}
