namespace Lumo.Tests;

/// <summary>The power at each pitch of a stretch of sound, through a window whose side lobes lie more than 90 dB down.</summary>
public sealed class Spectrum
{
    readonly double[] power;

    /// <param name="samples">Zero-padded up to a power of two.</param>
    public Spectrum(ReadOnlySpan<float> samples)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)samples.Length);
        var bins = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
        {
            var along = Math.Tau * i / samples.Length;
            bins[i] = samples[i] * (0.35875 - 0.48829 * Math.Cos(along) + 0.14128 * Math.Cos(2 * along) - 0.01168 * Math.Cos(3 * along));
        }

        Transform(bins);
        power = [.. bins[..(size / 2)].Select(bin => bin.Magnitude * bin.Magnitude)];
        Hertz = (double)SoundClip.SampleRate / size;
    }

    /// <summary>The width of a bin.</summary>
    public double Hertz { get; }

    /// <summary>The strongest line from one pitch to another, in decibels.</summary>
    public double Loudest(double from = 0, double to = SoundClip.SampleRate / 2)
    {
        var (first, last) = ((int)Math.Max(from / Hertz, 0), (int)Math.Min(to / Hertz, power.Length - 1));
        return first > last ? double.NegativeInfinity : 10 * Math.Log10(power[first..(last + 1)].Max() + 1e-30);
    }

    /// <summary>All the power from one pitch to another.</summary>
    public double Power(double from, double to) =>
        power[(int)Math.Max(from / Hertz, 0)..(int)Math.Min(to / Hertz, power.Length)].Sum();

    /// <summary>The strongest line anywhere but within <paramref name="width"/> hertz of <paramref name="line"/>.</summary>
    public double LoudestBeside(double line, double width) =>
        Math.Max(Loudest(0, line - width), Loudest(line + width));

    static void Transform(Complex[] bins)
    {
        var size = bins.Length;
        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (bins[i], bins[j]) = (bins[j], bins[i]);
            }
        }

        for (var length = 2; length <= size; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < size; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + length / 2] * w);
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
