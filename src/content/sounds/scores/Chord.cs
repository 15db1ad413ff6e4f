using Lumo.Content.Audio.Synth;

namespace Lumo.Content.Audio.Scores;

/// <summary>A chord, read from a name such as "F#m7".</summary>
sealed class Chord
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7, 10],
    };

    readonly int root;
    readonly int[] intervals;

    public Chord(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        root = Pitch.Parse(name[..rootLength] + "8");
        intervals = Kinds[name[rootLength..]];
    }

    public int RootFrom(int lowest) => Fold(root, lowest);

    /// <summary>The notes, rising, within one octave, so that one chord moves to the next by small steps.</summary>
    public int[] NotesFrom(int lowest) => [.. intervals.Select(interval => Fold(root + interval, lowest)).Order()];

    static int Fold(int note, int lowest) => lowest + (note - lowest) % 12;
}
