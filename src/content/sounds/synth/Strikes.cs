namespace Lumo.Content.Audio.Synth;

/// <summary>The short sounds that most others are put together from. Each peaks near 1.</summary>
static class Strikes
{
    // The overtones of a struck plate, which fit no scale.
    static readonly float[] PlateModes = [1, 1.59f, 2.14f, 2.65f, 3.51f, 4.77f, 6.2f];

    /// <summary>A dull blow whose pitch drops to <paramref name="hertz"/>.</summary>
    public static Wave Thump(float hertz, float decay) =>
        new Wave(decay * 6).Tone(Waveform.Sine, Curves.Glide(hertz * 2.5f, hertz, decay / 4)).Decay(decay);

    /// <summary>A puff of noise round a pitch: a tick when short, a scuff or a blast when longer.</summary>
    public static Wave Burst(float hertz, float decay, float resonance = 1) =>
        new Wave(decay * 6).Noise((int)hertz).BandPass(hertz, resonance).Decay(decay).Normalize();

    public static Wave Clang(float hertz, float decay)
    {
        var wave = new Wave(decay * 5);
        foreach (var mode in PlateModes.Where(mode => mode * hertz < Wave.Rate / 2))
        {
            wave.Mix(wave.Layer().Tone(Waveform.Sine, hertz * mode).Decay(decay / MathF.Sqrt(mode)), 1 / MathF.Sqrt(mode));
        }

        return wave.Normalize();
    }

    /// <summary>A clear, tuned bell.</summary>
    public static Wave Chime(float hertz, float decay) =>
        new Wave(decay * 5).Modulated(hertz, 2, Curves.Glide(1.1f, 0.1f, decay / 2)).Decay(decay);

    public static Wave Beep(float hertz, float seconds) => new Wave(seconds)
        .Tone(Waveform.Sine, hertz, 0.8f).Tone(Waveform.Square, hertz, 0.2f).LowPass(5000).Fade(0.003f, seconds / 2);

    /// <summary>A drop or a bubble, whose pitch rises as it dies.</summary>
    public static Wave Drip(float hertz, float decay) =>
        new Wave(decay * 5).Tone(Waveform.Sine, t => hertz * (1 + 0.15f * t / decay)).Decay(decay);

    /// <summary>Air rushing through the given pitches, swelling and sinking on the way.</summary>
    public static Wave Whoosh(float seconds, params float[] hertz) =>
        new Wave(seconds).Noise((int)hertz[0]).BandPass(Curves.Through(seconds, hertz), 1.8f).LowPass(5000)
            .Gain(Curves.Through(seconds, 0, 1, 0.6f, 0)).Normalize();

    /// <summary>Mixes in a run of notes, such as "C5 E5 G5", one every <paramref name="gap"/> seconds.</summary>
    public static Wave Run(this Wave wave, string notes, float gap, Func<float, Wave> play, float gain = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            wave.Mix(play(Pitch.Hertz(Pitch.Parse(note))), gain, at + index * gap);
        }

        return wave;
    }
}
