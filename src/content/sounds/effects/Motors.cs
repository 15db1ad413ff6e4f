using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;
using static Lumo.Content.Audio.Synth.Strikes;

namespace Lumo.Content.Audio.Effects;

/// <summary>Everything that burns fuel or hums. The loops are two seconds long, so their pitches are whole half hertz.</summary>
static class Motors
{
    /// <summary>A small hover pod: a round, friendly warble.</summary>
    public static Wave Pod(Wave w) => w
        .Tone(Waveform.Triangle, 130).Tone(Waveform.Sine, 65, 0.6f).Modulated(260, 1.5f, Waver(1, 0.4f, 6), 0.35f)
        .Tone(Waveform.Sine, Waver(1040, 0.004f, 6), 0.05f).Throb(13, 0.3f)
        .Mix(w.Layer().Noise(1).BandPass(900, 2), 0.35f);

    /// <summary>A long hover coupé: a deep, slowly beating drone under a turbine.</summary>
    public static Wave Turbine(Wave w) => w
        .Tone(Waveform.Saw, 72).Tone(Waveform.Saw, 73, 0.45f).Tone(Waveform.Saw, 108.5f, 0.5f).LowPass(Waver(620, 0.15f, 1), 1.6f)
        .Tone(Waveform.Sine, 1152, 0.06f).Tone(Waveform.Sine, 1733, 0.035f)
        .Mix(w.Layer().Noise(2).BandPass(1700, 5), 0.7f);

    /// <summary>A big, lumpy diesel with clattering valves.</summary>
    public static Wave Diesel(Wave w) => Pistons(w, 40, 130, [1, 0.55f, 0.9f, 0.5f, 0.6f, 1, 0.5f, 0.8f]).Drive(2.2f).LowPass(900)
        .Mix(w.Layer().Noise(3).BandPass(1900, 2).Gain(Pulses(20, 9)), 0.6f);

    /// <summary>A high-strung racing engine with a rasp and a gear whine.</summary>
    public static Wave Racer(Wave w) => Pistons(w, 102, 310, [1, 0.75f, 0.95f, 0.7f, 0.9f, 0.8f])
        .Tone(Waveform.Saw, 51, 0.35f).Drive(3).LowPass(2100, 1.3f).Tone(Waveform.Sine, 1224, 0.03f);

    public static Wave Traffic(Wave w) => w
        .Tone(Waveform.Saw, 58).Tone(Waveform.Triangle, 87.5f, 0.6f).LowPass(320)
        .Mix(w.Layer().Noise(4).BandPass(520).LowPass(1500), 2);

    /// <summary>Tuned high, because a boat idles at a third of its pitch.</summary>
    public static Wave Outboard(Wave w) => Pistons(w, 88, 420, [1, 0.6f, 0.85f, 0.65f]).Drive(2.5f).LowPass(2600)
        .Mix(w.Layer().Noise(5).BandPass(2200).Throb(11, 0.6f), 0.4f);

    public static Wave Rotor(Wave w) => w
        .Noise(6, 4).LowPass(750).Tone(Waveform.Sine, 72, 0.9f).Gain(Pulses(18, 5)).Drive(1.5f)
        .Mix(w.Layer().Tone(Waveform.Saw, 99).LowPass(700), 0.12f)
        .Mix(w.Layer().Noise(7).BandPass(3100, 6).Tone(Waveform.Sine, 2350, 0.05f), 0.25f);

    public static Wave Start(Wave w) => w
        .Mix(new Wave(0.5f).Tone(Waveform.Saw, Waver(150, 0.2f, 11)).Noise(8, 0.5f).BandPass(600)
            .Throb(11, 0.8f).Fade(0.02f, 0.1f))
        .Mix(Revving(1, Through(1, 28, 105, 70, 52, 48)).Fade(0.05f, 0.55f), 0.8f, at: 0.38f)
        .Mix(Burst(2400, 0.008f), 0.4f);

    public static Wave Stop(Wave w) => w
        .Mix(Revving(0.9f, Glide(60, 9, 0.3f)).Fade(0.02f, 0.7f))
        .Mix(Thump(55, 0.05f), 0.3f, at: 0.62f).Mix(Burst(3500, 0.07f), 0.08f, at: 0.65f);

    public static Wave Nitro(Wave w) => Flame(w, 9, 420).Mix(w.Layer().Noise(10).BandPass(Waver(3300, 0.08f, 3), 2.5f), 0.9f);

    public static Wave Jet(Wave w) => Flame(w, 11, 800).Mix(w.Layer().Noise(12).BandPass(2100, 9), 0.8f);

    public static Wave JetIgnition(Wave w) => Jet(w).LowPass(Glide(300, 9000, 0.7f)).Fade(0.15f, 0.02f)
        .Mix(Burst(3000, 0.006f), 0.6f).Mix(Thump(60, 0.08f), 0.8f, at: 0.04f);

    public static Wave JetLanding(Wave w) => Jet(w).LowPass(Glide(6000, 150, 0.16f)).Decay(0.3f)
        .Mix(Thump(70, 0.05f), 0.6f).Mix(Burst(4500, 0.09f), 0.15f, at: 0.2f);

    static Wave Flame(Wave w, int seed, float hertz) => w.Noise(seed).LowPass(hertz).Normalize().Drive(2).Throb(27, 0.25f);

    static Wave Revving(float seconds, Curve hertz) =>
        new Wave(seconds).Tone(Waveform.Saw, hertz).Tone(Waveform.Square, t => hertz(t) / 2, 0.4f).Noise(13, 0.5f)
            .LowPass(t => hertz(t) * 9, 1.5f).Drive(2);

    // Each firing rings the exhaust pipe. The cylinders differ in strength, and no two firings are quite alike.
    static Wave Pistons(Wave w, float firingsPerSecond, float pipeHertz, float[] cylinders)
    {
        var random = new Random((int)pipeHertz);
        for (var i = 0; i < w.Seconds * firingsPerSecond; i++)
        {
            var firing = new Wave(2.5f / firingsPerSecond).Noise(i % cylinders.Length, 0.8f).Noise(i, 0.35f)
                .LowPass(pipeHertz * 6)
                .Tone(Waveform.Sine, pipeHertz, 0.6f).Tone(Waveform.Sine, firingsPerSecond, 0.7f).Decay(0.45f / firingsPerSecond);
            w.Mix(firing, cylinders[i % cylinders.Length] * (0.85f + 0.3f * random.NextSingle()), i / firingsPerSecond);
        }

        return w.HighPass(25).Normalize();
    }
}
