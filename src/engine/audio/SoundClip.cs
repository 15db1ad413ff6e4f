namespace Lumo.Engine.Audio;

/// <summary>A sound whose name and length are known at once. Its samples are made only when they are to be heard.</summary>
/// <param name="make">Gives the samples, interleaved when stereo. It runs once, on any thread.</param>
public sealed class SoundClip(string name, float length, Func<short[]> make)
{
    /// <summary>Samples a second, in every clip and in the mix.</summary>
    public const int SampleRate = 32000;

    readonly Lazy<short[]> samples = new(make);
    int ordered;

    public string Name => name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    public bool IsStereo { get; init; }

    /// <summary>Whether the left ear hears the samples' right channel, and the right ear the left.</summary>
    public bool SwapsEars { get; private init; }

    /// <summary>The group that the clip is heard through, unless its source names another.</summary>
    public SoundGroup? Group { get; init; }

    /// <summary>
    /// How many times at once the clip is heard when it loops, each time a little slower and from another point. Their sum takes
    /// so long to come round again that a loop of noise or weather is not heard to repeat.
    /// </summary>
    public int Strands { get; init; } = 1;

    /// <summary>Each strand's speed, as a share of the one before.</summary>
    public const float StrandSpeed = 0.91f;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Blocks until the samples are made: not for use within a frame.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>The same stereo sound heard from the other side. It shares this clip's samples rather than holding its own.</summary>
    public SoundClip Mirrored(string name) =>
        new(name, length, () => samples.Value) { IsStereo = true, Group = Group, SwapsEars = !SwapsEars };

    /// <summary>Makes the clips one after another in the background, so that they take one core between them.</summary>
    public static void PrepareAll(IEnumerable<SoundClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
        {
            _ = clip.Samples;
        }
    });

    /// <summary>Starts making the samples in the background.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref ordered, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        }
    }

    public override string ToString() => name;
}
