using Core;
using Lumo.Content.Audio;

namespace Lumo.Playtest;

public static class SoundJourneys
{
    [Journey]
    public static void OneTrackPlaysOnRoundTheScenes(Pilot pilot)
    {
        pilot.Start().Wait(1);
        Assert.Equal(1, Playing(Music.GlassHarborTrack));

        pilot.Click("Play").UntilScene(SceneNames.Menu).UntilSees("Glass Harbor").Click("Next track").Click("Next track");
        for (var round = 0; round < 3; round++)
        {
            pilot.Click("Title screen").UntilScene(SceneNames.MainScreen).Click("Play").UntilScene(SceneNames.Menu);
        }

        pilot.UntilSees("Vantor - Amber Gridlines").Click("+1000").WatchAd().View("music-controls");
        Assert.Equal((1, 1), (Playing(Music.Playlist), Playing(Sounds.Cash)));

        pilot.Wait(1).Click("Pause or play").Wait(1);
        Assert.Equal(0, Playing(Music.Playlist));

        pilot.Click("Title tune").UntilSees("Glass Harbor").Click("City").UntilScene(SceneNames.City).Wait(1);
        Assert.Equal((1, 1), (Playing(Music.GlassHarborTrack), Playing(Sounds.Rain)));
    }

    static int Playing(params SoundClip[] clips) =>
        World.All<SoundSource>().ToArray().Count(source => source.IsPlaying && clips.Contains(source.Clip));
}
