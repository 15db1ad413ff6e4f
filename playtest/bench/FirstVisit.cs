using System.Diagnostics;
using Core;
using Lumo.Content;

namespace Lumo.Playtest;

/// <summary>Goes round the game as a player does, so that everything is first made, and then held, as it is in play.</summary>
sealed class FirstVisit(Pilot pilot, TimedScreen screen)
{
    /// <summary>The longest that the picture stood still at each step, in milliseconds.</summary>
    public List<(string Step, double Stall)> Stalls { get; } = [];

    /// <summary>What the process held after each step, in megabytes: resident, anonymous, file-backed and the highest yet.</summary>
    public List<(string Step, Footprint Held)> Footprints { get; } = [];

    /// <summary>From the click on the menu's tile to the end of the city's first frame, without the drawing.</summary>
    public double CityLoad { get; private set; }

    public void Play()
    {
        Step("title", () => pilot.Start(prepare: () => Catalogue.MarkBought(nameof(VehicleName.Zevivovor))));
        Preparations.AfterTheFirstPicture(withSound: true);
        Step("menu", () => pilot.Click("Play").UntilScene(SceneNames.Menu).Wait(2));
        Step("city", LoadCity);
        Step("walk", () => pilot.Hold(Key.W, 2));
        Step("map", () => pilot.OpenMap().Wait(1).Tap(Key.M).UntilMapIsLeft());
        Step("call_up", () => pilot.Tap(Key.V).UntilSees("SELECT").Wait(0.5f).Click(nameof(VehicleName.Zevivovor)));
        Step("garage", () => pilot.Tap(Key.V).UntilSees("SELECT").Click("Glider").Click("To the garage")
            .UntilScene(SceneNames.Garage));
        Step("city_again", () => pilot.Click("City").UntilScene(SceneNames.City));
    }

    void LoadCity()
    {
        var (watch, drawnBefore) = (Stopwatch.StartNew(), screen.Busy);
        pilot.Click("City").UntilScene(SceneNames.City);
        CityLoad = watch.Elapsed.TotalMilliseconds - (screen.Busy - drawnBefore);
    }

    void Step(string name, Action play)
    {
        Stalls.Add((name, screen.LongestStall(() =>
        {
            play();
            pilot.Wait(1);
        })));
        Footprints.Add((name, Footprint.Now()));
    }
}
