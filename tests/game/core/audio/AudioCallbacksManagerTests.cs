using Core;
using Lumo.Content.Audio;

namespace Lumo.Tests;

public class AudioCallbacksManagerTests : EngineTest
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
    public void The_playlist_wraps_both_ways_and_a_key_does_not_move_it()
    {
        var announced = new List<string>();
        AudioCallbacksManager.OnChangeMusic += () => announced.Add(AudioCallbacksManager.CurrentMusicName);
        string Track(Index index) => Music.Playlist[index].Name;

        buttons.SendPlayPrevMusicRequest();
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
    public void A_scene_start_moves_on_to_the_next_track_only_when_the_music_is_silent()
    {
        manager.CheckSceneForStartMusic("");
        Assert.Same(Music.Playlist[0], Tune.Clip);

        buttons.SendPauseOrPlayRequest();
        Assert.False(Tune.IsPlaying);
        manager.CheckSceneForStartMusic("");
        Assert.Equal((Music.Playlist[1], true), (Tune.Clip, Tune.IsPlaying));
    }

    [Fact]
    public void Spending_lowers_the_pitch_until_the_source_falls_silent()
    {
        Currency.DecreaseMoney(100);
        manager.DoVehiclePurchaseSound("Zevivovor");
        Seconds(Sounds.Register.Length);
        Assert.Equal((Sounds.Register, 0.75f), (Effects.Clip, Effects.Pitch));

        Seconds(1);
        Assert.Equal(1, Effects.Pitch);
    }
}
