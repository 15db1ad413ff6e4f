/*
 * Builds four portraits, each a chain of shapes handed to Easel.Portrait, which paints the
 * backdrop before it calls the chain. The drawing calls return the easel, and later shapes cover
 * earlier ones, so moving a call changes what hides what. BothSides runs its half twice, the
 * second time mirrored about x = 50, so its shapes are given for the left. Girl holds what the sad
 * and the happy portrait share, and Eye serves SadGirl and Player.
 */
using Lumo.Content.Models;

namespace Lumo.Content.Screens;

/// <summary>The painted faces of the player, the girl and her cat, in the colours of their models.</summary>
public static class Faces
{
    const uint Dark = 0x2c1a2e, White = 0xffffff, Blush = 0xff6f86, Tear = 0x8fe4ff;

    /// <summary>
    /// The drop on the cheek stays outside BothSides, so it falls on one side only, around x = 66.
    /// </summary>
    public static Texture SadGirl { get; } = Easel.Portrait(0x6f86d8, 0x232456, easel => Girl(easel)
        .BothSides(face => Eye(face, 39, 53, 0x3f8f6a).Line(0x9a4a20, 1.5f, "M33 45.5Q39 45 43 41.5")
            .Line(Tear, 1.5f, "M34.5 58Q39 60.5 43.5 58", 0.9f))
        .Line(0xa8454e, 1.6f, "M45 69Q50 64.5 55 69")
        .Fill(Tear, "M66 60Q70 67 66 68.5Q62 67 66 60Z"));

    /// <summary>
    /// The tongue spans y 68.3 to 72.7, which keeps it inside the mouth that ends at 73.
    /// </summary>
    public static Texture HappyGirl { get; } = Easel.Portrait(0xffb07a, 0xa83a7c, easel => Girl(easel)
        .BothSides(face => face.Line(Dark, 2.2f, "M34 55Q39 48 44 55").Line(0x9a4a20, 1.4f, "M34 45Q39 42 43 44"))
        .Fill(0x8c2a3e, "M42 63H58Q57 73 50 73Q43 73 42 63Z").Fill(White, "M43.5 63H56.5L56 65.5H44Z")
        .Oval(0xff8796, 50, 70.5f, 4, 2.2f));

    /// <summary>
    /// Ears and neck come before the face, which hides their inner parts; the hair comes after it,
    /// to lie on the forehead.
    /// </summary>
    public static Texture Player { get; } = Easel.Portrait(0x3ab8d0, 0x16285a, easel => easel
        .Fill(Looks.Player.Top, "M10 100Q12 80 36 76H64Q88 80 90 100Z").Fill(Looks.Player.Accent, "M40 76H60L56 100H44Z")
        .Box(0xd89a72, 42, 62, 16, 20, 7)
        .BothSides(side => side.Fill(0xd85a18, "M38 72L45 88L43 100H40L30 79Z").Line(0x4de8ff, 2.4f, "M15 92L25 95")
            .Oval(Looks.Player.Skin, 28.5f, 50, 4, 5.5f))
        .Fill(Looks.Player.Skin, "M29 34Q29 20 50 20Q71 20 71 34V52Q69 72 50 73Q31 72 29 52Z")
        .Fill(Looks.Player.Hair, "M28 47Q21 22 36 17Q44 5 68 8Q64 11 66 14Q79 20 72 47L68 34Q54 35 42 29Q37 34 32 35Z")
        .Line(0x80523a, 1.6f, "M40 21Q47 12 59 13M50 24Q56 18 65 20")
        .BothSides(face => Eye(face, 40.5f, 49, 0x6a4426, 0.8f).Line(Looks.Player.Hair, 2.2f, "M35.5 41.5Q40 39 45 41"))
        .Line(0xc9855c, 1.4f, "M50 52L48.5 58H51.5").Line(0x8c3f3a, 1.7f, "M43 63.5Q51 68 58 62"));

