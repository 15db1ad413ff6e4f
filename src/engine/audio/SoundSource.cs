namespace Lumo.Engine.Audio;

/// <summary>Plays clips from its object. It keeps time by the game's clock, with or without speakers.</summary>
public sealed class SoundSource : Component
{
    const float HighestPitch = 4;

    readonly Channel channel = new();
    SoundOutput? heardThrough;
    bool playing, paused;

    // In seconds of clip, which pass faster at a higher pitch.
    float position, overlayLeft;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
            }

            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of playing: 2 is an octave up, and 0 stands still in silence.</summary>
    public float Pitch { get; set => field = value > 0 ? Math.Min(value, HighestPitch) : 0; } = 1;

    /// <summary>Seconds that a clip takes to fall silent when stopped or replaced: at 0, as quickly as it can without a click.
    /// </summary>
    public float FadeOut { get => channel.FadeOut; set => channel.FadeOut = Math.Max(value, 0); }

    public bool PlayWhenEnabled { get; set; }

    /// <summary>At 0 the sound is the same everywhere; at 1 it comes from its object and fades with distance.</summary>
    public float Positional { get; set; }

    /// <summary>Metres within which a positional sound has its whole volume.</summary>
    public float NearDistance { get; set; } = 8;

    /// <summary>Metres beyond which a positional sound is silent.</summary>
    public float FarDistance { get; set; } = 60;

    /// <summary>For music, weather and the interface. Other sounds wait, silent, while game time stands still.</summary>
    public bool PlaysWhilePaused { get; set; }

    /// <summary>Takes the place of each clip's own group.</summary>
    public SoundGroup? Group { get; set; }

    /// <summary>Whether the clip, or one played over the top, is under way and not paused.</summary>
    public bool IsPlaying => !paused && (playing || overlayLeft > 0);

    // Last, so that the camera and the source have both made this frame's move.
    protected override int CallOrder => int.MaxValue;

    // Not IsRunning: a neighbour may ask for a sound on being enabled, just before this source is.
    bool CanPlay => Enabled && Owner is { IsLive: true };

    bool IsHeld => paused || (Clock.IsStopped && !PlaysWhilePaused);

    /// <summary>Resumes a paused clip; otherwise plays it from the beginning.</summary>
    public void Play()
    {
        if (paused && playing)
        {
            paused = false;
        }
        else
        {
            Play(Clip);
        }
    }

    /// <summary>Takes a clip as its own and plays it from the beginning.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        StopClip();
        playing = clip is not null && CanPlay;
        TellTheOutput();
    }

    /// <summary>Plays a clip over whatever is playing, at this source's pitch and place.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay)
        {
            return;
        }

        overlayLeft = Math.Max(overlayLeft, clip.Length);
        TellTheOutput();
        SoundOutput.Current?.Start(clip, channel, volume, overlay: true);
    }

    public void Pause() => paused = playing;

    public void Stop()
    {
        StopClip();
        if (overlayLeft > 0)
        {
            SoundOutput.Current?.Release(channel, overlaysToo: true);
        }

        overlayLeft = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled && !playing)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnLateFrame()
    {
        if (!playing && overlayLeft <= 0)
        {
            return;
        }

        TellTheOutput();
        if (!IsHeld)
        {
            Advance(Clock.Step * Pitch);
        }
    }

    void Advance(float seconds)
    {
        overlayLeft -= seconds;
        if (!playing || Clip is null)
        {
            return;
        }

        position += seconds;
        if (Loop)
        {
            position %= Clip.Length;
        }
        else if (position >= Clip.Length)
        {
            playing = false;
        }
    }

    void TellTheOutput()
    {
        if (SoundOutput.Current is not { } output)
        {
            return;
        }

        var ears = Vector2.One;
        if (Positional > 0)
        {
            ears = Vector2.Lerp(ears, SoundListener.Hear(Owner.Position, NearDistance, FarDistance), Positional);
        }

        (channel.Left, channel.Right) = (ears.X * Volume, ears.Y * Volume);
        (channel.Pitch, channel.Loop, channel.Held, channel.Group) = (Pitch, Loop, IsHeld, Group);
        if (playing && Clip is not null && heardThrough != output)
        {
            heardThrough = output;
            output.Start(Clip, channel, volume: 1, overlay: false, position);
        }
    }

    void StopClip()
    {
        heardThrough?.Release(channel, overlaysToo: false);
        heardThrough = null;
        playing = paused = false;
        position = 0;
    }
}
