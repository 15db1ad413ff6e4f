using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumo.Engine.Audio;

/// <summary>
/// Reads a clip between its samples as the band-limited sound that they stand for: a windowed sinc, whose band narrows as
/// the pitch rises, so that what a faster playing would push past the mix's upper limit is left out instead of folding back.
/// </summary>
static class Resampler
{
    /// <summary>Zero crossings of the sinc on each side of the point read, at full band.</summary>
    public const int Reach = 16;

    // The band that is kept, as a share of the clip's upper limit. The window's slope starts below it and ends at the limit, so
    // every image of what the clip holds falls beyond the slope, at least StopDecibels down.
    const float Band = 0.87f;

    // The window's shape: this deep a floor, over the width that Reach allows.
    const double StopDecibels = 75, Shape = 0.1102 * (StopDecibels - 8.7);

    // Table entries per zero crossing; a weight between two entries is read off the line through them.
    const int Steps = 512;

    // The last entry is there only to draw the line to.
    const int Entries = Reach * Steps + 1;

    static readonly float[] Weights = Tabulate();

    // For the whole band, the weights of every sample within reach, in rows for points this many steps apart between two
    // samples: a point between two rows is read off the line through them, without looking anything up.
    const int Phases = 256;

    static readonly int FullReach = ReachAt(Band);
    static readonly float[] Rows = Arrange();

    /// <summary>The band kept at a pitch, as a share of the clip's upper limit.</summary>
    public static float BandAt(float pitch) => Band / Math.Max(pitch, 1);

    /// <summary>How far on either side of the point read a sample still counts, in samples.</summary>
    public static int ReachAt(float band) => (int)(Reach / band) + 1;

    /// <summary>The factor that takes a sample to the mix's scale.</summary>
    public const float Scale = 1f / short.MaxValue;

    /// <summary>
    /// The sound in each ear at <paramref name="position"/>, from frames <paramref name="width"/> samples wide whose ears are at
    /// the given offsets. A loop reads on across its seam, and anything else is silent beyond its ends.
    /// </summary>
    public static (float Left, float Right) Read(
        ReadOnlySpan<short> samples, int width, int leftEar, int rightEar, double position, float band, bool loops)
    {
        var count = samples.Length / width;
        var reach = ReachAt(band);
        var at = (int)Math.Floor(position);
        var first = at - reach + 1;
        if (first < 0 || at + reach >= count)
        {
            return ReadAtAnEnd(samples, width, leftEar, rightEar, position, band, loops);
        }

        // Wholly within the clip, as nearly every reading is.
        ref var sample = ref Unsafe.Add(ref MemoryMarshal.GetReference(samples), first * width);
        ref var left = ref Unsafe.Add(ref sample, leftEar);
        ref var right = ref Unsafe.Add(ref sample, rightEar);
        if (reach == FullReach)
        {
            var phase = (float)(position - at) * Phases;
            var row = Math.Min((int)phase, Phases - 1);
            ref var weights = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Rows), row * 2 * reach);
            var heard = Sum(ref left, width, ref weights, phase - row, 2 * reach);
            return (heard, width == 1 ? heard : Sum(ref right, width, ref weights, phase - row, 2 * reach));
        }

        var scale = band * Steps;
        var steps = (float)(first - position) * scale;
        var mono = Sum(ref left, width, steps, scale, 2 * reach) * band;
        return (mono, width == 1 ? mono : Sum(ref right, width, steps, scale, 2 * reach) * band);
    }

    static (float Left, float Right) ReadAtAnEnd(
        ReadOnlySpan<short> samples, int width, int leftEar, int rightEar, double position, float band, bool loops)
    {
        var count = samples.Length / width;
        var reach = ReachAt(band);
        var at = (int)Math.Floor(position);
        var scale = band * Steps;
        var steps = (float)(at - reach + 1 - position) * scale;
        float left = 0, right = 0;
        for (var index = at - reach + 1; index <= at + reach; index++, steps += scale)
        {
            var inside = index;
            if ((uint)inside >= (uint)count)
            {
                if (!loops)
                {
                    continue;
                }

                inside = (inside % count + count) % count;
            }

            var weight = Weight(steps);
            left += samples[inside * width + leftEar] * weight;
            right += samples[inside * width + rightEar] * weight;
        }

        return (left * band * Scale, right * band * Scale);
    }

    // Two sums, so that each addition need not wait for the one before.
    static float Sum(ref short sample, int width, ref float weights, float along, int taps)
    {
        float even = 0, odd = 0;
        for (var n = 0; n < taps; n += 2)
        {
            var (first, second) = (Unsafe.Add(ref weights, n), Unsafe.Add(ref weights, n + 1));
            first += along * (Unsafe.Add(ref weights, n + taps) - first);
            second += along * (Unsafe.Add(ref weights, n + 1 + taps) - second);
            even += Unsafe.Add(ref sample, n * width) * first;
            odd += Unsafe.Add(ref sample, (n + 1) * width) * second;
        }

        return (even + odd) * Scale;
    }

    static float Sum(ref short sample, int width, float steps, float scale, int taps)
    {
        float even = 0, odd = 0;
        for (var n = 0; n < taps; n += 2)
        {
            even += Unsafe.Add(ref sample, n * width) * Weight(steps + n * scale);
            odd += Unsafe.Add(ref sample, (n + 1) * width) * Weight(steps + (n + 1) * scale);
        }

        return (even + odd) * Scale;
    }

    /// <param name="steps">The distance from the point read, in table entries.</param>
    static float Weight(float steps)
    {
        steps = Math.Abs(steps);
        var entry = (int)steps;
        if ((uint)entry >= Entries)
        {
            return 0;
        }

        ref var weight = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Weights), entry);
        return weight + (steps - entry) * (Unsafe.Add(ref weight, 1) - weight);
    }

    static float[] Arrange()
    {
        var taps = 2 * FullReach;
        var rows = new float[(Phases + 1) * taps];
        for (var row = 0; row <= Phases; row++)
        {
            for (var n = 0; n < taps; n++)
            {
                var distance = n - FullReach + 1 - (float)row / Phases;
                rows[row * taps + n] = Band * Weight(distance * Band * Steps);
            }
        }

        return rows;
    }

    static float[] Tabulate()
    {
        var weights = new float[Entries + 1];
        for (var i = 0; i < weights.Length; i++)
        {
            var crossings = (double)i / Steps;
            var along = crossings / Reach;
            var sinc = i == 0 ? 1 : Math.Sin(Math.PI * crossings) / (Math.PI * crossings);
            weights[i] = along >= 1 ? 0 : (float)(sinc * Bessel(Shape * Math.Sqrt(1 - along * along)) / Bessel(Shape));
        }

        return weights;
    }

    // The modified Bessel function of the first kind and order zero, from its series.
    static double Bessel(double x)
    {
        double sum = 1, term = 1;
        for (var k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }

        return sum;
    }
}
