/*
 * Writes the lost cat's waltz as data, in four sections of eight chords. With three beats to a
 * bar, a bar is 12 units or steps, four to each beat, so a 16-step pattern from one of the other
 * tunes would not fit. Every melody here fills eight such bars. The lines are initialised before
 * Score, which reads them, and must stay above it.
 */
using static Lumo.Content.Audio.Scores.Band;

namespace Lumo.Content.Audio.Scores;

/// <summary>The lost cat's tune: a waltz for music box, harp and organ in a large hall, in D minor.</summary>
static class TinCathedral
{
    const string Theme =
        "A5:4 F5:2 E5:2 D5:4 | F5:6 G5:2 F5:4 | C6:4 A5:2 G5:2 F5:4 | G5:8 E5:4 |" +
        "Bb5:4 A5:2 G5:2 D5:4 | F5:6 E5:2 D5:4 | E5:4 G5:2 F5:2 E5:4 | C#5:8 A4:4";

    const string Hope =
        "D5:4 F5:4 Bb5:4 | C6:6 Bb5:2 G5:4 | A5:4 C6:4 E6:4 | D6:8 A5:4 |" +
        "Bb5:4 D6:2 C6:2 Bb5:4 | A5:6 G5:2 F5:4 | G5:4 E5:4 D5:4 | E5:12";

    /// <summary>
    /// Moves in long notes of 4, 8 or 12 units, under the same chords as Theme, so both can sound
    /// together in the second section.
    /// </summary>
    const string Descant = "D5:12 | D5:8 Bb4:4 | A4:8 C5:4 | C5:12 | D5:8 Bb4:4 | A4:12 | Bb4:8 G4:4 | A4:12";
    const string ThemeChords = "Dm Bb F C Gm Dm Gm A";

    static readonly Line Pipes = new Pattern(Organ, "c-----------", "A3");
    static readonly Line Strings = new Pattern(Harp, "0.1.2.3.2.1.", "F3");
    /// <summary>
    /// Two bars long, at 24 steps.
    /// </summary>
    static readonly Line Bass = new Pattern(RoundBass with { Level = 0.3f }, "r-------....r------.f--.", "F1");

    /// <summary>
    /// The brush hits steps 5 and 9, the second and third beats, after the kick on the first.
    /// </summary>
    static readonly Line[] Waltz =
        [Bass, new Pattern(Kick with { Level = 0.42f }, "x..........."), new Pattern(Brush, "....x...x.o.")];

    public static Score Score { get; } = new(104,
        new(ThemeChords, new Melody(MusicBox, Theme), Strings, Bass),
        new(ThemeChords, [.. Waltz, new Melody(MusicBox, Theme), new Melody(Flute with { Level = 0.13f }, Descant),
            new Pattern(Piano with { Level = 0.1f }, "....c-..c-..", "A3")]),
        new("Bb C Fmaj7 Dm Gm Dm Asus A", [.. Waltz, new Melody(Flute, Hope), Pipes, Strings,
            new Pattern(Rim, "........o..."), new Melody(Crash with { Level = 0.1f }, "C4:12")]),
        new(ThemeChords, [.. Waltz, new Melody(MusicBox, Theme), new Melody(Flute with { Level = 0.15f }, Theme, -1),
            Pipes, Strings, new Pattern(Glass with { Level = 0.1f }, "r.......................", "D4")]))
    { BeatsPerBar = 3, RoomSeconds = 3.6f };
}
