namespace Lumo.Content.Audio.Synth;

/// <summary>The common ways for a pitch or a level to move.</summary>
public static class Curves
{
    public static float Sine(float turns) => MathF.Sin(MathF.Tau * (turns - (int)turns));

    /// <summary>Closes two thirds of the remaining gap every <paramref name="time"/> seconds.</summary>
    public static Curve Glide(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    /// <summary>Passes smoothly through evenly spaced values, and stays at the last.</summary>
    public static Curve Through(float seconds, params float[] values) => t =>
    {
        var place = Math.Min(t / seconds, 1) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        var part = place - index;
        return float.Lerp(values[index], values[index + 1], part * part * (3 - 2 * part));
    };

    /// <summary>
    /// Beats <paramref name="hertz"/> times a second, from a floor of e^-<paramref name="sharpness"/> to 1 and back: each beat
    /// rises over <see cref="Wave.Onset"/>, then dies away so as to meet the floor just as the next begins.
    /// </summary>
    public static Curve Pulses(float hertz, float sharpness) => t =>
    {
        var period = 1 / hertz;
        var since = (t * hertz + 0.5f) % 1 * period;
        if (since >= Wave.Onset)
        {
            return MathF.Exp(-sharpness * (since - Wave.Onset) / (period - Wave.Onset));
        }

        var rise = since / Wave.Onset;
        return float.Lerp(MathF.Exp(-sharpness), 1, rise * rise * (3 - 2 * rise));
    };

    /// <summary>
    /// Rises and falls between -1 and 1 at an uneven pace, as waves and far traffic do, through a value at random every
    /// <paramref name="pace"/> seconds or so. It comes back to where it began after <paramref name="seconds"/>, so a loop of
    /// that length joins, and swells to no beat shorter than itself.
    /// </summary>
    public static Curve Swell(float seconds, float pace, int seed)
    {
        var chance = new Random(seed);
        float[] values = [.. Enumerable.Range(0, Math.Max((int)MathF.Round(seconds / pace), 2)).Select(_ => 2 * chance.NextSingle() - 1)];
        return Through(seconds, [.. values, values[0]]);
    }

    /// <summary>Swings round a centre by <paramref name="depth"/> of it, <paramref name="hertz"/> times a second.</summary>
    public static Curve Waver(float centre, float depth, float hertz) => t => centre * (1 + depth * Sine(t * hertz));
}
