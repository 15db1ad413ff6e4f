/*
 * Paints four robot portraits on the same head, which differ in shell colour, features and dress.
 * Each chain starts with Head, which returns the easel, so whatever follows lies on top of the
 * finished head. Eyes and mouths have to fit the dark screen, x 25 to 75 and y 37 to 71.
 */
namespace Lumo.Content.Screens;

/// <summary>The robot taxis' faces: one model of head, and what each has made of it.</summary>
public static class RobotFaces
{
    const uint Black = 0x1a1a2c, Gold = 0xffd040;

    /// <summary>
    /// The monocle is two half circles, since an SVG arc that ends where it starts draws nothing.
    /// Its centre, x = 62, is the mirror image of the left eye's 38.
    /// </summary>
    public static Texture Butler { get; } = Easel.Portrait(0x5a78d8, 0x1a1c4a, easel => Head(easel, 0xeef2f6)
        .BothSides(face => face.Line(0x5ef0ff, 3, "M33 49Q38 53 43 49")
            .Fill(0x5ef0ff, "M50 59Q43 56 40 61Q37 63 34 60Q38 68 50 63Z")
            .Fill(0xd8304a, "M50 87L36 80V94Z"))
        .Oval(0xa81c34, 50, 87, 3.5f, 3.5f).Line(Gold, 1.4f, "M53 50A9 9 0 1 1 71 50A9 9 0 1 1 53 50M71 51Q78 66 73 84")
        .Fill(Black, "M32 27Q31 7 50 7Q69 7 68 27Z").Box(0xd8304a, 32, 21, 36, 4, 0).Box(Black, 23, 25, 54, 5, 2.5f));

    public static Texture Poet { get; } = Easel.Portrait(0xc85ab8, 0x35185a, easel => Head(easel, 0xf0e8f8)
        .BothSides(face => face.Fill(0xff8ae0, "M32 49L44 46Q45 56 38 56Q32 56 32 49Z"))
        .Line(0xff8ae0, 2.2f, "M45 64Q48 61 50 63Q53 65 56 62")
        .Fill(0x30204a, "M17 31Q12 17 42 14Q74 11 78 25Q60 29 30 34Z").Line(0x30204a, 3, "M48 14L50 8")
        .Box(0xffb03a, 30, 77, 40, 10, 5).Fill(0xe8901c, "M57 84H67L71 100H59Z"));

    /// <summary>
    /// The badge stays outside BothSides, which would add a second one with its sign reversed.
    /// </summary>
    public static Texture Rookie { get; } = Easel.Portrait(0x6ad89a, 0x14485a, easel => Head(easel, 0xffffff)
        .BothSides(face => face.Oval(0x8affa0, 38, 49, 6.5f, 7.5f).Oval(0xffffff, 36, 46, 2.2f, 2.2f))
        .Fill(0x8affa0, "M42 60H58Q56 68 50 68Q44 68 42 60Z")
        .Line(0xb8c2d8, 2, "M50 27Q46 20 53 13").Oval(Gold, 54, 11, 9, 9, 0.3f).Oval(Gold, 54, 11, 4.5f, 4.5f)
        .Box(0xffffff, 58, 84, 14, 14, 2).Line(0xe8384f, 2.4f, "M62.5 87V95H68"));

    /// <summary>
    /// With y down, the brows drop towards the middle. The cap's peak ends at y = 36, just above
    /// the screen.
    /// </summary>
    public static Texture Veteran { get; } = Easel.Portrait(0xd8904a, 0x3c2040, easel => Head(easel, 0xd8d4c8)
        .BothSides(face => face.Box(0xffc24d, 32, 49, 12, 5, 2).Line(0xffc24d, 2.6f, "M31 43L44 46"))
        .Line(0xffc24d, 2, "M41 64H45V62H55V64H59")
        .Oval(0xa8683a, 73, 71, 4, 2.5f, 0.8f).Oval(0xa8683a, 27, 93, 5, 3, 0.8f).Line(0xf0d8a8, 3.5f, "M22 67L31 74M31 67L22 74")
        .Fill(0x5a6a58, "M20 31Q20 13 50 13Q80 13 80 31Z").Fill(0x3e4c40, "M15 34Q50 21 85 34Q50 38 15 34Z")
        .Oval(Gold, 50, 21, 3.5f, 3.5f));

    /// <summary>
    /// The side pieces reach in to x = 23 and the head starts at 19, so it must come after them to
    /// hide the join.
    /// </summary>
    static Easel Head(Easel easel, uint shell)
    {
        easel.Box(0x4a5270, 42, 72, 16, 14, 2).Fill(shell, "M12 100Q14 83 36 82H64Q86 83 88 100Z");
        // Squares of 4 run from x = 18 to 82, even ones gold, along the bottom edge of the body.
        for (var square = 0; square < 16; square++)
        {
            easel.Box(square % 2 == 0 ? Gold : Black, 18 + square * 4, 96, 4, 4, 0);
        }

        return easel.BothSides(side => side.Box(0x8892b0, 13, 43, 10, 18, 4))
            .Box(shell, 19, 26, 62, 52, 18).Box(0x12162e, 25, 37, 50, 34, 12).Fill(0xffffff, "M29 47Q29 40 38 40H52Z", 0.12f);
    }
}
