using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>One weight of the game's typeface. Measurements are in ems: multiply them by the text size.</summary>
public sealed class Typeface
{
    public const float LineHeight = 1.25f;
    public const float CapitalHeight = 0.727f;
    const float MeasuringSize = 2048;

    static readonly Dictionary<string, Typeface> Borrowed = [];

    readonly Lazy<SKTypeface> face;
    readonly Dictionary<int, Glyph> glyphs = [];

    Typeface(Func<SKTypeface> open) => face = new(open);

    Typeface(string file)
        : this(() => SKTypeface.FromData(SKData.CreateCopy(FontArchive.Read(file))))
    {
    }

    public static Typeface Regular { get; } = new("Inter-Regular.ttf");
    public static Typeface SemiBold { get; } = new("Inter-SemiBold.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>A font for drawing into pictures, such as signs. The caller disposes of it.</summary>
    public SKFont CreateFont(float size) =>
        new(face.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>A character that the typeface lacks comes from one of the system's, or else shows as an empty box.</summary>
    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyphs[codePoint] = glyph = Own(codePoint) ?? Borrow(codePoint) ?? GlyphOf('□');
        }

        return glyph;
    }

    /// <summary>Not every system can name a family for a character, so the others are tried in turn.</summary>
    static Glyph? Borrow(int codePoint)
    {
        var system = SKFontManager.Default;
        var families = system.FontFamilies.Prepend(system.MatchCharacter(codePoint)?.FamilyName).OfType<string>();
        foreach (var family in families)
        {
            if (!Borrowed.TryGetValue(family, out var lender))
            {
                Borrowed[family] = lender = new Typeface(() => SKTypeface.FromFamilyName(family) ?? SKTypeface.Default);
            }

            if (lender.Own(codePoint) is { } glyph && lender.HasOutline(glyph))
            {
                return glyph;
            }
        }

        return null;
    }

    Glyph? Own(int codePoint)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return id == 0 ? null : new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Coloured pictures, as emoji often are, have none and cannot be drawn.</summary>
    bool HasOutline(Glyph glyph)
    {
        using var font = CreateFont(MeasuringSize);
        using var path = font.GetGlyphPath(glyph.Id);
        return path is { IsEmpty: false };
    }
}

readonly record struct Glyph(Typeface Typeface, ushort Id, float Advance);
