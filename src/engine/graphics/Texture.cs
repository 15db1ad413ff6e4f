using SkiaSharp;

namespace Lumo.Engine.Graphics;

/// <summary>A picture: four bytes a pixel (red, green, blue, opacity; not premultiplied), top row first.</summary>
public class Texture(int width, int height, Action<SKCanvas>? paint = null)
{
    byte[]? pixels;
    Func<byte[]>? source;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles beyond 0..1, rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Painted when first asked for, so a run without a window never pays for it.</summary>
    public Span<byte> Pixels => pixels ??= source?.Invoke() ?? Paint();

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>For a picture that a canvas cannot paint, such as one with colour where it has no opacity.</summary>
    public static Texture FromPixels(int width, int height, Func<byte[]> source) => new(width, height) { source = source };

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    byte[] Paint()
    {
        if (paint is null)
        {
            return new byte[width * height * 4];
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
