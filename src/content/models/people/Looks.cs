/*
 * Holds the fixed looks of the figures: one for the player, one for the girl and a list for the
 * rest of the town. Each is built once and, being init-only, keeps its values. PersonModel.Dress
 * uses a look as the key to its store of meshes, and records compare by value, so each distinct
 * set of values costs a mesh of its own. Whatever an entry leaves out takes its default from Look.
 */
namespace Lumo.Content.Models;

/// <summary>The people of Lumo City.</summary>
public static class Looks
{
    /// <summary>
    /// Skin tones shared between entries, so changing one recolours several people: Warm, for
    /// instance, is the player and two of the townspeople.
    /// </summary>
    const uint Fair = 0xffd5b8, Warm = 0xf0b88f, Tan = 0xcf9468, Deep = 0x9a6644;

    /// <summary>
    /// Size is left at 1, which gives 1.76 m, the same height that PersonModel.MakeSolid uses for
    /// its capsule whatever the look.
    /// </summary>
    public static Look Player { get; } = new()
    {
        Skin = Warm,
        HairStyle = HairStyle.Quiff,
        Hair = 0x5a3524,
        TopStyle = TopStyle.Jacket,
        Top = 0xff7a2e,
        Bottom = 0x3d4f7c,
        Trim = 0x4de8ff,
    };

    /// <summary>
    /// Size scales the finished figure, head and all, to 0.66 × 1.76 = 1.16 m. HeadSize offsets
    /// that for the head: 0.66 × 1.38 is about 0.91, so hers is nearly as large as a grown-up's.
    /// </summary>
    public static Look Girl { get; } = new()
    {
        Skin = Fair,
        HairStyle = HairStyle.Pigtails,
        Hair = 0xc8642c,
        Accent = 0xff5fa8,
        TopStyle = TopStyle.Coat,
        Top = 0xffd83a,
        BottomStyle = BottomStyle.Shorts,
        Bottom = 0x4a6fd0,
        Shoes = 0xe8384f,
        Size = 0.66f,
        Build = 0.92f,
        HeadSize = 1.38f,
    };

    /// <summary>
    /// Twelve looks, no two equal, so dressing them all takes twelve meshes; an exact copy of an
    /// entry would share one. Sizes run from 0.91 to 1.05, about 1.60 m to 1.85 m.
    /// </summary>
    public static IReadOnlyList<Look> Townspeople { get; } =
    [
        new()
        {
            // With no BottomStyle this one wears trousers, the first value of the enum and so its
            // default. He stands 1.04 × 1.76 = 1.83 m.
            Skin = Deep, HairStyle = HairStyle.Short, Hair = 0x241c1c, Beard = true,
            TopStyle = TopStyle.Coat, Top = 0xc9a46c, Bottom = 0x3a3a4a, Shoes = 0x5a3a28, Size = 1.04f, Build = 1.08f,
        },
        new()
        {
            Skin = Fair, HairStyle = HairStyle.Bob, Hair = 0xff5fb8, Trim = 0xff5fd8,
            TopStyle = TopStyle.Jacket, Top = 0x4a3a78, BottomStyle = BottomStyle.Skirt, Bottom = 0xe8e4f0,
            Size = 0.95f, Build = 0.9f,
        },
        new()
        {
            Skin = Tan, HairStyle = HairStyle.Cap, Hair = 0x2c2020, Accent = 0xe8404a,
            TopStyle = TopStyle.Shirt, Top = 0x3cc88a, BottomStyle = BottomStyle.Shorts, Bottom = 0x4a5468,
        },
        new()
        {
            Skin = Warm, HairStyle = HairStyle.Ponytail, Hair = 0xf0c860, Accent = 0x38c8e0,
            TopStyle = TopStyle.Shirt, Top = 0xf06a8a, Bottom = 0x4a74b8, Size = 0.96f, Build = 0.88f,
        },
        new()
        {
            Skin = Fair, HairStyle = HairStyle.Short, Hair = 0xd0d0d8, Glasses = true, Beard = true,
            TopStyle = TopStyle.Jacket, Top = 0x5a8a6a, Bottom = 0x8a7a64, Shoes = 0x4a3428, Size = 0.98f,
        },
        new()
        {
            Skin = Deep, HairStyle = HairStyle.Bun, Hair = 0x2a1c24, Glasses = true, Accent = 0xffd040,
            TopStyle = TopStyle.Coat, Top = 0xd8404f, Bottom = 0x30303f, Shoes = 0x30303a, Size = 0.97f, Build = 0.9f,
        },
        new()
        {
            Skin = Fair, HairStyle = HairStyle.Quiff, Hair = 0x38d8e8, Trim = 0x7cff98, Accent = 0x7cff98,
            TopStyle = TopStyle.Jacket, Top = 0x30344a, Bottom = 0xa8386a, Size = 1.02f, Build = 0.94f,
        },
        new()
        {
            Skin = Tan, HairStyle = HairStyle.Bob, Hair = 0x1c1820,
            TopStyle = TopStyle.Coat, Top = 0xf0ece4, Bottom = 0x28304a, Shoes = 0xc83848, Size = 0.98f, Build = 0.88f,
        },
        new()
        {
            Skin = Warm, HairStyle = HairStyle.Cap, Hair = 0x8a4a24, Accent = 0xffd040, Beard = true, Trim = 0xffe860,
            TopStyle = TopStyle.Jacket, Top = 0x2a5cb0, Bottom = 0x2a4a8a, Shoes = 0x6a4a28, Size = 1.03f, Build = 1.14f,
        },
        new()
        {
            Skin = Deep, HairStyle = HairStyle.Ponytail, Hair = 0x9858e8, Accent = 0xf4f0e8,
            TopStyle = TopStyle.Shirt, Top = 0xffc830, BottomStyle = BottomStyle.Skirt, Bottom = 0x2f9a98,
            Size = 0.95f, Build = 0.88f,
        },
        new()
        {
            Skin = Tan, HairStyle = HairStyle.Short, Hair = 0x30241c, Glasses = true,
            TopStyle = TopStyle.Coat, Top = 0x6a48a8, Bottom = 0xb8b0a0, Shoes = 0x30303a, Size = 1.05f, Build = 0.96f,
        },
        new()
        {
            Skin = Fair, HairStyle = HairStyle.Bun, Hair = 0xe0dce4, Accent = 0xf08aa8,
            TopStyle = TopStyle.Jacket, Top = 0x68b8e0, BottomStyle = BottomStyle.Skirt, Bottom = 0x6a3a58, Shoes = 0x4a3428,
            Size = 0.91f,
        },
    ];
}
