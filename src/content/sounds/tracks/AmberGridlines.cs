/*
 * Writes the race tune as data: melody strings, chord strings and reusable lines are combined into
 * one Score of five sections. In every section the chords match the melody bar for bar, at one
 * chord to 16 units of melody. Static initialisers run from top to bottom, so the lines must stay
 * above Score, and Drive above Full, or they would be read while still null.
 */
using static Lumo.Content.Audio.Scores.Band;

namespace Lumo.Content.Audio.Scores;

/// <summary>The race tune: four on the floor, a running bass and a saw lead, in A minor.</summary>
static class AmberGridlines
{
    /// <summary>
    /// Each bar's lengths add up to 16, as in 3+3+2+4+2+2, and the eight bars meet the eight chords
    /// of the second section. The bar line closing the first string also keeps its last note apart
    /// from the next string's first.
    /// </summary>
    const string Verse =
        "A4:3 A4:3 C5:2 E5:4 D5:2 C5:2 | E5:6 D5:2 C5:2 B4:2 A4:4 | A4:3 A4:3 C5:2 F5:4 E5:2 C5:2 | D5:6 B4:2 G4:8 |" +
        "A4:3 A4:3 C5:2 E5:4 G5:2 E5:2 | A5:6 G5:2 E5:4 C5:4 | F5:3 E5:3 D5:2 A4:4 D5:4 | E5:8 G#4:4 B4:4";

    /// <summary>
    /// Its last bar holds G#5 because the eighth chord is E, whose third is G#.
    /// </summary>
    const string Chorus =
        "A5:6 G5:2 A5:4 C6:4 | B5:6 A5:2 G5:4 D5:4 | E5:3 A5:3 B5:2 C6:4 B5:2 A5:2 | G5:8 E5:4 G5:4 |" +
        "A5:6 G5:2 A5:4 C6:4 | D6:6 C6:2 B5:4 G5:4 | C6:3 B5:3 A5:2 E5:4 A5:4 | B5:8 G#5:8";

    const string ChorusChords = "F G Am C F G Am E";

    /// <summary>
    /// The with expression copies Pad, so Band's own instrument keeps its level.
    /// </summary>
    static readonly Line Wall = new Pattern(Pad with { Level = 0.15f, Duck = 0.8f }, "c---------------", "G3");
    static readonly Line Grid = new Pattern(Pluck, "0120312042130213", "E4");
    static readonly Line Roll = new Pattern(Snare, "o.o.o.o.ooooxxxx") { LastBarOnly = true };
    static readonly Line Rise = new Pattern(Riser, "x---------------") { LastBarOnly = true };

    static readonly Line[] Drive =
        [new Pattern(Kick, "x..."), new Pattern(Hat, "ooxo"), new Pattern(DrivingBass, "rrRrrrRrrrRrrRfR", "F1")];

    static readonly Line[] Full = [.. Drive, new Pattern(Snare, "....x..."), new Melody(Crash, "C4:16")];

    public static Score Score { get; } = new(132,
        new("Am Am F G", [.. Drive, Grid, Roll]),
        new("Am Am F G Am Am Dm E", [.. Full, new Melody(Lead, Verse), Grid, Rise]),
        new(ChorusChords, [.. Full, new Melody(Lead, Chorus), Wall, new Pattern(OpenHat, "..x."), new Pattern(Clap, "....x...")]),
        new("Dm Am F E", Wall, Grid, Roll, Rise, new Pattern(RoundBass, "r--------------.", "E1"),
            new Melody(Glass, "F5:6 E5:2 D5:8 | E5:6 C5:2 A4:8 | C5:6 D5:2 F5:8 | E5:8 G#5:8")),
        new(ChorusChords, [.. Full, new Melody(Lead, Chorus), new Melody(Reed with { Level = 0.12f }, Chorus, -1), Wall, Grid,
            new Pattern(OpenHat, "..x."), new Pattern(Tom, "........22110000", "E2") { LastBarOnly = true }]))
    { RoomSeconds = 1.7f };
}
