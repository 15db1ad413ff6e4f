namespace Lumo.Content.Audio.Scores;

/// <summary>A stretch of a track: its chords, one a bar, and what is played over them.</summary>
sealed record Section(string Chords, params Line[] Lines)
{
    public Chord[] Bars { get; } = [.. Chords.Split(' ').Select(name => new Chord(name))];
}

/// <summary>A track as written. Its last section leads back into its first.</summary>
sealed record Score(float BeatsPerMinute, params Section[] Sections)
{
    public const int StepsPerBeat = 4;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }

    public float RoomSeconds { get; init; } = 2;

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public float StepSeconds => 60 / BeatsPerMinute / StepsPerBeat;

    public float Seconds => Sections.Sum(section => section.Bars.Length) * StepsPerBar * StepSeconds;

    /// <summary>Every note, with its step counted from the start of the track.</summary>
    public IEnumerable<(Instrument By, Note Note)> Notes()
    {
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var note in line.Notes(section.Bars, StepsPerBar))
                {
                    yield return (line.Instrument, note with { Step = start + note.Step });
                }
            }

            start += section.Bars.Length * StepsPerBar;
        }
    }
}
