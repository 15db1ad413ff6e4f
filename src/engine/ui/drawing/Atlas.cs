using SkiaSharp;

namespace Lumo.Engine.Ui;

/// <summary>
/// One coverage picture that holds every glyph, icon and rounded corner at the very pixel size at which it is shown, so that
/// the whole interface is crisp and draws with one texture and the shortest of shaders. Its rows run from the top down.
/// </summary>
public sealed class Atlas
{
    public const int Side = 2048;

    /// <summary>Glyphs are kept at this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    internal const int GlyphPhases = 3;

    /// <summary>Anything larger is stamped at this size in pixels and stretched.</summary>
    internal const int LargestStamp = 384;

    const int Gutter = 1;

    readonly SKBitmap bitmap = new(new SKImageInfo(Side, Side, SKColorType.Alpha8));
    readonly SKCanvas canvas;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(object? Source, int, int, int), Stamp> stamps = [];
    int shelfX, shelfY, shelfHeight, firstChangedRow;

    internal Atlas()
    {
        canvas = new SKCanvas(bitmap);
        Clear();
    }

    /// <summary>One byte a pixel.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>Set when a stamp found no room: the picture has to be cleared and the frame drawn again.</summary>
    internal bool Overflowed { get; private set; }

    /// <summary>The rows stamped since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, Math.Max(0, shelfY + shelfHeight - firstChangedRow));
        firstChangedRow = Side;
        return rows;
    }

    internal void Clear()
    {
        stamps.Clear();
        (shelfX, shelfY, shelfHeight, Overflowed) = (0, 0, 0, false);
        firstChangedRow = Side;
    }

    /// <summary>The stamp's bounds are measured from the pen's place on the baseline.</summary>
    internal Stamp Glyph(Typeface typeface, ushort id, float pixelSize, int phase)
    {
        var quarters = (int)MathF.Round(pixelSize * 4);
        if (stamps.TryGetValue((typeface, id, quarters, phase), out var known))
        {
            return known;
        }

        using var font = typeface.CreateFont(quarters / 4f);
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
        {
            return stamps[(typeface, id, quarters, phase)] = default;
        }

        path.Offset((float)phase / GlyphPhases, 0);
        var box = SKRectI.Ceiling(path.Bounds, outwards: true);
        var place = Reserve(box.Width, box.Height);
        path.Offset(place.Left - box.Left, place.Top - box.Top);
        Draw(path, place, strokeWidth: 0);
        return stamps[(typeface, id, quarters, phase)] = StampAt(place, new Vector2(box.Left, -box.Bottom));
    }

    internal Stamp Icon(Icon icon, int side)
    {
        if (stamps.TryGetValue((icon, side, 0, 0), out var known))
        {
            return known;
        }

        var place = Reserve(side, side);
        var scale = side / Ui.Icon.Grid;
        DrawData(icon.Solid, 0);
        DrawData(icon.Lines, icon.LineWidth * scale);
        return stamps[(icon, side, 0, 0)] = StampAt(place, Vector2.Zero);

        void DrawData(string data, float strokeWidth)
        {
            if (data.Length == 0)
            {
                return;
            }

            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad icon path: {data}");
            path.FillType = SKPathFillType.EvenOdd;
            path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, place.Left, place.Top));
            Draw(path, place, strokeWidth);
        }
    }

    /// <summary>
    /// The upper left corner of a rounded box, measured from the box's own corner. Its last column and row stretch into
    /// the box's sides. A border above 0 makes it an outline, and its edge fades over <paramref name="blur"/> each way.
    /// </summary>
    internal Stamp Corner(int radius, int border, int blur)
    {
        if (stamps.TryGetValue((null, radius, border, blur), out var known))
        {
            return known;
        }

        int margin = blur + 1, side = margin + Math.Max(radius, Math.Max(border, blur)) + 2;
        var place = Reserve(side, side);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < place.Height; y++)
        {
            for (var x = 0; x < place.Width; x++)
            {
                var fromCentre = new Vector2(margin + radius - 0.5f) - new Vector2(x, y);
                var depth = radius - Vector2.Max(fromCentre, Vector2.Zero).Length()
                    - MathF.Min(MathF.Max(fromCentre.X, fromCentre.Y), 0);
                var coverage = Coverage(depth, blur) - (border > 0 ? Coverage(depth - border, blur) : 0);
                pixels[(place.Top + y) * Side + place.Left + x] = (byte)(coverage * 255 + 0.5f);
            }
        }

        return stamps[(null, radius, border, blur)] = StampAt(place, new Vector2(-margin));
    }

    static float Coverage(float depth, int blur)
    {
        var t = Maths.Saturate(depth / Math.Max(1, 2 * blur) + 0.5f);
        return blur > 0 ? Maths.Smooth(t) : t;
    }

    static Stamp StampAt(SKRectI place, Vector2 origin) => new(
        new Area(origin, origin + new Vector2(place.Width, place.Height)),
        new Area(new Vector2(place.Left, place.Bottom) / Side, new Vector2(place.Right, place.Top) / Side));

    void Draw(SKPath path, SKRectI place, float strokeWidth)
    {
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        canvas.Save();
        canvas.ClipRect(place);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    SKRectI Reserve(int width, int height)
    {
        int across = width + 2 * Gutter, down = height + 2 * Gutter;
        if (shelfX + across > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + down > Side)
        {
            Overflowed = true;
            return SKRectI.Empty;
        }

        var cell = SKRectI.Create(shelfX, shelfY, across, down);
        bitmap.Erase(SKColors.Transparent, cell);
        shelfX += across;
        shelfHeight = Math.Max(shelfHeight, down);
        firstChangedRow = Math.Min(firstChangedRow, shelfY);
        return SKRectI.Inflate(cell, -Gutter, -Gutter);
    }
}

/// <summary>A shape in the atlas: the pixels that it covers when drawn, and where they are kept.</summary>
readonly record struct Stamp(Area Bounds, Area Uv);
