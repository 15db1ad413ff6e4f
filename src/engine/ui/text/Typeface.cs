using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>One weight of the game's typeface. Measurements are in ems: multiply them by the text size.</summary>
public sealed class Typeface
{
    public const float LineHeight = 1.25f;
    public const float CapitalHeight = 0.727f;
    const float MeasuringSize = 2048;

    readonly Lazy<SKTypeface> face;
    readonly Dictionary<int, Glyph> glyphs = [];

    Typeface(string file) => face = new(() => SKTypeface.FromData(SKData.CreateCopy(FontArchive.Read(file))));

    public static Typeface Regular { get; } = new("Inter-Regular.ttf");
    public static Typeface SemiBold { get; } = new("Inter-SemiBold.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>A font for drawing into pictures, such as signs. The caller disposes of it.</summary>
    public SKFont CreateFont(float size) =>
        new(face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A character that the typeface lacks shows as an empty box.</summary>
    internal Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
        {
            return glyph;
        }

        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(font.ContainsGlyph(codePoint) ? codePoint : '□');
        return glyphs[codePoint] = new Glyph(id, font.MeasureText([id]) / MeasuringSize);
    }
}

readonly record struct Glyph(ushort Id, float Advance);
