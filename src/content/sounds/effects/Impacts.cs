/*
 * Builds each impact by layering short strikes, noise and scattered grains into the Wave it is
 * handed, at offsets in seconds, and returns that same Wave. The order of a chain matters: a
 * filter, drive, fade, decay or reverb works on what has been mixed so far, and later layers stay
 * untouched by it. PillarCrash extends Crash, while Jump and Land extend Footstep.
 */
using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;
using static Lumo.Content.Audio.Synth.Strikes;

namespace Lumo.Content.Audio.Effects;

/// <summary>Things that hit, scrape and burst.</summary>
static class Impacts
{
    /// <summary>
    /// The throb pulses both squeals and the first noise; the low rumble joins after it and so
    /// stays steady.
    /// </summary>
    public static Wave Skid(Wave w) => w
        .Tone(Waveform.Triangle, t => 880 + 22 * Sine(t * 7) + 14 * Sine(t * 31.5f), 0.25f)
        .Tone(Waveform.Sine, t => 1310 + 35 * Sine(t * 4.5f) + 25 * Sine(t * 43), 0.14f)
        .Mix(w.Layer().Noise(1).BandPass(Waver(1000, 0.05f, 2.5f), 12), 3).Throb(19, 0.3f)
        .Mix(w.Layer().Noise(2).LowPass(500), 0.8f);

    /// <summary>A blow, crumpling panels that ring at <paramref name="panelHertz"/>, and falling glass.</summary>
    public static Wave Crash(Wave w, float panelHertz, int shards) => w
        .Mix(Thump(52, 0.1f)).Mix(Burst(panelHertz * 4, 0.09f, 0.5f)).Mix(Clang(panelHertz, 0.13f), 0.5f)
        .Mix(new Wave(0.45f).Scatter((int)panelHertz, 26, x => Burst(400 + 2200 * x, 0.014f, 3)).Decay(0.25f), 1.2f)
        .Drive(2).Mix(Glass(w.Layer(), shards), 0.4f, at: 0.04f).Reverb(0.7f, 0.15f);

    /// <summary>
    /// These layers join after Crash's drive and reverb, so they stay undistorted and dry. The
    /// second clang waits until 0.55 s to be heard as a separate hit.
    /// </summary>
    public static Wave PillarCrash(Wave w) => Crash(w, 310, 45)
        .Mix(Clang(196, 0.3f), 0.6f).Mix(Clang(233, 0.15f), 0.35f, at: 0.55f)
        .Mix(new Wave(0.5f).Tone(Waveform.Saw, 100).HighPass(1200).Throb(17, 1).Decay(0.2f), 0.4f, at: 0.08f);

    public static Wave DoorOpen(Wave w) => w
        .Mix(Burst(1900, 0.007f, 3), 0.7f).Mix(Burst(950, 0.016f, 3), at: 0.06f).Mix(Thump(130, 0.025f), 0.6f, at: 0.06f)
        .Mix(Whoosh(0.4f, 1500, 3200), 0.2f, at: 0.09f);

    public static Wave DoorClose(Wave w) => w
        .Mix(Thump(68, 0.05f)).Mix(Burst(320, 0.035f), 0.8f).Mix(Burst(2100, 0.008f, 3), 0.45f, at: 0.025f)
        .Mix(Clang(410, 0.03f), 0.15f).Reverb(0.3f, 0.12f);

    /// <summary>A heel, then the sole, on wet paving.</summary>
    public static Wave Footstep(Wave w, float hertz) => w
        .Mix(Thump(hertz / 8, 0.016f), 0.8f).Mix(Burst(hertz, 0.012f, 1.5f), 0.7f)
        .Mix(Burst(hertz * 2.3f, 0.02f), 0.3f, at: 0.045f).Mix(Burst(hertz * 6, 0.025f), 0.07f, at: 0.01f);

    public static Wave Jump(Wave w) => Footstep(w, 700).Mix(Whoosh(0.28f, 500, 1500), 0.45f, at: 0.02f);

    /// <summary>
    /// Footstep mixes into the Wave it gets, so the second foot needs a layer of its own to be
    /// quieter and 0.04 s late.
    /// </summary>
    public static Wave Land(Wave w) => Footstep(w, 560).Mix(Thump(62, 0.045f)).Mix(Footstep(w.Layer(), 760), 0.6f, at: 0.04f);

    public static Wave Splash(Wave w) => w
        .Noise(3).BandPass(Glide(900, 3200, 0.3f), 0.7f).Fade(0.02f, 0.1f).Mix(Thump(75, 0.07f), 0.6f)
        .Scatter(4, 70, x => Drip(350 + 1500 * x, 0.018f), 0.6f).Decay(0.32f);

    /// <summary>
    /// The whistle climbs 1500 Hz a second, from 1100 to 2600 Hz after one. The thump follows the
    /// fade, which would soften its start.
    /// </summary>
    public static Wave FireworkLaunch(Wave w) => w
        .Tone(Waveform.Sine, t => 1100 + 1500 * t + 25 * Sine(t * 23), 0.2f)
        .Mix(Whoosh(w.Seconds, 900, 4000), 0.5f).Fade(0.1f, 0.5f).Mix(Thump(110, 0.03f), 0.7f);

    /// <summary>
    /// The crackle has its own 1.5 s wave, from 0.25 to 1.75 s, because the burst's quick decay
    /// would swallow it.
    /// </summary>
    public static Wave FireworkBurst(Wave w) => w
        .Noise(5, 2).LowPass(Glide(5000, 160, 0.07f)).Decay(0.3f).Mix(Thump(48, 0.13f)).Drive(1.5f)
        .Mix(new Wave(1.5f).Scatter(6, 90, x => Burst(2500 + 4000 * x, 0.003f)).Fade(0.2f, 1.1f), 0.5f, at: 0.25f)
        .Reverb(1.6f, 0.3f);

    /// <summary>
    /// The shard number is both seed and amount, so changing it also rearranges the glass.
    /// </summary>
    static Wave Glass(Wave w, int shards) => w.Scatter(shards, shards, x => Clang(2400 + 3600 * x, 0.025f)).Decay(w.Seconds / 3);
}
