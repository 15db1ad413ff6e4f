using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;
using static Lumo.Content.Audio.Synth.Strikes;

namespace Lumo.Content.Audio.Effects;

/// <summary>Weather, water and the distant city. All are loops.</summary>
static class Ambience
{
    /// <summary>Seconds of the streets' echo after a sound of theirs has passed.</summary>
    public const float Echoing = 1.5f;

    /// <summary>A steady wash, the patter on the paving, and single drops in the puddles.</summary>
    public static Wave Rain(Wave w, int seed) => w
        .Noise(seed).BandPass(2600, 0.4f).LowPass(7000).Throb(2 / w.Seconds, 0.15f)
        .Mix(w.Layer().Noise(seed + 1).LowPass(400), 0.9f)
        .Scatter(seed + 2, 1400, x => Burst(1500 + 5000 * x, 0.002f, 2), 0.9f)
        .Scatter(seed + 3, 70, x => Drip(1100 + 1900 * x, 0.008f), 0.5f).Drive(1.2f);

    /// <summary>The rumble of far streets. Cars pass over it now and then, each a sound of its own.</summary>
    public static Wave City(Wave w, int seed) => w.Noise(seed + 2).LowPass(170).Throb(Swell(w.Seconds, 2.5f, seed), 0.3f);

    /// <summary>
    /// What one ear hears of a car passing on a wet road, across from the side <paramref name="from"/> (-1 left, 1 right).
    /// </summary>
    /// <param name="pitch">From 0 to 1: how high the rush of its tyres rises as it passes closest.</param>
    public static Wave Passing(Wave w, float ear, float from, float pitch)
    {
        var seconds = w.Seconds - Echoing;
        var side = ear * from;
        var across = Whoosh(seconds, 350, 900 + 500 * pitch, 300)
            .Gain(t => MathF.Sqrt(0.5f + 0.4f * side * (1 - 2 * t / seconds)));
        return w.Mix(across).Reverb(2.2f, 0.6f);
    }

    /// <summary>A far horn, or two at once, that rings on down the streets.</summary>
    public static Wave FarHorn(Wave w, float pitch) => w.Mix(Horn(330 + 120 * pitch, 0.25f + 0.3f * pitch)).Reverb(2.2f, 0.6f);

    /// <summary>The water's wash and its drips. The waves, the gulls and the buoy's bell sound over it, each a sound of its own.
    /// </summary>
    public static Wave Harbour(Wave w) => w
        .Mix(w.Layer().Noise(1).LowPass(450), 0.7f).Scatter(2, 90, x => Drip(250 + 700 * x, 0.025f), 0.13f);

    /// <summary>One wave that rises, breaks on the quay and runs back, brighter as it breaks.</summary>
    public static Wave Wave(Wave w, int seed) => w
        .Noise(seed).LowPass(Through(w.Seconds, 300, 1200, 700, 350)).Gain(Through(w.Seconds, 0.1f, 1, 0.45f, 0));

    /// <summary>A gull's cries, each a little lower and quieter than the one before, echoing off the water.</summary>
    public static Wave Gulls(Wave w, float hertz, int cries)
    {
        for (var cry = 0; cry < cries; cry++)
        {
            w.Mix(Gull(hertz * (1 - 0.05f * cry)), 1 - 0.2f * cry, at: 0.05f + 0.45f * cry);
        }

        return w.Reverb(2, 0.5f);
    }

    public static Wave Bell(Wave w) => w.Mix(Clang(520, 0.6f)).Reverb(2, 0.5f);

    /// <summary>Water rushing along a hull.</summary>
    public static Wave Wake(Wave w) => w
        .Noise(3).BandPass(Waver(1100, 0.3f, 3 / w.Seconds), 0.6f).LowPass(4500).Throb(5 / w.Seconds, 0.35f)
        .Scatter(4, 260, x => Drip(280 + 1100 * x, 0.014f), 0.3f);

    /// <summary>Air over a wing: buffeting, with a whistle in the wires.</summary>
    public static Wave Wind(Wave w) => w
        .Noise(5).BandPass(Waver(420, 0.25f, 2 / w.Seconds), 1.2f).LowPass(2200).Throb(3 / w.Seconds, 0.3f)
        .Mix(w.Layer().Noise(6).BandPass(Waver(930, 0.08f, 1 / w.Seconds), 22), 1.1f)
        .Mix(w.Layer().Noise(7).LowPass(120).Throb(9, 0.4f), 1.5f);

    static Wave Horn(float hertz, float seconds) =>
        new Wave(seconds).Tone(Waveform.Saw, hertz).Tone(Waveform.Saw, hertz * 1.26f).LowPass(1200).Fade(0.02f, 0.05f);

    static Wave Gull(float hertz) =>
        new Wave(0.36f).Tone(Waveform.Saw, Through(0.36f, hertz * 0.7f, hertz * 1.15f, hertz, hertz * 0.85f, hertz * 0.7f))
            .BandPass(2300, 2).Throb(60, 0.4f).Fade(0.04f, 0.2f);
}
