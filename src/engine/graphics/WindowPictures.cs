using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Engine.Graphics;

/// <param name="Scale">The picture's width and height over the window's.</param>
public readonly record struct PictureOrder(string Path, int Scale);

/// <summary>Pictures of the window, interface included.</summary>
public static class WindowPictures
{
    const int LargestScale = 4;

    /// <summary>What the coming drawing owes. They are forgotten when their frame has passed, written or not.</summary>
    public static ReadOnlySpan<PictureOrder> Pending => CollectionsMarshal.AsSpan(Runtime.Current.DisplayState.Captures);

    /// <summary>Writes the next drawn frame as a PNG file. A relative path starts at the data folder.</summary>
    public static void Request(string path, int scale = 1) => Runtime.Current.DisplayState.Captures.Add(
        new PictureOrder(Path.Combine(App.DataFolder, path), Math.Clamp(scale, 1, LargestScale)));

    /// <summary>Adds the local time to the start of a path, and a number if that file is taken. Returns the full path.</summary>
    public static string RequestDated(string pathStart, int scale = 1)
    {
        var time = Clock.Date.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture);
        var dated = Path.Combine(App.DataFolder, pathStart + time);
        var path = $"{dated}.png";
        for (var number = 2; IsTaken(path); number++)
        {
            path = $"{dated}_{number}.png";
        }

        Request(path, scale);
        return path;
    }

    /// <summary>
    /// Writes the files that this frame owes. One that the disk refuses is logged, and the rest are still tried.
    /// </summary>
    /// <param name="draw">Makes a picture of the frame at a scale.</param>
    public static void WritePending(Func<int, SKBitmap> draw)
    {
        foreach (var request in Pending)
        {
            using var picture = draw(request.Scale);
            try
            {
                Write(request.Path, picture);
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                Log.Warning($"The screenshot could not be saved: {fault.Message}");
            }
        }
    }

    public static void Write(string path, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Disk.Replace(path, png.AsSpan());
    }

    static bool IsTaken(string path) =>
        File.Exists(path) || Runtime.Current.DisplayState.Captures.Exists(request => request.Path == path);
}
