namespace Lumo.Content.Models;

/// <summary>What the helicopter, the glider, the boat and the jetpack are made of.</summary>
static class Finishes
{
    /// <summary>White, for the material to colour. It glows, or it would go dark above the street lamps.</summary>
    public static readonly Surface Paint = new(Color.White, Glow: 0.45f, Gloss: 0.55f);

    public static readonly Surface Ivory = Paint with { Color = Color.Hex(0xf2f0ea) };
    public static readonly Surface Graphite = Surface.Glossy(0x30343f, 0.3f);
    public static readonly Surface Steel = Surface.Glossy(0xb4bcc8, 0.8f);
    public static readonly Surface Rubber = Surface.Matt(0x1a1b20);
    public static readonly Surface Leather = Surface.Matt(0xc08a58);
    public static readonly Surface Lining = Surface.Matt(0x4a4e5c);
    public static readonly Surface Glass = Surface.Glossy(0xffffff, 1);
    public static readonly Surface Neon = Surface.Glowing(0x38e8ff);
    public static readonly Surface Lamp = Surface.Glowing(0xfff2d0);
    public static readonly Surface Port = Surface.Glowing(0xff3548);
    public static readonly Surface Starboard = Surface.Glowing(0x35ff88);
}
