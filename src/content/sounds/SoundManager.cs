/*
 * Builds one object that holds a source for sounds, a source for looping music and the callbacks
 * manager, which is handed both sources and the clips.
 */
using Core;

namespace Lumo.Content.Audio;

/// <summary>The one sound manager of a run, which opens with the title tune.</summary>
public static class SoundManager
{
    /// <summary>
    /// Each call makes new sources, so a second object in play would sound the title tune over the
    /// first.
    /// </summary>
    public static SceneObject Build()
    {
        var sounds = new SoundSource { PlaysWhilePaused = true };
        // Its clip is the same instance as the playlist's first entry.
        var music = new SoundSource
        {
            Clip = Music.GlassHarborTrack,
            Loop = true,
            PlayWhenEnabled = true,
            PlaysWhilePaused = true,
            FadeOut = Music.FadeOut,
        };
        return new SceneObject("Sound manager").With(sounds, music, new AudioCallbacksManager
        {
            soundsAudioSource = sounds,
            musicAudioSource = music,
            music = Music.Playlist,
            glassHarborMusic = Music.GlassHarborTrack,
            windForEnterPhysicalMap = Sounds.MapWindUp,
            windForExitPhysicalMap = Sounds.MapWindDown,
            increaseMoneyClip = Sounds.Cash,
            winClip = Sounds.Win,
            youCantDoThatClip = Sounds.Refusal,
            pickUpObjectClip = Sounds.Pickup,
            pickUpCatClip = Sounds.Cat,
            cashRegister = Sounds.Register,
            repairSomething = Sounds.Repair,
        });
    }
}
