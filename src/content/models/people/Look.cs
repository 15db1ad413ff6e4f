namespace Lumo.Content.Models;

public enum HairStyle { Short, Quiff, Bob, Ponytail, Bun, Pigtails, Cap }

public enum TopStyle { Jacket, Shirt, Coat }

public enum BottomStyle { Trousers, Shorts, Skirt }

/// <summary>What a person looks like. Colours are 0xRRGGBB. People with equal looks share one mesh.</summary>
public sealed record Look
{
    public required uint Skin { get; init; }

    public required HairStyle HairStyle { get; init; }

    public required uint Hair { get; init; }

    public required TopStyle TopStyle { get; init; }

    public required uint Top { get; init; }

    public BottomStyle BottomStyle { get; init; }

    public required uint Bottom { get; init; }

    public uint Shoes { get; init; } = 0xf0f0f4;

    /// <summary>Of the shirt under a jacket, and of a cap or hair ties.</summary>
    public uint Accent { get; init; } = 0xf4f0e8;

    /// <summary>Luminous bands on the sleeves and the back, if any.</summary>
    public uint? Trim { get; init; }

    public bool Beard { get; init; }

    public bool Glasses { get; init; }

    /// <summary>The size of the whole figure; 1 is 1.76 m.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The width of the chest.</summary>
    public float Build { get; init; } = 1;

    /// <summary>Larger for a child.</summary>
    public float HeadSize { get; init; } = 1;
}
