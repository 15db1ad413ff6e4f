namespace Lumo.Content.Audio.Synth;

/// <summary>Notes as semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    /// <summary>Reads a name such as "A3", "F#4" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return "C.D.EF.G.A.B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
