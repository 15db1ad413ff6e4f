namespace Lumo.Engine.Graphics;

/// <summary>The window's size. A run without a window has one too.</summary>
public static class Display
{
    static Display() => ProcessState.OnReset(() => Size = new Vector2(1280, 720));

    /// <summary>The window in pixels. Whoever owns the window sets it.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);
}
