/*
 * Checks the music playlist and the sound effects of the audio manager. Requests go through a
 * separate sender component, and spending goes through Currency, so the tests also cover the way
 * those reach the manager. Results are read from its two sound sources and from the name announced
 * on each change of music.
 */
using Core;
using Lumo.Content.Audio;

namespace Lumo.Tests;

public sealed class AudioCallbacksManagerTests : EngineTest
{
    readonly AudioCallbacksManager manager;
    readonly EventSenderForPlayMusic buttons;

    public AudioCallbacksManagerTests()
    {
        manager = World.Spawn(SoundManager.Build()).Get<AudioCallbacksManager>();
        buttons = Spawn(new EventSenderForPlayMusic());
    }

    SoundSource Tune => manager.musicAudioSource;

    SoundSource Effects => manager.soundsAudioSource;

    [Fact]
    public void ThePlaylistWrapsBothWaysAndAKeyDoesNotMoveIt()
    {
        var announced = new List<string>();
        AudioCallbacksManager.OnChangeMusic += () => announced.Add(AudioCallbacksManager.CurrentMusicName);
        string Track(Index index) => Music.Playlist[index].Name;

        buttons.SendPlayPrevMusicRequest();
        // The previous track from the start wraps to the last, and this wraps back to the first.
        // The named requests that follow leave the place in the playlist at 0, so the later "next"
        // gives track 1. The unknown name announces the current tune again.
        buttons.SendPlayNextMusicRequest();
        buttons.SendPlayMusicByNameRequest("Vantor - Amber Gridlines");
        buttons.SendPlayMusicByNameRequest("No such tune");
        buttons.SendPlayMusicByNameRequest("Selma Quorrin - Tin Cathedral");
        buttons.SendPlayNextMusicRequest();
        buttons.SendPlayMusicByNameRequest("glassHarbor");

        Assert.Equal(
            [
                Track(^1), Track(0), "Vantor - Amber Gridlines", "Vantor - Amber Gridlines", "Selma Quorrin - Tin Cathedral",
                Track(1), Music.GlassHarborTrack.Name,
            ],
            announced);
        Assert.True(Tune.IsPlaying);
    }

    [Fact]
    public void ASceneStartMovesOnToTheNextTrackOnlyWhenTheMusicIsSilent()
    {
        manager.CheckSceneForStartMusic("");
        Assert.Same(Music.Playlist[0], Tune.Clip);

        buttons.SendPauseOrPlayRequest();
        Assert.False(Tune.IsPlaying);
        // A paused tune counts as silent, so this starts track 1 instead of resuming track 0.
        manager.CheckSceneForStartMusic("");
        Assert.Equal((Music.Playlist[1], true), (Tune.Clip, Tune.IsPlaying));
    }

    [Fact]
    public void SpendingLowersThePitchUntilTheSourceFallsSilent()
    {
        Currency.DecreaseMoney(100);
        manager.DoVehiclePurchaseSound("Zevivovor");
        // At a pitch of 0.75 the clip lasts its length / 0.75, about a third longer, so it is
        // still sounding here. The pitch returns to 1 once the source has fallen silent.
        Seconds(Sounds.Register.Length);
        Assert.Equal((Sounds.Register, 0.75f), (Effects.Clip, Effects.Pitch));

        Seconds(1);
        Assert.Equal(1, Effects.Pitch);
    }
}
