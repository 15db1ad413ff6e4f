namespace Lumo.Desktop;

/// <summary>The frame that the desktop draws round a window, in points: its title bar is usually the top.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right);

/// <summary>Where a new window opens: as large as asked, or smaller in the same shape, wholly within the display's free area.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, int SmallestWidth, int SmallestHeight)
{
    /// <summary>The placement within a display's usable area, in points, which leaves out the system's own bars.</summary>
    public static WindowPlacement Within(
        (int X, int Y, int Width, int Height) area, WindowFrame frame, (int Width, int Height) wanted,
        (int Width, int Height) smallest)
    {
        var roomWidth = Math.Max(area.Width - frame.Left - frame.Right, 1);
        var roomHeight = Math.Max(area.Height - frame.Top - frame.Bottom, 1);
        var (width, height) = Fit(wanted, roomWidth, roomHeight);
        var (fewestWidth, fewestHeight) = Fit(smallest, width, height);
        return new(
            area.X + frame.Left + ((roomWidth - width) / 2), area.Y + frame.Top + ((roomHeight - height) / 2),
            width, height, fewestWidth, fewestHeight);
    }

    static (int Width, int Height) Fit((int Width, int Height) size, int roomWidth, int roomHeight)
    {
        var scale = Math.Min(1, Math.Min(roomWidth / (double)size.Width, roomHeight / (double)size.Height));
        return (Math.Max((int)(size.Width * scale), 1), Math.Max((int)(size.Height * scale), 1));
    }
}
