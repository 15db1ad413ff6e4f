namespace Lumo.Content.Audio.Synth;

/// <summary>A value that changes over a sound: it takes the seconds since the sound began.</summary>
delegate float Curve(float time);

/// <summary>Mono sound in the making. Every step changes it in place and returns it, so a recipe reads as a chain.</summary>
/// <param name="loops">
/// The end joins the start: what is mixed in wraps round, and filters start warm. Its tones must fit it in whole cycles.
/// </param>
sealed class Wave(float seconds, bool loops = false)
{
    public const int Rate = SoundClip.SampleRate;

    readonly Scratch.Block block = Scratch.Take(Count(seconds));

    public Span<float> Samples => block.Samples;

    public float Seconds => seconds;

    public bool Loops => loops;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Silence of the same length, to build a part on and then <see cref="Mix"/> in.</summary>
    public Wave Layer() => new(seconds, loops);

    public Wave Tone(Waveform shape, float hertz, float gain = 1) => Tone(shape, _ => hertz, gain);

    public Wave Tone(Waveform shape, Curve hertz, float gain = 1)
    {
        double phase = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var step = (double)hertz((float)i / Rate) / Rate;
            Samples[i] += gain * shape.At((float)phase, (float)step);
            phase += step;
            phase -= (int)phase;
        }

        return this;
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: bells, keys and metal.</summary>
    public Wave Modulated(float hertz, float ratio, Curve depth, float gain = 1)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var angle = Math.Tau * hertz * i / Rate;
            Samples[i] += gain * (float)Math.Sin(angle + depth((float)i / Rate) * Math.Sin(angle * ratio));
        }

        return this;
    }

    public Wave Noise(int seed, float gain = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] += gain * (random.NextSingle() * 2 - 1);
        }

        return this;
    }

    public Wave Mix(Wave other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        var count = loops ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += gain * other.Samples[i];
        }

        return this;
    }

    /// <summary>Strews drops, shards or sparks at random times and levels. Each is made from a number from 0 to 1.</summary>
    public Wave Scatter(int seed, int count, Func<float, Wave> grain, float gain = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            using var scratch = new Scratch();
            Mix(grain(random.NextSingle()), gain * MathF.Pow(random.NextSingle(), 2), random.NextSingle() * seconds);
        }

        return this;
    }

    public Wave Gain(Curve gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain((float)i / Rate);
        }

        return this;
    }

    /// <summary>Dies away to a third every <paramref name="time"/> seconds, and ends in silence.</summary>
    public Wave Decay(float time) => Gain(t => MathF.Exp(-t / time)).Fade(0.0005f, seconds * 0.2f);

    public Wave Fade(float rise, float fall) => Gain(t => Math.Min(t / rise, 1) * Math.Min((seconds - t) / fall, 1));

    /// <summary>Swells and sinks <paramref name="hertz"/> times a second, by a part of its level.</summary>
    public Wave Throb(float hertz, float depth) => Gain(t => 1 - depth * (0.5f + 0.5f * Curves.Sine(t * hertz)));

    /// <summary>Rounds off the peaks, which adds grit and body. The result stays within 1.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref var sample in Samples)
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }

    public float Peak()
    {
        float peak = 0;
        foreach (var sample in Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root of the mean square.</summary>
    public float Loudness()
    {
        double energy = 0;
        foreach (var sample in Samples)
        {
            energy += sample * sample;
        }

        return (float)Math.Sqrt(energy / Samples.Length);
    }

    public Wave Normalize(float peak = 1)
    {
        var gain = peak / Peak();
        foreach (ref var sample in Samples)
        {
            sample *= gain;
        }

        return this;
    }
}
