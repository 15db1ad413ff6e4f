/*
 * Turns note names into short tunes: Run starts the notes one gap apart and gets each note's Wave
 * from a function of its pitch, and a gap of 0 makes a chord. Chimes and Brass are the voices that
 * several signals share. Layers added after a reverb stay dry.
 */
using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;
using static Lumo.Content.Audio.Synth.Strikes;

namespace Lumo.Content.Audio.Effects;

/// <summary>The sounds by which the game itself speaks: rewards rise, refusals fall.</summary>
static class Signals
{
    public static Wave Click(Wave w) => w.Mix(Drip(1050, 0.012f)).Mix(Burst(3400, 0.003f), 0.35f);

    public static Wave Typing(Wave w) => w.Mix(Beep(620, 0.03f)).Mix(Burst(2600, 0.003f), 0.3f);

    public static Wave Cash(Wave w) => Chimes(w, "G5 D6 G6", 0.05f, 0.09f).Mix(Clang(4200, 0.03f), 0.3f);

    /// <summary>
    /// Each 0.14 s note ends 0.01 s before the next begins. The saw, 3% sharp, beats roughly
    /// against the square.
    /// </summary>
    public static Wave Refusal(Wave w) => w.Run("D#3 A2", 0.15f, hertz =>
        new Wave(0.14f).Tone(Waveform.Square, hertz).Tone(Waveform.Saw, hertz * 1.03f).LowPass(1300).Fade(0.005f, 0.04f));

    /// <summary>
    /// The sixth note starts at 0.55 s; chord, chimes and thump then land together at 0.7 s, so
    /// move those three offsets together.
    /// </summary>
    public static Wave Win(Wave w) => w
        .Run("D4 F#4 A4 D5 B4 C#5", 0.11f, hertz => Brass(hertz, 0.15f))
        .Run("D3 A3 F#4 A4 D5", 0, hertz => Brass(hertz, 1.2f), 0.55f, at: 0.7f)
        .Run("D6 F#6 A6 D7", 0.07f, hertz => Chime(hertz, 0.2f), 0.3f, at: 0.7f)
        .Mix(Thump(73, 0.12f), at: 0.7f).Reverb(1.3f, 0.25f);

    /// <summary>
    /// The filter closes over the whole sound, so the last chord is duller than the notes before
    /// it.
    /// </summary>
    public static Wave Lose(Wave w) => w
        .Run("A4 F4 D4", 0.22f, hertz => Brass(hertz, 0.25f))
        .Run("A2 E3 C#4", 0, hertz => Brass(hertz, 0.9f), 0.6f, at: 0.68f).LowPass(Glide(3500, 500, 0.7f)).Reverb(1.2f, 0.25f);

    public static Wave Countdown(Wave w) => w.Mix(Beep(740, 0.2f)).Mix(Beep(370, 0.2f), 0.3f).Reverb(0.4f, 0.15f);

    public static Wave Gate(Wave w) => Chimes(w, "A5 E6 A6", 0.045f, 0.12f).Mix(Whoosh(0.4f, 700, 3500), 0.6f);

    public static Wave Pickup(Wave w) => Chimes(w, "C5 G5 C6 E6", 0.055f, 0.1f).Mix(Drip(260, 0.05f), 0.7f);

    public static Wave Tablet(Wave w) => Chimes(w, "F#5 C#6 A#5", 0.12f, 0.16f);

    /// <summary>
    /// Each note slides up from 0.7 of its pitch, and at 0.08 s is shorter than the gap, so notes
    /// never overlap.
    /// </summary>
    public static Wave Robot(Wave w, string notes) => w.Run(notes, 0.085f, hertz =>
        new Wave(0.08f).Tone(Waveform.Square, Glide(hertz * 0.7f, hertz, 0.015f))
            .LowPass(3000, 2).Throb(70, 0.5f).Fade(0.004f, 0.02f));

    /// <summary>The rush of the camera's flight, through the given pitches.</summary>
    public static Wave Flight(Wave w, params float[] hertz) =>
        w.Mix(Whoosh(w.Seconds, hertz)).Mix(Whoosh(w.Seconds, [.. hertz.Select(pitch => pitch / 3)]), 0.7f);

    /// <summary>
    /// The reverb covers all that the Wave already holds, so callers mix their extras in
    /// afterwards.
    /// </summary>
    static Wave Chimes(Wave w, string notes, float gap, float decay) =>
        w.Run(notes, gap, hertz => Chime(hertz, decay)).Reverb(0.7f, 0.2f);

    /// <summary>
    /// The cutoff follows the pitch, to keep low and high notes equally bright: at 294 Hz it opens
    /// from 588 to 2352 Hz, then settles at 1176.
    /// </summary>
    static Wave Brass(float hertz, float seconds) => new Wave(seconds)
        .Tone(Waveform.Saw, hertz, 0.5f).Tone(Waveform.Saw, Waver(hertz * 1.004f, 0.003f, 6), 0.4f)
        .LowPass(Through(0.2f, hertz * 2, hertz * 8, hertz * 5, hertz * 4)).Fade(0.012f, seconds / 2);
}
