namespace Lumo.Content.Audio.Synth;

public enum Waveform { Sine, Triangle, Saw, Square }

static class Waveforms
{
    /// <summary>The level at a phase from 0 to 1 that moves on by <paramref name="step"/> each sample.</summary>
    public static float At(this Waveform shape, float phase, float step) => shape switch
    {
        Waveform.Sine => Curves.Sine(phase),
        Waveform.Triangle => 1 - 4 * Math.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Saw => Saw(phase, step),
        _ => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
    };

    // The drop is spread over two samples; a sheer one folds back as out-of-tune whistles.
    static float Saw(float phase, float step)
    {
        float after = Math.Max(1 - phase / step, 0), before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
