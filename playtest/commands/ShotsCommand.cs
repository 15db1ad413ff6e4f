/*
 * Gives journeys a screen backed by a real window, which draws while pictures are pending and
 * saves a PNG for each named view, with its drawing counts printed beside it.
 */
using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>Plays journeys in the window and writes their views as pictures.</summary>
sealed class ShotsCommand(GameWindow window, string folder) : IScreen
{
    public bool OwesFrame => !WindowPictures.Pending.IsEmpty;

    public Vector2 Size => window.Size;

    /// <param name="size">In pixels; without it, the size at which the game starts.</param>
    public static int Run(string folder, string[] journeys, (int Width, int Height)? size = null)
    {
        using var window = size is var (width, height) ? new GameWindow(width, height) : new GameWindow();
        // The window can open smaller than was asked for. The run then ends with code 2 before a
        // journey plays, so no pictures of the wrong size are written.
        if (size is not null && window.Size != new Vector2(size.Value.Width, size.Value.Height))
        {
            Console.Error.WriteLine($"The window opened at {window.Size.X}x{window.Size.Y}, on a display too small for it.");
            return 2;
        }

        return Journey.PlayAll(journeys, new ShotsCommand(window, Path.GetFullPath(folder)));
    }

    /// <summary>Reads a window size such as 1920x1080.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        (width, height) = (0, 0);
        // The split must give exactly two parts, both above zero: 1920x1080 passes, while 1920,
        // 1x2x3 and 0x600 are refused.
        return text.Split('x') is [var across, var down]
            && int.TryParse(across, out width) && int.TryParse(down, out height) && width > 0 && height > 0;
    }

    public void Draw(string? view)
    {
        if (OwesFrame)
        {
            window.Draw();
        }

        if (view is not null)
        {
            window.Save(Path.Combine(folder, view + ".png"));
            Console.WriteLine($"       {view}: {window.Drawn.Calls} calls, {window.Drawn.Triangles} triangles");
        }
    }
}
