/*
 * Goes from the title to the menu and back, and checks what is saved between runs: the money and
 * the hint for a first visit. Each Start begins a run, and scene waits keep the clicks in step
 * with loading.
 */
using Core;
using Lumo.Content.Screens;

namespace Lumo.Playtest;

public static class FrontJourneys
{
    [Journey]
    public static void FromTheTitleToTheMenuWithMoneyThatLasts(Pilot pilot)
    {
        pilot.Start().Wait(0.5f).View("main-screen");
        Assert.True(pilot.Sees($"version {App.Version}"));

        pilot.Click("Play").UntilScene(SceneNames.Preloading).UntilSees("45 %").View("loading").UntilScene(SceneNames.Menu);
        Assert.Contains("0", pilot.Texts());

        pilot.Click("+1000").WatchAd().Wait(0.6f).View("menu");
        Assert.Contains("1000", pilot.Texts());

        // A second run, so the 1000 can only come from what was saved.
        pilot.Start().Tap(Key.Enter).UntilScene(SceneNames.Menu);
        Assert.Contains("1000", pilot.Texts());

        pilot.Click("Title screen").UntilScene(SceneNames.MainScreen).Click("Quit");
        Assert.True(Runtime.Current.QuitRequested);
    }

    [Journey]
    public static void OnlyTheFirstMenuSaysWhereToStart(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu, () => Preferences.Delete(FirstMenuVisit.HintKey)).Wait(0.3f).View("first-menu");
        Assert.True(pilot.Sees("START HERE"));

        pilot.Click("Title screen").UntilScene(SceneNames.Preloading);
        // Preloading shows its loading text on the way to the menu but not on the way to the
        // title.
        Assert.False(pilot.Sees("Loading"));

        pilot.UntilScene(SceneNames.MainScreen).Click("Play").UntilSees("Loading").UntilScene(SceneNames.Menu);
        Assert.False(pilot.Sees("START HERE"));
    }
}
