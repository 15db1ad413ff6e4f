namespace Lumo.Content.Audio.Scores;

/// <summary>Times are in steps, which are sixteenth notes, from the start of the section.</summary>
readonly record struct Note(int Step, int Steps, int Pitch, float Force = 1);

/// <summary>What one instrument plays through a section.</summary>
abstract record Line(Instrument Instrument)
{
    /// <param name="bars">The chord of each bar.</param>
    public abstract IEnumerable<Note> Notes(Chord[] bars, int stepsPerBar);
}
