/*
 * Writes the title tune as data, in four sections of 4, 8, 8 and 4 chords. Melodies and chords are
 * matched by hand at 16 units to a chord, so a change to one needs the same change to the other.
 * Comping runs through all four sections, while the other shared lines come and go around it.
 * Score reads those lines as it is initialised and so has to stay below them.
 */
using static Lumo.Content.Audio.Scores.Band;

namespace Lumo.Content.Audio.Scores;

/// <summary>The title tune: slow and swung, electric piano under glass bells, in D major.</summary>
static class GlassHarbor
{
    /// <summary>
    /// The last bar rests for 8 units and then runs up in four notes of 2, leading into the
    /// chorus's opening G5.
    /// </summary>
    const string Verse =
        "F#5:6 E5:2 D5:4 B4:4 | C#5:6 E5:2 F#5:8 | A5:6 F#5:2 E5:4 C#5:4 | D5:12 -:2 B4:2 |" +
        "G5:6 F#5:2 E5:4 B4:4 | D5:4 E5:4 A5:6 G5:2 | F#5:16 | -:8 A4:2 B4:2 D5:2 E5:2";

    const string Chorus =
        "G5:3 A5:3 B5:6 G5:2 E5:2 | A5:3 F#5:3 C#5:10 | B5:3 C#6:3 D6:6 B5:2 G5:2 | C#6:3 A5:3 F#5:10 |" +
        "D6:4 C#6:2 B5:4 F#5:6 | B5:4 A5:2 G5:4 D5:6 | E5:4 G5:4 B5:4 D6:4 | A5:12 -:4";

    static readonly Line Comping = new Pattern(Piano, "c-----c---..c-..", "G3");
    static readonly Line Haze = new Pattern(Pad with { Level = 0.07f }, "c---------------", "D4");
    static readonly Line Ripple = new Pattern(Harp, "0.2.1.3.2.4.3.1.", "A3");
    /// <summary>
    /// These 32 steps span two bars, so the pattern completes four passes over eight chords and two
    /// over four. Pulse has the same length, which keeps bass and kick in step.
    /// </summary>
    static readonly Line Bass = new Pattern(RoundBass, "r-----.r--f-R-f-r-----.r----..f-", "E1");
    static readonly Line Pulse = new Pattern(Kick with { Level = 0.55f }, "x......o..x.....x......x..x...o.");
    static readonly Line Hats = new Pattern(Hat, "x.o.x.oox.o.x.oo");

    public static Score Score { get; } = new(92,
        new("Gmaj7 A6 F#m7 Bm7", Comping, Haze, Ripple,
            new Pattern(RoundBass, "r-------------..", "E1"), new Pattern(Hat, "..o...o...o...oo")),
        new("Gmaj7 A6 F#m7 Bm7 Em7 Asus Dmaj7 Dmaj7", new Melody(Glass, Verse), Comping, Bass, Pulse, Hats,
            new Pattern(Rim, "....x.......x..."), new Pattern(Riser, "x---------------") { LastBarOnly = true }),
        new("Em7 F#m7 Gmaj7 A6 Bm7 Gmaj7 Em7 Asus", new Melody(Flute, Chorus),
            new Melody(Glass with { Level = 0.14f }, Chorus, -1),
            Comping, Haze, Ripple, Bass, Pulse, Hats, new Melody(Crash, "C4:16"),
            new Pattern(Snare with { Level = 0.42f }, "....x.......x..o"), new Pattern(OpenHat, "..............o.")),
        new("Gmaj7 F#m7 Em7 Asus", new Melody(Glass, "F#5:6 E5:2 D5:8 | E5:6 C#5:2 A4:8 | D5:6 B4:2 G4:8 | A4:16"),
            Comping, Haze, Bass, Hats, new Pattern(Rim, "............x...")))
    { Swing = 0.22f, RoomSeconds = 2.6f };
}
