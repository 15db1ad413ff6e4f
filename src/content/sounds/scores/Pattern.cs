using Lumo.Content.Audio.Synth;

namespace Lumo.Content.Audio.Scores;

/// <summary>
/// A repeating figure that follows the chords, one sign a step: "x" a hit and "o" a soft one, "r" the root, "R" its octave,
/// "f" its fifth, a digit that note of the chord counting up, "c" the whole chord, "-" holds and "." rests.
/// </summary>
sealed record Pattern(Instrument Instrument, string Signs, string Lowest = "C4") : Line(Instrument)
{
    /// <summary>Plays only in the section's last bar, as a fill does.</summary>
    public bool LastBarOnly { get; init; }

    public override IEnumerable<Note> Notes(Chord[] bars, int stepsPerBar)
    {
        var lowest = Pitch.Parse(Lowest);
        for (var step = LastBarOnly ? (bars.Length - 1) * stepsPerBar : 0; step < bars.Length * stepsPerBar; step++)
        {
            var at = step % Signs.Length;
            var steps = 1 + Signs.Skip(at + 1).TakeWhile(sign => sign == '-').Count();
            foreach (var pitch in Pitches(Signs[at], bars[step / stepsPerBar], lowest))
            {
                yield return new(step, steps, pitch, Signs[at] == 'o' ? 0.45f : 1);
            }
        }
    }

    static int[] Pitches(char sign, Chord chord, int lowest)
    {
        var notes = chord.NotesFrom(lowest);
        return sign switch
        {
            '.' or '-' => [],
            'x' or 'o' => [lowest],
            'r' => [chord.RootFrom(lowest)],
            'f' => [chord.RootFrom(lowest) + 7],
            'R' => [chord.RootFrom(lowest) + 12],
            'c' => notes,
            _ => [notes[(sign - '0') % notes.Length] + 12 * ((sign - '0') / notes.Length)],
        };
    }
}
