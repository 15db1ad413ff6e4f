using Core;
using Lumo.Content.City;
using Lumo.Content.Races;
using Lumo.Content.Screens;
using Missions;

namespace Lumo.Playtest;

/// <summary>Every race, won without upgrades, and every way of travel.</summary>
public static class RaceJourneys
{
    /// <summary>In metres outwards from the ring road's middle: the inner of the two lanes that keep to the right.</summary>
    const float RingLane = 2.1f;

    [Journey]
    public static void WinTheStreetRaceAndTripleThePrize(Pilot pilot)
    {
        var course = Courses.Street;
        var zone = course.Start.Place;
        pilot.Start(SceneNames.City).StandAt(zone.Offset(-12, 0, -5, yaw: 78)).Wait(1.5f).View("race-zone");
        pilot.WalkTo(zone.Position, closeTo: 4);
        Assert.True(pilot.Sees("Drive a car into the circle") && !pilot.CanReach("Start the race"));

        var car = pilot.PlazaCar().Owner;
        car.Place = zone.Offset(-5, 0, -20);
        pilot.Board(car).DriveTo(zone.Offset(-1, 0, -4).Position, mph: 15).View("race-start").AcceptRace();
        pilot.Hold(Key.W, 2).View("race-countdown");
        Near.Equal(course.Start.Line.Position, car.Position, 0.5f);

        pilot.UntilGo().DriveRace(course, gates: 2).Hold(Key.W, 1.5f).View("race-gates");
        pilot.DriveRace(course).Hold(Key.Space, 1.3f).View("race-won");
        AssertPays(pilot, 3 * course.Prize, () => pilot.Click("Triple it").WatchAd());
    }

    /// <summary>
    /// A person's hands on the keys: the driver changes them at most four times a second, in the slowest car, the one that the
    /// garage sells first. It wins the street race and then goes once round the ring road, never stopped by what it meets.
    /// </summary>
    [Journey]
    public static void KeyboardStreetRace(Pilot pilot)
    {
        const float Reaction = 0.25f;
        var course = Courses.Street;
        var car = pilot.Start(SceneNames.City).PlazaCar();
        Assert.Equal(VehicleName.Zevivovor, Catalogue.Offers.MinBy(offer => offer.Cost).Model);
        car.Owner.Place = course.Start.Place.Offset(-5, 0, -20);
        pilot.Board(car.Owner).UntilSees("Zevivovor");
        pilot.DriveAlong([course.Start.Place.Offset(-1, 0, -4).Position], mph: 15, reaction: Reaction);
        pilot.AcceptRace().UntilGo().DriveRace(course, reaction: Reaction);
        Assert.True(pilot.Sees("You won!"), $"The race ended at gate {MissionManager.TheNextDestination}.");
        var margin = World.Get<MissionManager>().timer.Get<Timer>().SecondsLeft;
        Assert.True(margin > 10, $"Won with {margin:0.0} s left.");
        pilot.Tap(Key.Enter);

        var ring = Places.RingRace.Line;
        car.Body.Stop();
        car.Owner.Place = ring;
        var slowest = float.MaxValue;
        var start = Clock.Now;
        pilot.AfterFrame = () => slowest = Clock.Now > start + 6 ? MathF.Min(slowest, car.GUISystem.CurrentCarSpeed) : slowest;
        pilot.Wait(0.5f).DriveAlong(
            [.. RoadNetwork.RingLap(RingLane)[1..], ring.Offset(0, 0, 10).Position], mph: 200, stop: false, reaction: Reaction);
        pilot.AfterFrame = null;
        Assert.True(slowest > 20, $"Slowed to {slowest:0} mph.");
    }

    [Journey]
    public static void LoseTheRingRaceAndWinItOnASecondTry(Pilot pilot)
    {
        var course = Courses.Ring;
        var car = BoardAt<V_CarControl>(pilot, course.Start.Place);
        pilot.AcceptRace().UntilGo().DriveRace(course, gates: 1).BrakeToAStop();
        pilot.UntilSees("Time's up", within: 30).View("race-lost");

        pilot.Click("Try again").WatchAd();
        Near.Equal(course.Start.Line.Position, car.Position, 0.5f);
        Assert.False(pilot.Sees("Time's up"));

        pilot.UntilGo().DriveRace(course);
        AssertPays(pilot, course.Prize, () => pilot.Tap(Key.Enter));
    }

