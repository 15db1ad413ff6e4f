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

    [Journey]
    public static void ARaceRunsOutUnderTheMap(Pilot pilot)
    {
        pilot.Start(SceneNames.City).EnterCarAt(Courses.Street.Start.Place);
        pilot.AcceptRace().OpenMap().UntilGo().Until("the time is up", () => World.Find<Timer>() is null, within: 30);
        pilot.Tap(Key.Escape).UntilMapIsLeft().UntilSees("Time's up", within: 1).Tap(Key.Escape);
        Assert.False(MissionManager.IsRaceRunning || pilot.Sees("Resume"));
    }
}
