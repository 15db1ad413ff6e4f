using SkiaSharp;

namespace Lumo.Engine.Graphics;

/// <summary>Colours for whoever paints a <see cref="Texture"/>.</summary>
public static class SkiaColors
{
    /// <summary>From 0xRRGGBB.</summary>
    public static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