    [Journey]
    public static void WinTheRooftopRaceByHelicopter(Pilot pilot)
    {
        var course = Courses.Rooftop;
        BoardAt<v_helicopter_control>(pilot, course.Start.Place);
        pilot.AcceptRace().Press(Key.Space).UntilGo().FlyHelicopter(course.RingsAhead(gates: 1));
        pilot.FlyHelicopter([course.Gates[1]], reach: 22).View("race-air");
        pilot.FlyHelicopter(course.RingsAhead()).Wait(1.2f).View("race-air-won");
        AssertPays(pilot, course.Prize, () => pilot.Click("Collect"));
        Assert.True(pilot.Hub.flying);
    }

    [Journey]
    public static void WinTheRooftopRaceByJetpack(Pilot pilot)
    {
        var (course, pack) = (Courses.Rooftop, Places.Jetpack.Place);
        pilot.Start(SceneNames.City).StandAt(pack.Offset(0, 0, -4)).PutOnJetpack(pack.Position);
        pilot.StandAt(Courses.Glider.Start.Place).UntilSees("too slow").View("race-warning");
        Assert.False(pilot.Sees("too high"));
        pilot.StandAt(course.Start.Place).AcceptRace().UntilGo().FlyJetpack(course.RingsAhead(), reach: 3);
        AssertPays(pilot, course.Prize, () => pilot.Tap(Key.Enter));
    }

    [Journey]
    public static void WinTheGliderRace(Pilot pilot)
    {
        var course = Courses.Glider;
        BoardAt<V_GliderControl>(pilot, Places.Airstrip.Place);
        pilot.AcceptRace().UntilGo().FlyGlider(course.RingsAhead(gates: 3));
        pilot.FlyGlider([course.Gates[3]], reach: 40).View("race-glider").FlyGlider(course.RingsAhead());
        AssertPays(pilot, course.Prize, () => pilot.Tap(Key.Enter));
    }

    /// <summary>The race ends as the player gets out, and says nothing of it: there is no panel for a race left.</summary>
    [Journey]
    public static void GettingOutEndsTheRaceQuietly(Pilot pilot)
    {
        var course = Courses.Street;
        pilot.Start(SceneNames.City).EnterCarAt(course.Start.Place);
        pilot.AcceptRace().UntilGo().DriveRace(course, gates: 1).BrakeToAStop().Press(Key.F)
            .Until("the race is over", () => !MissionManager.IsRaceRunning, within: 1).Wait(0.5f).View("race-left");
        pilot.Release(Key.F).UntilOnFoot().Wait(1);
        Assert.True(World.All<Toast>().IsEmpty);
        Assert.False(pilot.Sees("Time's up") || pilot.Sees("You won!"));
        Assert.Equal(8, pilot.Traffic.Density);
    }

    /// <summary>
    /// Held at the line, the car keeps the player until the start, and shows only the camera's key. The gas held down through
    /// the countdown takes the car off at "GO!".
    /// </summary>
    [Journey]
    public static void TheCountdownKeepsThePlayerInTheCar(Pilot pilot)
    {
        var course = Courses.Street;
        pilot.Start(SceneNames.City).EnterCarAt(course.Start.Place);
        pilot.AcceptRace().Wait(1.5f).View("race-countdown-keys");
        Assert.DoesNotContain("F", pilot.Texts());
        pilot.Hold(Key.F, 1).Press(Key.W).UntilGo();
        Assert.True(pilot.Hub.IsRiding(pilot.Hub.Vehicle!) && MissionManager.IsRaceRunning);
        Near.Equal(course.Start.Line.Position, pilot.Hub.Vehicle!.Owner.Position, 0.5f);
        Assert.Contains("F", pilot.Texts());

        pilot.Wait(1).Release(Key.W);
        Assert.True(Vector3.Distance(course.Start.Line.Position, pilot.Hub.Vehicle!.Owner.Position) > 2);
        Assert.Equal(2, pilot.Traffic.Density);
    }

    static SceneObject BoardAt<T>(Pilot pilot, Place place)
        where T : Rideable
    {
        pilot.Start(SceneNames.City);
        var vehicle = World.Get<T>().Owner;
        vehicle.Place = place;
        pilot.Wait(0.3f).Board(vehicle);
        return vehicle;
    }

    static void AssertPays(Pilot pilot, int prize, Action close)
    {
        Assert.True(pilot.Sees("You won!"), $"The race ended at gate {MissionManager.TheNextDestination}.");

        // The pilot steers perfectly, so what it has left, less the finish's five seconds, is what a person may lose.
        Assert.InRange(World.Get<MissionManager>().timer.Get<Timer>().SecondsLeft, 10, 28);
        var before = Saves.Money;
        close();
        Assert.Equal(before + prize, Saves.Money);
        Assert.False(MissionManager.IsRaceRunning || pilot.Sees("You won!"));
        Assert.Equal(8, pilot.Traffic.Density);
    }
}
