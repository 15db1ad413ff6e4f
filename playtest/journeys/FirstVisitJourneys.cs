/*
 * Checks the city's opening tour: that it plays once, how it can be ended, and where the player
 * stands afterwards. Whether it plays depends on a saved mark, which ForgetTheTour deletes in the
 * step handed to Start. The journeys then watch, click or press Escape, and AssertInControl
 * confirms that the player has the controls and the mark is saved. That check walks the player
 * away, so tests of the starting place come before it.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Templates;
using static LaunchThisSceneTasksAfterLoad;

namespace Lumo.Playtest;

public static class FirstVisitJourneys
{
    [Journey]
    public static void TheTourIsWatchedOnce(Pilot pilot)
    {
        // W is held through the whole tour, so finding the player at the start afterwards proves
        // that the keys had no effect. The wait of 1.5 seconds reaches the middle of the first
        // shot.
        var camera = pilot.Start(SceneNames.City, ForgetTheTour).Frames().Press(Key.W).Wait(1.5f).Hub.Camera.Owner;
        foreach (var (i, shot) in TourShots.All.Index())
        {
            pilot.View(i == 0 ? "tour" : $"tour-{i + 1}");
            Assert.True(pilot.Sees(shot.Caption) && pilot.Sees("click three times") && !pilot.CanReach("Settings"));
            Near.Equal((shot.From + shot.To) / 2, camera.Position, 2);
            // A full shot's length leads from the middle of one shot to the middle of the next.
            // The last wait is 0.8 shorter, to catch the arrival before the controls return.
            pilot.Wait(i < TourShots.All.Length - 1 ? TourShot.Seconds : TourShot.Seconds - 0.8f);
        }

        Assert.True(IsAt(pilot, Places.PlayerStart));
        pilot.View("tour-arrival").Release(Key.W).Until("the tour ends", () => pilot.CanReach("Settings"), within: 2);
        Assert.InRange(Clock.Now, 10, 15);
        AssertInControl(pilot);

        // Started without ForgetTheTour, the city must offer the settings within two frames.
        Assert.True(pilot.Start(SceneNames.City).Frames(2).CanReach("Settings"));
    }

    [Journey]
    public static void ThreeClicksOrEscapeEndTheTourForGood(Pilot pilot)
    {
        var middle = new Vector2(640, 360);
        pilot.Start(SceneNames.City, ForgetTheTour).Wait(1);
        // Four clicks, but the pause splits them into two pairs, so no three come in quick
        // succession. The next click completes the second group and ends the tour.
        pilot.ClickAt(middle).ClickAt(middle).Wait(0.6f).ClickAt(middle).ClickAt(middle);
        Assert.True(pilot.Sees("click three times"));

        AssertInControl(pilot.ClickAt(middle));
        // A further shot's length shows that the tour doesn't come back.
        AssertInControl(pilot.Wait(TourShot.Seconds));

        AssertInControl(pilot.Start(SceneNames.City, ForgetTheTour).Wait(1).Tap(Key.Escape));
    }

    [Journey]
    public static void AKeyPressedWhileTheCityLoadsLeavesTheTourToBeSeen(Pilot pilot)
    {
        foreach (var key in new[] { Key.Escape, Key.Enter })
        {
            // A window hands over the keys pressed during a long load in the city's first frames.
            pilot.Start(SceneNames.City, () =>
            {
                ForgetTheTour();
                pilot.Send(InputEvent.Press(key)).Send(InputEvent.Release(key));
            });
            Assert.True(pilot.Wait(1).Sees(TourShots.All[0].Caption) && pilot.Sees("click three times"));

            AssertInControl(pilot.Tap(Key.Escape));
            Assert.False(pilot.Sees("Replay the tutorial"));
        }
    }

    [Journey]
    public static void TheMenuChoosesWhereTheCityStarts(Pilot pilot)
    {
        // Quitting during the tour must not leave the choice stuck.
        pilot.Start(SceneNames.City, ForgetTheTour).Wait(1).Start(SceneNames.Menu);
        // The tile bears the name of the current choice and a click flips it, so three clicks from
        // the plaza end on the outskirts.
        pilot.Click(Places.Plaza.Name).Click(Places.Outskirts.Name).Click(Places.Plaza.Name);
        Assert.True(pilot.Sees(Places.Outskirts.Name) && SceneFlow.CurrentName == SceneNames.Menu);
        pilot.Click("City").UntilScene(SceneNames.City).Wait(0.5f);
        Assert.True(IsAt(pilot, Places.Outskirts.Place));
        AssertInControl(pilot);

        // The choice of the outskirts has been used up by now, so City leads to the usual start
        // again.
        foreach (var (tile, start) in new[] { ("Lost cat", Places.BesideGirl), ("City", Places.PlayerStart) })
        {
            pilot.Click("Settings").Click("Menu").UntilScene(SceneNames.Menu).Click(tile).UntilScene(SceneNames.City);
            Assert.True(IsAt(pilot, start));
        }

        Assert.Empty(SceneTransitionData.ExtraKey);
    }

    static void ForgetTheTour() => SaveStore.Delete(LumoCityPreviewPlayed);

    static bool IsAt(Pilot pilot, Place place) => Vector3.Distance(pilot.Player.Position, place.Position) < 0.5f;

    static void AssertInControl(Pilot pilot)
    {
        // The place is taken before W is held, and control means having moved at least half a unit
        // from it.
        var from = pilot.Player.Place;
        pilot.Hold(Key.W, 0.5f);
        Assert.False(IsAt(pilot, from));
        Assert.InRange(Vector3.Distance(pilot.Hub.Camera.Owner.Position, pilot.Player.Position), 1, 6);
        Assert.True(pilot.CanReach("Settings") && !pilot.Sees("click three times") && SaveStore.Read(LumoCityPreviewPlayed, false));
    }
}
