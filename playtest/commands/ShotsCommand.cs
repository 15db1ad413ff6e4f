using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>Plays journeys in the window and writes their views as pictures.</summary>
sealed class ShotsCommand(GameWindow window, string folder) : IScreen
{
    public bool OwesFrame => !WindowPictures.Pending.IsEmpty;

    public static int Run(string folder, string[] journeys)
    {
        using var window = new GameWindow();
        return Journey.PlayAll(journeys, new ShotsCommand(window, Path.GetFullPath(folder)));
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
