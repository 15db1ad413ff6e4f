/*
 * Measures the synthesiser's waves sample by sample: shaped envelopes may not step, modulation may
 * leave nothing where sidebands would fold back, and a bend below the limit has to equal its
 * formula. Each test opens a Scratch before it makes a Wave, then copies the samples into an array
 * for its checks. Power measures one pitch of such an array for the folding test.
 */
using Lumo.Content.Audio.Synth;

namespace Lumo.Tests;

public class SynthTests
{
    [Fact]
    public void EveryEnvelopeRisesAndFallsOverAFewMilliseconds()
    {
        // Full scale within one onset, with room for the steepest part of a smooth rise.
        const float Steepest = 1.6f / (Wave.Onset * Wave.Rate);
        (string Name, Func<Wave, Wave> Shape)[] envelopes =
        [
            ("rotor beats", wave => wave.Gain(Curves.Pulses(18, 5))),
            ("valve beats", wave => wave.Gain(Curves.Pulses(20, 9))),
            ("a strike's decay", wave => wave.Decay(0.003f)),
            ("a fade given no time", wave => wave.Fade(0, 0)),
        ];

        using var scratch = new Scratch();
        Assert.All(envelopes, envelope =>
        {
            var wave = new Wave(1);
            // On a wave that is 1 throughout, the shaped samples are the envelope itself.
            wave.Samples.Fill(1);
            var samples = envelope.Shape(wave).Samples.ToArray();
            var steepest = samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before)).Max();
            Assert.True(steepest < Steepest, $"{envelope.Name} moves by {steepest} in a sample");
        });
    }

    [Theory]
    [InlineData(3170, 1.414f, 6)] // the cymbals' metal
    [InlineData(2349, 2, 1.1f)] // a high bell
    [InlineData(4186, 2, 1.1f)] // a bright key's shimmer
    public void FrequencyModulationLeavesOutWhatWouldFoldBackFromAboveTheLimit(float hertz, float ratio, float depth)
    {
        using var scratch = new Scratch();
        var samples = new Wave(1).Modulated(hertz, ratio, _ => depth).Samples.ToArray();
        var whole = samples.Average(sample => sample * sample);

        // A sideband lies at |hertz * (1 + k * ratio)|: with 2349 Hz and ratio 2, k = -1 lands
        // back on 2349. Those from the limit up are wrapped by the rate, then mirrored into its
        // lower half, which is where sampling would make them heard.
        var folded = Enumerable.Range(-30, 61).Select(k => Math.Abs(hertz * (1 + k * ratio)))
            .Where(pitch => pitch >= Wave.Limit && pitch < 2 * Wave.Rate).Select(pitch => pitch % Wave.Rate)
            .Select(pitch => Math.Min(pitch, Wave.Rate - pitch)).ToArray();
        // As a share of the whole wave's power, 1e-6 is 60 dB down.
        Assert.All(folded, pitch => Assert.InRange(Power(samples, pitch) / whole, 0, 1e-6));
    }

    [Fact]
    public void ABendWhollyBelowTheLimitIsThePlainFormula()
    {
        using var scratch = new Scratch();
        var depth = Curves.Glide(1.9f, 0.5f, 0.3f);
        var made = new Wave(0.5f).Modulated(440, 1, depth).Samples.ToArray();

        Assert.All(made.Index(), each =>
        {
            var angle = Math.Tau * 440 * each.Index / Wave.Rate;
            Assert.Equal(Math.Sin(angle + depth((float)each.Index / Wave.Rate) * Math.Sin(angle)), each.Item, 1e-4);
        });
    }

    /// <summary>The mean power at one pitch, through a window that keeps stronger neighbours from leaking into it.</summary>
    static double Power(float[] samples, double hertz)
    {
        double real = 0, imaginary = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The weight is 0 at the first sample and 2 in the middle, so the ends, where a pitch
            // may be cut off mid-cycle, hardly count.
            var window = 1 - Math.Cos(Math.Tau * i / samples.Length);
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * i / Wave.Rate);
            (real, imaginary) = (real + window * samples[i] * cos, imaginary - window * samples[i] * sin);
        }

        // The window's own gain is 1 on average and 3/8 of a sine's power for its square.
        return 2 * (real * real + imaginary * imaginary) / samples.Length / samples.Length / 1.5;
    }
}
