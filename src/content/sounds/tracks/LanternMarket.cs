/*
 * Writes the cruising tune as data, in five sections of 4, 8, 8, 4 and 4 chords. Groove holds the
 * drums and slapped bass that four of the sections share; the fourth drops it, and Chops too, for
 * a thinner set of its own. Groove and the other lines are static fields that Score reads during
 * initialisation, so they must stay above it.
 */
using static Lumo.Content.Audio.Scores.Band;

namespace Lumo.Content.Audio.Scores;

/// <summary>The cruising tune: funk, with a slapped bass, chopped chords and a reedy lead, in E minor.</summary>
static class LanternMarket
{
    /// <summary>
    /// Rests, written as "-", count towards the 16 units of a bar: the first is 2+1+1+2+1+3+2+2+2.
    /// The last bar uses D#5, the third of the B7 beneath it.
    /// </summary>
    const string Verse =
        "-:2 B4:1 D5:1 E5:2 G5:1 E5:3 D5:2 E5:2 -:2 | -:2 G5:2 F#5:1 E5:2 C#5:3 A4:2 B4:4 |" +
        "-:2 B4:1 D5:1 E5:2 G5:1 A5:3 B5:2 A5:2 G5:2 | E5:6 -:6 D5:2 C#5:2 |" +
        "-:2 B4:1 D5:1 E5:2 G5:1 E5:3 D5:2 E5:2 -:2 | -:2 G5:2 F#5:1 E5:2 C#5:3 E5:2 A5:4 |" +
        "G5:3 E5:3 C5:2 B4:2 C5:2 E5:4 | D#5:3 F#5:3 A5:2 B5:6 -:2";

    const string Chorus =
        "B5:3 G5:3 E5:2 G5:2 A5:2 B5:4 | A5:3 F#5:3 D5:6 -:2 F#5:2 | G5:3 E5:3 C5:2 E5:2 G5:2 A5:4 | B5:10 -:2 G5:2 A5:2 |" +
        "B5:3 G5:3 E5:2 G5:2 B5:2 D6:4 | B5:3 A5:3 F#5:6 -:2 D5:2 | E5:2 G5:2 A5:2 C6:4 B5:2 A5:4 | F#5:4 D#5:4 B4:6 -:2";

    /// <summary>
    /// The second section extends this with a string that starts with a space; without it the last
    /// A7 and the next Em7 would run together.
    /// </summary>
    const string Vamp = "Em7 A7 Em7 A7";

    static readonly Line Chops = new Pattern(Chop, "..c..c.c..c-..c.", "B3");
    static readonly Line Fill = new Pattern(Tom, "..........3.21.0", "G2") { LastBarOnly = true };

    /// <summary>
    /// Kick and bass are 32 steps long, two bars, against 16 for the others. The closed hat leaves
    /// steps 15 and 16 empty, and the open hat strikes on 15.
    /// </summary>
    static readonly Line[] Groove =
    [
        new Pattern(Kick, "x..o..x...x.....x.....x...x..o.."), new Pattern(Snare with { Level = 0.45f }, "....x..o.o..x..."),
        new Pattern(Hat, "xoxoxoxoxoxoxo.."), new Pattern(OpenHat, "..............x."),
        new Pattern(SlapBass, "r-.R..r-..r.fR.fr-.R..r-.rr.R-f-", "E1"),
    ];

    public static Score Score { get; } = new(112,
        new(Vamp, [.. Groove, Chops]),
        new(Vamp + " Em7 A7 Cmaj7 B7", [.. Groove, Chops, Fill, new Melody(Reed, Verse),
            new Pattern(Piano, "c--...c-........", "G3")]),
        new("Cmaj7 Bm7 Am7 Em7 Cmaj7 Bm7 Am7 B7", [.. Groove, Chops, new Melody(Reed, Chorus), new Melody(Crash, "C4:16"),
            new Melody(Glass with { Level = 0.13f }, Chorus), new Pattern(Pad, "c---------------", "B3"),
            new Pattern(Clap, "....x...")]),
        new(Vamp, new Pattern(Piano, "c--c--c---..c-c-", "G3"), new Pattern(Clap, "....x..."), new Pattern(Hat, "o.x."), Fill,
            new Pattern(RoundBass, "r--r--r---......", "E1"), new Pattern(Pluck, "0.23.4.32.5.43.1", "E4")),
        new("Em7 A7 Cmaj7 B7", [.. Groove, Chops, new Pattern(Pluck, "0.23.4.32.5.43.1", "E4"),
            new Pattern(Organ, "c--...c-------..", "B3"), new Melody(Crash, "C4:16")]))
    { Swing = 0.14f, RoomSeconds = 1.2f };
}
