using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Engine.Graphics;

/// <summary>A picture: four bytes a pixel (red, green, blue, opacity; not premultiplied), top row first.</summary>
public class Texture(int width, int height, Action<SKCanvas>? paint = null)
{
    readonly Lock painting = new();
    byte[]? pixels;
    Func<byte[]>? source;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles beyond 0..1, rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a large picture that never changes: the renderer keeps its copy for good, and the pixels here go.</summary>
    public bool IsPermanent { get; init; }

    /// <summary>
    /// For a large painted picture that is seen now and then: the pixels here go once the renderer has its copy, and are painted
    /// again when it next needs them.
    /// </summary>
    public bool Repaints { get; init; }

    /// <summary>Painted when first asked for, so a run without a window never pays for it.</summary>
    public Span<byte> Pixels
    {
        get
        {
            lock (painting)
            {
                return pixels ??= source?.Invoke() ?? Paint();
            }
        }
    }

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>For a picture that a canvas cannot paint, such as one with colour where it has no opacity.</summary>
    public static Texture FromPixels(int width, int height, Func<byte[]> source, bool permanent = false) =>
        new(width, height) { source = source, IsPermanent = permanent };

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Starts painting in the background. Only for a painter that touches nothing of the running game.</summary>
    public void Prepare() => Task.Run(() => Pixels.Length);

    /// <summary>Lets the pixels go. They are painted again if anything asks for them.</summary>
    public void ForgetPixels() => pixels = null;

    byte[] Paint()
    {
        var painted = new byte[width * height * 4];
        if (paint is not null)
        {
            var pin = GCHandle.Alloc(painted, GCHandleType.Pinned);
            using var bitmap = new SKBitmap();
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            bitmap.InstallPixels(format, pin.AddrOfPinnedObject(), format.RowBytes, (_, _) => pin.Free());
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        }

        return painted;
    }
}
