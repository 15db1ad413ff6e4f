namespace Lumo.Tests;

/// <summary>How loud interleaved stereo sounds to a listener, weighted by frequency as the ear does, in LUFS.</summary>
public static class Loudness
{
    /// <summary>Over the whole stretch.</summary>
    public static double Of(ReadOnlySpan<float> stereo) => Level(Weighted(stereo).Average());

    /// <summary>The loudest 0.4 s within the stretch, looked at every 0.1 s.</summary>
    public static double LoudestMoment(ReadOnlySpan<float> stereo)
    {
        var power = Weighted(stereo);
        var (window, hop) = (SoundClip.SampleRate * 2 / 5, SoundClip.SampleRate / 10);
        var sums = new double[power.Length + 1];
        for (var i = 0; i < power.Length; i++)
        {
            sums[i + 1] = sums[i] + power[i];
        }

        var loudest = 0.0;
        for (var start = 0; start + window <= power.Length; start += hop)
        {
            loudest = Math.Max(loudest, (sums[start + window] - sums[start]) / window);
        }

        return Level(loudest);
    }

    static double Level(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    /// <summary>The power of each frame after the weighting: a shelf that lifts the highs, then a cut below the lows.</summary>
    static double[] Weighted(ReadOnlySpan<float> stereo)
    {
        var power = new double[stereo.Length / 2];
        for (var ear = 0; ear < 2; ear++)
        {
            var (shelf, cut) = (Shelf(), Cut());
            for (var i = 0; i < power.Length; i++)
            {
                var weighted = cut.Next(shelf.Next(stereo[2 * i + ear]));
                power[i] += weighted * weighted;
            }
        }

        return power;
    }

    static Biquad Shelf()
    {
        const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hertz / SoundClip.SampleRate);
        var (high, band) = (Math.Pow(10, Gain / 20), Math.Pow(10, Gain / 20 * 0.4996667741545416));
        var a0 = 1 + k / Q + k * k;
        return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    static Biquad Cut()
    {
        const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hertz / SoundClip.SampleRate);
        var a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
