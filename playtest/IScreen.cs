namespace Lumo.Playtest;

/// <summary>The window, for a pilot that has one.</summary>
public interface IScreen
{
    /// <summary>Whether the game itself needs this frame drawn, as it does for a screenshot.</summary>
    bool OwesFrame { get; }

    /// <summary>In pixels; the game is told it whenever it starts.</summary>
    Vector2 Size { get; }

    /// <summary>Draws the frame, and writes it as a picture when it is a named <paramref name="view"/>.</summary>
    void Draw(string? view);
}
