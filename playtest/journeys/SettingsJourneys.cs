/*
 * Checks that settings act at once and outlast scene changes, that damaged stored values still
 * give a usable picture and sound, and that clearing the data asks first. The journeys work the
 * controls by their labels, or write to the stores directly, and then read the result from the
 * display, camera, mixer and saves. None depends on another.
 */
using Core;
using Lumo.Content.Audio;

namespace Lumo.Playtest;

public static class SettingsJourneys
{
    [Journey]
    public static void EverySettingActsAtOnceAndAfterARestart(Pilot pilot)
    {
        pilot.Start(SceneNames.City).Wait(1).Tap(Key.Escape).Wait(0.2f).View("settings");
        Assert.True(Clock.IsStopped && pilot.Sees("High") && PostProcessing.IsOn);

        pilot.Click("Best").Drag("Draw distance", 1).Click("Resume").Frames(2).View("quality-highest");
        Assert.Equal((3, 400, false), (Display.Quality, Camera.Main!.Far, Clock.IsStopped));

        pilot.Click("Settings").Click("Fast").Drag("Draw distance", 0).Click("Post-processing");
        pilot.Tap(Key.Escape).View("quality-lowest").Tap(Key.PadRight).Click("Lower resolution").Click("Lower resolution");
        pilot.Click("Lock behind the player").Drag("Sensitivity", 1);
        pilot.Drag("Everything", 0.25f).Drag("Music", 0).Drag("Effects", 1).Drag("Rain", 0.5f);

        // Runs unchanged in whichever scene is open, so one set of expectations covers every stop
        // below. The camera lock and drag sensitivity are looked up only in the city.
        void AssertApplied()
        {
            Assert.Equal((0, 100, 0.5f, false), (Display.Quality, Camera.Main!.Far, Display.RenderScale, PostProcessing.IsOn));
            SoundGroup[] groups = [Mixing.Mixer[VolumeSettings.MasterParameter], Mixing.Effects, Mixing.Rain];
            // Sliders are linear and groups are in decibels, by 20 × log10: 0.25 gives -12.04, 1
            // gives 0 and 0.5 gives -6.02, hence the rounding. Music at 0 has no logarithm and is
            // compared with the silent level instead.
            Assert.Equal([-12, 0, -6], groups.Select(group => MathF.Round(group.Decibels)));
            Assert.Equal(SoundGroup.SilentDecibels, Mixing.Music.Decibels);
            if (SceneFlow.CurrentName == SceneNames.City)
            {
                Assert.True(World.Get<FollowCamera>().Locked);
                Assert.Equal(new Vector2(3), World.Get<CameraDragStick>().Sensitivity);
            }
        }

        AssertApplied();
        pilot.Click("Menu").UntilScene(SceneNames.Menu);
        AssertApplied();
        pilot.Start();
        AssertApplied();
        pilot.Start(SceneNames.City);
        AssertApplied();
    }

    [Journey]
    public static void DamagedSettingsStillGiveAPictureAndSound(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () =>
        {
            SaveStore.Write("QualityLevel", 99);
            SaveStore.Write("DrawingDistance", -5f);
            SaveStore.Write("CurrentResolutionIndex", -7);
            SaveStore.Write("PostProcessing", 2);
            SaveStore.Write("MoveCameraSensitivity", float.NaN);
            Preferences.Write("isFirstGameStart", 1);
            Preferences.Write(VolumeSettings.MusicParameter, float.NaN);
            Preferences.Write(VolumeSettings.EffectsParameter, 1e9f);
            Preferences.Write(VolumeSettings.MasterParameter, "loud");
        });

        // Numbers out of range land on the nearest limit: quality 99 becomes 3, and a draw
        // distance of -5 becomes 100, the same as the slider's lower end gives. NaN and text have
        // no nearest limit, so defaults are expected for them below.
        Assert.Equal((3, 100, 1, true), (Display.Quality, Camera.Main!.Far, Display.RenderScale, PostProcessing.IsOn));
        Assert.Equal(Vector2.One, World.Get<CameraDragStick>().Sensitivity);
        Assert.Equal((-6, 0), (MathF.Round(Mixing.Music.Decibels), Mixing.Effects.Decibels));
        Assert.Equal(0, Mixing.Mixer[VolumeSettings.MasterParameter].Decibels);
    }

    [Journey]
    public static void ClearingTheDataAsksFirstAndThenStartsOver(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu, () => Currency.IncreaseMoney(700));
        pilot.Click("Settings").Click("Fast").Click("Clear data").Tap(Key.Escape);
        // Escape must have dismissed the question without deleting anything, so the money given at
        // the start is still there.
        Assert.Equal(700, Saves.Money);

        pilot.Click("Clear data").Click("Delete everything").UntilScene(SceneNames.MainScreen);

        // Quality is back at 2 although "Fast" was chosen above, and returning to the main screen
        // has not added a second audio manager.
        Assert.Equal((0, 2, 1), (Currency.MoneyCount, Display.Quality, World.All<AudioCallbacksManager>().Length));
        pilot.Start();
        Assert.False(Preferences.Has(Currency.Key));
    }
}
