namespace Lumo.Engine.Audio;

/// <summary>
/// Mixes all that plays, for the speakers or a recording. While none is open the game keeps its sounds' time and nothing more.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    const int MostVoices = 128;

    // The listener's volume glides: from whole to silent, it takes this long.
    const float ListenerFadeSeconds = 0.5f;
    const float ListenerStep = 1 / (ListenerFadeSeconds * SoundClip.SampleRate);

    readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    readonly Channel flat = new();
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    readonly bool waitsForSamples;
    float heard = SoundListener.Volume;

    SoundOutput(bool waitsForSamples) => this.waitsForSamples = waitsForSamples;

    internal static SoundOutput? Current { get; private set; }

    /// <summary>Opens the one output. Sources that already play join in at their next frame.</summary>
    /// <param name="waitsForSamples">True for a recording. Speakers can't wait, so there a clip starts when it is ready.</param>
    public static SoundOutput Open(bool waitsForSamples) => Current = new SoundOutput(waitsForSamples);

    /// <summary>Plays a clip that has no place in the world and ignores the time scale, such as a button's click.</summary>
    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && Current is { } output)
        {
            output.Start(clip, output.flat, volume, overlay: true);
        }
    }

    /// <summary>Fills a block with the next interleaved stereo samples. Any thread may call it.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        if (block.IsEmpty)
        {
            return;
        }

        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(block, waitsForSamples);
            }

            var goal = SoundListener.Volume;
            for (var i = 0; i < block.Length; i += 2)
            {
                heard += Math.Clamp(goal - heard, -ListenerStep, ListenerStep);
                block[i] *= heard;
                block[i + 1] *= heard;
            }

            limiter.Apply(block);
        }
    }

    public void Dispose()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>When every voice is taken the sound goes unheard.</summary>
    internal void Start(SoundClip clip, Channel channel, float volume, bool overlay, float seconds = 0)
    {
        if (!waitsForSamples)
        {
            clip.Prepare();
        }

        // Strands are heard at once, each a little slower than the one before and from another point in the clip.
        var strands = overlay || !channel.Loop ? 1 : clip.Strands;
        lock (gate)
        {
            for (var strand = 0; strand < strands; strand++)
            {
                var speed = MathF.Pow(SoundClip.StrandSpeed, strand);
                var from = seconds * speed + strand * clip.Length / strands;
                Array.Find(voices, static voice => voice.IsFree)?.Start(clip, channel, volume / MathF.Sqrt(strands), overlay, from, speed);
            }
        }
    }

    internal void Release(Channel channel, bool overlaysToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel && (overlaysToo || !voice.IsOverlay))
                {
                    voice.Release(channel.FadeOut);
                }
            }
        }
    }
}
