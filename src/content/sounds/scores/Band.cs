/*
 * Defines each instrument as a function from a note's pitch and held time, in seconds, to a new
 * Wave, with settings such as Pan, Echo and Reverb beside it. An underscore marks what an
 * instrument ignores: most drums sound the same on any note, and plucked or struck ones ring for a
 * fixed time. Sustained ones size their Wave by the held time, some with a tail beyond it. Saws,
 * Cymbal and Vibrato are shared, so a change there alters several instruments.
 */
using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;
using static Lumo.Content.Audio.Synth.Strikes;

namespace Lumo.Content.Audio.Scores;

/// <summary>The instruments that the tracks share.</summary>
static class Band
{
    /// <summary>
    /// The fast fall from 170 to 50 Hz makes the punch. The click is mixed in after the drive,
    /// which would thicken it.
    /// </summary>
    public static readonly Instrument Kick = new(0.66f, (_, _) =>
        new Wave(0.35f).Tone(Waveform.Sine, Glide(170, 50, 0.022f)).Decay(0.09f).Drive(1.6f).Mix(Burst(2500, 0.003f), 0.2f));

    /// <summary>
    /// The decay shortens only the noise; the thump comes later with its own.
    /// </summary>
    public static readonly Instrument Snare = new(0.55f, (_, _) =>
        new Wave(0.35f).Noise(1).BandPass(3000, 0.5f).Decay(0.065f).Mix(Thump(185, 0.035f), 0.55f))
    { Reverb = 0.3f };

    /// <summary>
    /// Three bursts 0.01 s apart sound like several hands, and only the last one rings on.
    /// </summary>
    public static readonly Instrument Clap = new(0.45f, (_, _) => new Wave(0.3f)
        .Mix(Burst(1200, 0.005f)).Mix(Burst(1400, 0.005f), at: 0.01f).Mix(Burst(1500, 0.045f), at: 0.02f))
    { Reverb = 0.3f };

    public static readonly Instrument Rim = new(0.32f, (_, _) =>
        Burst(1700, 0.014f, 3).Mix(Thump(420, 0.01f), 0.8f))
    { Reverb = 0.45f, Pan = -0.15f };

    public static readonly Instrument Brush = new(0.13f, (_, _) =>
        Burst(3800, 0.06f, 0.6f).Fade(0.012f, 0.1f))
    { Reverb = 0.3f, Pan = -0.3f };

    /// <summary>
    /// The three cymbals differ in decay, which also sets their length: 0.016 gives about 0.1 s,
    /// 0.07 gives 0.42 s and 0.45 gives 2.7 s.
    /// </summary>
    public static readonly Instrument Hat = new(0.2f, (_, _) => Cymbal(0.016f)) { Pan = 0.3f };
    public static readonly Instrument OpenHat = new(0.16f, (_, _) => Cymbal(0.07f)) { Pan = -0.3f, Reverb = 0.1f };
    public static readonly Instrument Crash = new(0.22f, (_, _) => Cymbal(0.45f)) { Pan = -0.2f, Reverb = 0.3f };
    /// <summary>
    /// Unlike the drums above, it follows the note's pitch.
    /// </summary>
    public static readonly Instrument Tom = new(0.4f, (hertz, _) => Thump(hertz, 0.06f)) { Pan = 0.25f, Reverb = 0.25f };

    /// <summary>
    /// The fade-in lasts the whole note, so it is loudest just as it ends, and a longer note swells
    /// more slowly.
    /// </summary>
    public static readonly Instrument Riser = new(0.16f, (_, held) =>
        new Wave(held).Noise(2).BandPass(Through(held, 400, 1500, 7000), 2).Fade(held, 0.02f))
    { Reverb = 0.5f };

    /// <summary>
    /// The buzzing saw dies away and leaves the plain sine. With 0.03 s of tail and a 0.06 s fade,
    /// the note starts to fade 0.03 s before its release.
    /// </summary>
    public static readonly Instrument RoundBass = new(0.33f, (hertz, held) => new Wave(held + 0.03f)
        .Tone(Waveform.Sine, hertz).Mix(new Wave(held).Tone(Waveform.Saw, hertz).LowPass(hertz * 7).Decay(0.5f), -1.1f)
        .Gain(Glide(1, 0.5f, 0.6f)).Fade(0.008f, 0.06f));

    /// <summary>
    /// The closing filter gives each note a bright, plucked start. The drive follows it and so
    /// roughens what is left.
    /// </summary>
    public static readonly Instrument DrivingBass = new(0.36f, (hertz, held) => new Wave(held)
        .Tone(Waveform.Saw, hertz).Tone(Waveform.Square, hertz * 1.005f, -0.5f).LowPass(Glide(2200, 320, 0.045f), 1.4f)
        .Drive(1.3f).Fade(0.003f, 0.025f))
    { Duck = 0.6f };

    /// <summary>
    /// The modulation drops from 4.5 to 1 almost at once: a hard slap, then a rounder note.
    /// </summary>
    public static readonly Instrument SlapBass = new(0.42f, (hertz, held) => new Wave(held)
        .Modulated(hertz, 1, Glide(4.5f, 1, 0.05f)).Tone(Waveform.Sine, hertz, 0.5f)
        .Gain(Glide(1, 0.45f, 0.15f)).Fade(0.002f, 0.03f));

    /// <summary>
    /// The tail outlasts the held time by 0.5 s, so one chord melts into the next.
    /// </summary>
    public static readonly Instrument Pad = new(0.11f, (hertz, held) => Saws(hertz, held + 0.5f)
        .LowPass(Through(held, 900, 2000, 1300)).Fade(0.3f, 0.6f))
    { IsWide = true, Reverb = 0.5f };

