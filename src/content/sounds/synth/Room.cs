namespace Lumo.Content.Audio.Synth;

/// <summary>Reverberation: eight echoes of unrelated lengths that feed one another and grow duller as they go.</summary>
sealed class Room
{
    const float Brightness = 0.55f;

    static readonly int[] Lengths = [887, 1123, 1361, 1601, 1871, 2129, 2411, 2749];

    readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    readonly int[] places = new int[Lengths.Length];
    readonly float[] heard = new float[Lengths.Length];
    readonly float[] feedback;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    public Room(float seconds) => feedback = [.. Lengths.Select(length => MathF.Pow(0.001f, length / (seconds * Wave.Rate)))];

    /// <summary>Lets the room ring with the end of a loop, which is then heard over its start.</summary>
    public void WarmUp(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            Next(sample);
        }
    }

    public (float Left, float Right) Next(float input)
    {
        float left = 0, right = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            heard[i] += Brightness * (lines[i][places[i]] - heard[i]);
        }

        for (var i = 0; i < lines.Length; i += 2)
        {
            (left, right) = (left + heard[i], right + heard[i + 1]);
        }

        // The tiny offset keeps a dying tail out of the denormal range, where arithmetic is slow.
        var shared = (left + right) * 2 / lines.Length + 1e-12f;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][places[i]] = (i % 3 == 0 ? -input : input) + feedback[i] * (heard[i] - shared);
            if (++places[i] == Lengths[i])
            {
                places[i] = 0;
            }
        }

        return (left * 0.35f, right * 0.35f);
    }
}

/// <summary>A room as one step of a recipe.</summary>
static class Rooms
{
    public static Wave Reverb(this Wave wave, float seconds, float level)
    {
        var room = new Room(seconds);
        if (wave.Loops)
        {
            room.WarmUp(wave.Samples);
        }

        foreach (ref var sample in wave.Samples)
        {
            sample += level * room.Next(sample).Left;
        }

        return wave;
    }
}