    /// <summary>
    /// The eye spans y 44 to 58, and a patch of fur down to 48 hides its top, with the dark line as
    /// the lid's edge: move the three together. The nose comes last and covers the point at x = 50
    /// where the mirrored halves of the mouth meet.
    /// </summary>
    public static Texture Cat { get; } = Easel.Portrait(0x58c8b8, 0x1c3a62, easel => easel
        .Oval(CatModel.Ginger, 50, 100, 30, 28).Oval(CatModel.Cream, 50, 102, 15, 22)
        .BothSides(side => side.Fill(CatModel.Ginger, "M19 46Q14 24 20 12Q35 17 44 29Z")
            .Fill(0xffa8b0, "M23 37Q20 26 23 19Q31 23 36 30Z"))
        .Line(CatModel.Collar, 6, "M30 77Q50 87 70 77").Oval(0xffd040, 50, 87, 5, 5).Line(0x9a6a10, 1, "M50 88V91")
        .Oval(CatModel.Ginger, 50, 52, 35, 28).Oval(CatModel.Cream, 50, 66, 17, 13)
        .Line(CatModel.Stripe, 3.2f, "M50 26V38M41 27L43 36M59 27L57 36")
        .BothSides(face => face.Line(CatModel.Stripe, 2.6f, "M17 50L24 52M17.5 58L24 57")
            .Oval(0xb8ec6a, 36, 51, 7.5f, 7).Oval(Dark, 36.5f, 51, 3.6f, 6).Oval(White, 34.5f, 51, 1.6f, 1.6f)
            .Fill(CatModel.Ginger, "M27 42H45V48H27Z").Line(Dark, 1.6f, "M28.5 48H43.5")
            .Line(Dark, 1.3f, "M50 63Q49 70 42 67").Line(White, 0.8f, "M34 63L8 61M34 66L9 70", 0.9f))
        .Fill(0xf0708a, "M45.5 59H54.5L50 64.5Z"));

    /// <summary>
    /// Leaves out eyes, brows and mouth, which the caller chains on top. The hair needs two layers,
    /// an oval behind the skin and a fringe over it.
    /// </summary>
    static Easel Girl(Easel easel) => easel
        .BothSides(side => side.Fill(Looks.Girl.Hair, "M27 34Q8 30 6 52Q6 66 14 73Q13 64 19 58Q24 50 27 44Z")
            .Oval(Looks.Girl.Accent, 23, 37, 4.5f, 5.5f))
        .Fill(Looks.Girl.Top, "M18 100Q20 82 40 78H60Q80 82 82 100Z").Box(0xeab496, 44, 70, 12, 13, 5)
        .BothSides(side => side.Fill(0xffec9a, "M50 84L41 76Q32 79 31 84Q39 94 50 84Z"))
        .Oval(Looks.Girl.Shoes, 50, 93, 2, 2)
        .Oval(Looks.Girl.Hair, 50, 43, 28, 28).Oval(Looks.Girl.Skin, 50, 53, 24.5f, 24)
        .Fill(Looks.Girl.Hair, "M24 52Q20 20 50 19Q80 20 76 52Q73 42 66 35L63 39Q57 36 54 31Q48 38 38 38L37 34Q28 41 24 52Z")
        .Line(0xe8904c, 1.8f, "M34 26Q41 20 50 20.5")
        .BothSides(face => face.Oval(Blush, 33, 62, 5, 3.2f, 0.4f)
            .Oval(0xc87848, 32, 61, 0.6f, 0.6f).Oval(0xc87848, 35.5f, 62.5f, 0.6f, 0.6f))
        .Line(0xe0a080, 1.3f, "M48.5 59.5Q50 61 51.5 59.5");

    /// <summary>
    /// Meant for use inside BothSides, which mirrors the iris's shift of 0.5 towards the nose as
    /// well. The size scales the radii but not the shifts: at 0.8 the iris reaches 3.86 sideways,
    /// still within the white's 4.32.
    /// </summary>
    static Easel Eye(Easel easel, float x, float y, uint iris, float size = 1) => easel
        .Oval(White, x, y, 5.4f * size, 5.8f * size).Oval(iris, x + 0.5f, y, 4.2f * size, 5 * size)
        .Oval(Dark, x + 0.5f, y, 2.6f * size, 3.2f * size).Oval(White, x - 1, y - 2, 1.5f * size, 1.5f * size);
}
