/*
 * Reads the tune lazily on one running step count, ignoring the chords, so a bar of the wrong
 * length throws only after its own notes have been handed out.
 */
using Lumo.Content.Audio.Synth;

namespace Lumo.Content.Audio.Scores;

/// <summary>A written tune: "A4:4 -:2 C5:10 | ...", each a note or a rest with its steps.</summary>
sealed record Melody(Instrument Instrument, string Text, int Octaves = 0) : Line(Instrument)
{
    public override IEnumerable<Note> Notes(Chord[] bars, int stepsPerBar)
    {
        var step = 0;
        foreach (var bar in Text.Split('|'))
        {
            var end = step + stepsPerBar;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var halves = word.Split(':');
                var steps = int.Parse(halves[1]);
                if (halves[0] != "-")
                {
                    // Notes on a multiple of four steps get full force: in "A4:4 -:2 C5:10" the A
                    // at 0 has 1, the C at 6 has 0.85.
                    yield return new(step, steps, Pitch.Parse(halves[0]) + 12 * Octaves, step % 4 == 0 ? 1 : 0.85f);
                }

                step += steps;
            }

            if (step != end)
            {
                throw new FormatException($"The bar \"{bar}\" is not {stepsPerBar} steps long.");
            }
        }
    }
}
