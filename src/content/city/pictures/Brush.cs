/*
 * Draws each shape twice, in colour on one bitmap and as a grey strength of glow on another, then
 * merges both into one RGBA picture. The shape methods go through Draw, which sets up the one
 * shared paint for each canvas in turn, and Within moves and clips both canvases alike. CopyTo
 * comes after the painting and writes the result into a larger pixel buffer.
 */
using SkiaSharp;

namespace Lumo.Content.City;

/// <summary>Paints a picture and its glow mask together, in pixels from the top left.</summary>
sealed class Brush : IDisposable
{
    readonly SKBitmap picture, mask;
    readonly SKCanvas colors, glow;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public Brush(int width, int height, int seed)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        (picture, mask) = (new(format), new(format));
        (colors, glow) = (new(picture), new(mask));
        Dice = new(seed);
    }

    /// <summary>Seeded, so that a picture is the same on every run.</summary>
    public Random Dice { get; }

    public uint Pick(params ReadOnlySpan<uint> choices) => Dice.Pick(choices);

    public void Fill(Ink ink) => Draw(ink, canvas => canvas.DrawPaint(paint));

    public void Rect(float x, float y, float width, float height, Ink ink, float round = 0, float stroke = 0) =>
        Draw(ink, canvas => canvas.DrawRoundRect(x, y, width, height, round, round, paint), stroke);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink, float stroke = 0) =>
        Draw(ink, canvas => canvas.DrawOval(x, y, radiusX, radiusY, paint), stroke);

    public void Line(float x, float y, float toX, float toY, Ink ink, float stroke) =>
        Draw(ink, canvas => canvas.DrawLine(x, y, toX, toY, paint), stroke);

    /// <summary>Centred on the point, and shrunk if it is wider than <paramref name="room"/>.</summary>
    public void Text(string text, float x, float y, float size, float room, Ink ink)
    {
        using var font = Typeface.Bold.CreateFont(size);
        // Text 120 pixels wide in a room of 60 is halved, and text that fits keeps its size. Skia
        // places text by its baseline, so half a capital's height is added to y to centre the
        // letters.
        font.Size *= MathF.Min(1, room / font.MeasureText(text));
        Draw(
            ink, canvas => canvas.DrawText(text, x, y + font.Size * Typeface.CapitalHeight / 2, SKTextAlign.Center, font, paint));
    }

    /// <summary>Paints inside a frame, with the origin at its corner.</summary>
    public void Within(float x, float y, float width, float height, Action draw)
    {
        // Both canvases need the same frame, or the glow would slip from its colours. Frames can
        // nest, as each starts from the canvas's present origin.
        foreach (var canvas in (SKCanvas[])[colors, glow])
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.ClipRect(new(0, 0, width, height));
        }

        draw();
        colors.Restore();
        glow.Restore();
    }

    /// <summary>Writes the picture out as an opaque material reads it: what shines lacks opacity.</summary>
    public void CopyTo(Span<byte> pixels, int stride)
    {
        ReadOnlySpan<byte> source = picture.GetPixelSpan(), shine = mask.GetPixelSpan();
        var (rowBytes, rows) = (picture.RowBytes, picture.Height);
        for (var y = 0; y < rows; y++)
        {
            var row = pixels.Slice(y * stride, rowBytes);
            source.Slice(y * rowBytes, rowBytes).CopyTo(row);
            for (var i = 0; i < rowBytes; i += 4)
            {
                // The mask is grey, so its red byte is enough. An opaque shape with a glow of 0.15
                // leaves 38 there, which gives an alpha of 217; where nothing shines the alpha is
                // 255.
                row[i + 3] = (byte)(255 - shine[y * rowBytes + i]);
            }
        }
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[paint, colors, glow, picture, mask])
        {
            owned.Dispose();
        }
    }

    void Draw(Ink ink, Action<SKCanvas> shape, float stroke = 0)
    {
        byte alpha = (byte)(ink.Opacity * 255), shine = (byte)(ink.Glow * 255);
        (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
        paint.Color = new SKColor(ink.Rgb).WithAlpha(alpha);
        shape(colors);
        // The mask takes the shape's own opacity, so an opaque shape without glow blots out the
        // light beneath it. The shape reads the paint when called, hence the change of colour
        // between the calls.
        paint.Color = new(shine, shine, shine, alpha);
        shape(glow);
    }
}
