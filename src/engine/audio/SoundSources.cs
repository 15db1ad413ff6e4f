namespace Lumo.Engine.Audio;

public static class SoundSources
{
    /// <summary>Does nothing when the source is playing, or when it or the clip is missing.</summary>
    public static void PlayUnlessBusy(this SoundSource? source, SoundClip? clip)
    {
        if (clip is not null && source is { IsPlaying: false })
        {
            source.Play(clip);
        }
    }
}