    public static readonly Instrument Organ = new(0.075f, (hertz, held) => new Wave(held + 0.3f)
        .Tone(Waveform.Triangle, hertz).Tone(Waveform.Sine, hertz * 2, 0.6f).Tone(Waveform.Sine, hertz * 3, 0.25f)
        .Tone(Waveform.Sine, hertz * 4, 0.2f).Throb(5, 0.12f).Fade(0.15f, 0.4f))
    { IsWide = true, Reverb = 0.7f };

    /// <summary>
    /// The short chime two octaves up stands for the hammer. The gain sinks even while the note is
    /// held.
    /// </summary>
    public static readonly Instrument Piano = new(0.14f, (hertz, held) => new Wave(held + 0.15f)
        .Modulated(hertz, 1, Glide(1.9f, 0.5f, 0.3f)).Mix(Chime(hertz * 4, 0.03f), 0.1f)
        .Gain(Glide(1, 0.1f, 0.9f)).Fade(0.003f, 0.15f))
    { IsWide = true, Reverb = 0.3f };

    public static readonly Instrument Chop = new(0.18f, (hertz, held) => new Wave(held)
        .Tone(Waveform.Saw, hertz).Tone(Waveform.Square, hertz).BandPass(Glide(2800, 900, 0.05f), 1.6f).Decay(0.09f))
    { Pan = 0.5f, Reverb = 0.15f };

    public static readonly Instrument Pluck = new(0.17f, (hertz, _) =>
        Saws(hertz, 0.4f).LowPass(Glide(5500, 500, 0.06f), 1.5f).Decay(0.1f))
    { Pan = -0.35f, Echo = 0.4f, Reverb = 0.25f };

    /// <summary>
    /// The cutoff is tied to the pitch, falling at 440 Hz from 3080 towards 660 Hz, so all strings
    /// dull alike.
    /// </summary>
    public static readonly Instrument Harp = new(0.16f, (hertz, _) =>
        new Wave(1.4f).Tone(Waveform.Saw, hertz).LowPass(Glide(hertz * 7, hertz * 1.5f, 0.1f)).Decay(0.35f))
    { Pan = -0.45f, Reverb = 0.45f };

    public static readonly Instrument Glass = new(0.27f, (hertz, _) => Chime(hertz, 0.42f))
    { Pan = 0.15f, Echo = 0.33f, Reverb = 0.45f };

    /// <summary>
    /// The decay acts on the sine alone; the chime and the click keep their own, much shorter ones.
    /// </summary>
    public static readonly Instrument MusicBox = new(0.3f, (hertz, _) =>
        new Wave(2).Tone(Waveform.Sine, hertz).Decay(0.45f).Mix(Chime(hertz * 3, 0.05f), 0.25f).Mix(Burst(4000, 0.002f), 0.15f))
    { Pan = 0.25f, Reverb = 0.55f };

    /// <summary>
    /// The breath is noise around twice the pitch, strongest at the start.
    /// </summary>
    public static readonly Instrument Flute = new(0.2f, (hertz, held) => new Wave(held + 0.08f)
        .Tone(Waveform.Triangle, Vibrato(hertz)).Mix(new Wave(held).Noise(3).BandPass(hertz * 2, 6).Decay(0.5f), 0.6f)
        .Gain(Glide(1, 0.7f, 0.5f)).Fade(0.05f, 0.12f))
    { Pan = -0.1f, Echo = 0.2f, Reverb = 0.5f };

    /// <summary>
    /// Only the saw has vibrato; the square an octave below holds still and steadies the note.
    /// </summary>
    public static readonly Instrument Lead = new(0.36f, (hertz, held) => new Wave(held + 0.04f)
        .Tone(Waveform.Saw, Vibrato(hertz)).Tone(Waveform.Square, hertz / 2, 0.35f).LowPass(Glide(6000, 2800, 0.2f), 1.1f)
        .Fade(0.006f, 0.07f))
    { IsWide = true, Echo = 0.28f, Reverb = 0.3f };

    public static readonly Instrument Reed = new(0.22f, (hertz, held) => new Wave(held)
        .Tone(Waveform.Square, Vibrato(hertz)).LowPass(Through(0.18f, 900, 4200, 2200), 1.8f).Fade(0.008f, 0.04f))
    { Pan = -0.15f, Echo = 0.22f, Reverb = 0.25f };

    // It sets in late, as a player's does.
    static Curve Vibrato(float hertz) => t => hertz * (1 + 0.007f * Math.Clamp(t * 3 - 0.5f, 0, 1) * Sine(t * 5.5f));

    /// <summary>
    /// The side saws are slightly sharp and flat, 442.2 and 437.4 Hz around 440, and their slow
    /// beating thickens the tone.
    /// </summary>
    static Wave Saws(float hertz, float seconds) => new Wave(seconds)
        .Tone(Waveform.Saw, hertz).Tone(Waveform.Saw, hertz * 1.005f, 0.7f).Tone(Waveform.Saw, hertz * 0.994f, 0.7f);

    /// <summary>
    /// The ratio 1.414 is not whole, so the partials fit no pitch and sound metallic. The length of
    /// six decays lets the sound die out before the Wave ends.
    /// </summary>
    static Wave Cymbal(float decay) =>
        new Wave(decay * 6).Noise(4).Modulated(3170, 1.414f, _ => 6, 0.25f).HighPass(6000).LowPass(12000).Decay(decay);
}
