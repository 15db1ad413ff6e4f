namespace Lumo.Content.Audio.Synth;

/// <summary>A value that changes over a sound: it takes the seconds since the sound began.</summary>
public delegate float Curve(float time);

/// <summary>Mono sound in the making. Every step changes it in place and returns it, so a recipe reads as a chain.</summary>
/// <param name="loops">
/// The end joins the start: what is mixed in wraps round, and filters start warm. Its tones must fit it in whole cycles.
/// </param>
public sealed class Wave(float seconds, bool loops = false)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Seconds: the quickest that any envelope rises or falls. A quicker one clicks.</summary>
    public const float Onset = 0.003f;

    /// <summary>The highest pitch that the rate can carry. What lies above it folds back down as a false, out-of-key tone.
    /// </summary>
    public const float Limit = Rate / 2f;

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
    /// <remarks>Made as its sidebands, leaving out those at or above <see cref="Limit"/> instead of folding them back.</remarks>
    public Wave Modulated(float hertz, float ratio, Curve depth, float gain = 1)
    {
        Span<double> weights = stackalloc double[Sidebands.Most + 1];
        for (var i = 0; i < Samples.Length; i++)
        {
            var angle = Math.Tau * hertz * i / Rate;
            var (carrierSin, carrierCos) = Math.SinCos(angle);
            var (bendSin, bendCos) = Math.SinCos(angle * ratio);
            var reach = Sidebands.Weigh(depth((float)i / Rate), weights);

            // Sideband k lies at hertz × (1 + k × ratio) and weighs J_k(depth); J_-k is J_k with the sign of (-1)^k.
            var sum = weights[0] * carrierSin;
            double upSin = carrierSin, upCos = carrierCos, downSin = carrierSin, downCos = carrierCos;
            for (var k = 1; k <= reach; k++)
            {
                (upSin, upCos) = (upSin * bendCos + upCos * bendSin, upCos * bendCos - upSin * bendSin);
                (downSin, downCos) = (downSin * bendCos - downCos * bendSin, downCos * bendCos + downSin * bendSin);
                if (Math.Abs(hertz * (1 + k * ratio)) < Limit)
                {
                    sum += weights[k] * upSin;
                }

                if (Math.Abs(hertz * (1 - k * ratio)) < Limit)
                {
                    sum += (k % 2 == 0 ? weights[k] : -weights[k]) * downSin;
                }
            }

            Samples[i] += gain * (float)sum;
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
    /// <remarks>It begins to die only once it has risen, so that a short one keeps its strength.</remarks>
    public Wave Decay(float time) => Gain(t => MathF.Exp(-Math.Max(t - Onset, 0) / time)).Fade(Onset, seconds * 0.2f);

    /// <summary>Rises from silence and falls back to it, each over at least <see cref="Onset"/>.</summary>
    public Wave Fade(float rise, float fall)
    {
        (rise, fall) = (Math.Max(rise, Onset), Math.Max(fall, Onset));
        return Gain(t => Math.Min(t / rise, 1) * Math.Min((seconds - t) / fall, 1));
    }

    /// <summary>Swells and sinks <paramref name="hertz"/> times a second, by a part of its level.</summary>
    public Wave Throb(float hertz, float depth) => Throb(t => Curves.Sine(t * hertz), depth);

    /// <summary>Quietest by <paramref name="depth"/> where the shape is 1, and loudest where it is -1.</summary>
    public Wave Throb(Curve shape, float depth) => Gain(t => 1 - depth * (0.5f + 0.5f * shape(t)));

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
