/*
 * Filters a wave in place through one shared loop, which the public methods enter with a pass and
 * a corner curve, a fixed corner becoming a constant curve. Each sample advances two states, and
 * low, band and high are all drawn from that one step.
 */
namespace Lumo.Content.Audio.Synth;

/// <summary>Two-pole filters whose corner may move. A resonance of 0.7 is flat; more rings at the corner.</summary>
static class Filters
{
    const float Flat = 0.707f;
    const int SamplesPerTuning = 16;

    enum Pass { Low, Band, High }

    public static Wave LowPass(this Wave wave, float hertz, float resonance = Flat) => wave.LowPass(_ => hertz, resonance);

    public static Wave LowPass(this Wave wave, Curve hertz, float resonance = Flat) => Run(wave, Pass.Low, hertz, resonance);

    public static Wave BandPass(this Wave wave, float hertz, float resonance = 1) => wave.BandPass(_ => hertz, resonance);

    public static Wave BandPass(this Wave wave, Curve hertz, float resonance = 1) => Run(wave, Pass.Band, hertz, resonance);

    public static Wave HighPass(this Wave wave, float hertz) => Run(wave, Pass.High, _ => hertz, Flat);

    static Wave Run(Wave wave, Pass pass, Curve hertz, float resonance)
    {
        var samples = wave.Samples;
        float damping = 1 / resonance, slope = 0, scale = 0, bandState = 0, lowState = 0;

        // A loop's own end is run through first, unheard, so that the filter meets the seam as it will in play.
        var first = wave.Loops ? -Math.Min(samples.Length, Wave.Rate / 2) : 0;
        for (var i = first; i < samples.Length; i++)
        {
            var at = i < 0 ? i + samples.Length : i;
            // Counting from first makes the opening pass set slope and scale, which start at 0.
            if ((i - first) % SamplesPerTuning == 0)
            {
                // The tangent grows without bound towards half the rate, so the corner stops at
                // 0.47 of the rate.
                slope = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)at / Wave.Rate) / Wave.Rate, 0.0003f, 0.47f));
                scale = 1 / (1 + slope * (slope + damping));
            }

            var band = scale * (bandState + slope * (samples[at] - lowState));
            var low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // Nothing is written during the warm-up, so the loop's end is still unfiltered when
            // its turn comes.
            if (i >= 0)
            {
                // Damping keeps the band's gain at its corner at 1 for any resonance.
                samples[i] = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => samples[i] - damping * band - low };
            }
        }

        return wave;
    }
}
