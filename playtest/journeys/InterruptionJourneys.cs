using Core;
using Lumo.Content.City;
using Lumo.Content.Races;
using Missions;

namespace Lumo.Playtest;

/// <summary>Several things on the screen at once, and the keys that they share.</summary>
public static class InterruptionJourneys
{
    [Journey]
    public static void EscClosesOneThingAtATimeAndOnlyThatShowsTheKey(Pilot pilot)
    {
        var pumps = Places.FuelStations[0].Pumps.Floor;
        pilot.Start(SceneNames.City).EnterCarAt(pumps.Offset(-15, 0.1f, 3.2f, yaw: 90));
        pilot.Tap(Key.T).DriveAlong([pumps.Offset(0, 0, 3.2f).Position], mph: 12, until: () => pilot.CanReach("Pay 100"));

        foreach (var front in (string[])["Fill her up?", "CITY CASH"])
        {
            Assert.True(pilot.Sees(front));
            Assert.Single(pilot.Texts(), "Esc");
            Assert.False(pilot.Tap(Key.Escape).Sees(front) || pilot.Sees("Resume"));
        }

        // The map's key must not leave the city.
        Assert.True(pilot.Tap(Key.Escape).Tap(Key.M).Wait(1).Sees("Resume"));
    }

    /// <summary>On the ring road's hard shoulder, where nothing is in the way.</summary>
    [Journey]
    public static void TheGasHeldThroughAnAdBreakDrivesOnWhenItCloses(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var lap = RoadNetwork.RingLap(8.8f);
        var car = pilot.PlazaCar();
        car.Owner.Place = new Place(lap[0], (lap[1] - lap[0]).Heading());
        pilot.Board(car.Owner);

        var adBreak = World.Get<AdTimerManager>();
        adBreak.AddTimeToTimer(4 - adBreak.GetRemainingTime());
        pilot.UntilSees("Ad break in 1").Press(Key.W).UntilAd().CloseAd();
        var speed = car.Body.Velocity.Length();
        pilot.Wait(1.5f);
        Assert.True(car.Body.Velocity.Length() > speed + 4, "The car gathers speed on the gas still held.");
        pilot.Release(Key.W);
    }

    /// <summary>The car goes on behind the map and photo mode, and so its clock does, or time could be banked.</summary>
    [Journey]
    public static void TheRaceClockRunsOnBehindTheMapAndPhotoMode(Pilot pilot)
    {
        var course = Courses.Street;
        pilot.Start(SceneNames.City).EnterCarAt(course.Start.Place);
        pilot.AcceptRace().UntilGo().DriveRace(course, gates: 1).BrakeToAStop().OpenMap();
        var clock = World.Get<Timer>();
        var left = clock.SecondsLeft;
        pilot.Wait(2);
        Assert.Equal(left - 2, clock.SecondsLeft, 0.02f);

        // Esc leaves the map and nothing more, and the race goes on.
        pilot.Tap(Key.Escape).UntilMapIsLeft().Wait(1);
        Assert.True(MissionManager.IsRaceRunning && !pilot.Sees("Resume"));

        pilot.Tap(Key.P);
        left = clock.SecondsLeft;
        pilot.Wait(2);
        Assert.Equal(left - 2, clock.SecondsLeft, 0.02f);
        Assert.True(MissionManager.IsRaceRunning);
        pilot.Tap(Key.P);
    }
}
