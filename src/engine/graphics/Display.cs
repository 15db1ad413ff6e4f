namespace Lumo.Engine.Graphics;

/// <summary>The window's size and how finely the world is drawn in it. A run without a window has these too.</summary>
public static class Display
{
    public const int BestQuality = 3;

    /// <summary>The window in pixels. Whoever owns the window sets it.</summary>
    public static Vector2 Size { get => State.Size; set => State.Size = Vector2.Max(value, Vector2.One); }

    /// <summary>
    /// 0 is the cheapest; 1 adds gloss and halos; 2 rain, reflections and moving lights; 3 shadows and smooth edges.
    /// </summary>
    public static int Quality { get => State.Quality; set => State.Quality = Math.Clamp(value, 0, BestQuality); }

    /// <summary>
    /// The share of the window's width and height at which the world is drawn. The interface is always drawn in full.
    /// </summary>
    public static float RenderScale { get => State.RenderScale; set => State.RenderScale = Math.Clamp(value, 0.1f, 1); }

    /// <summary>The most frames drawn in a second. The game runs 60 whatever is drawn.</summary>
    public static int FrameRateLimit
    {
        get => State.FrameRateLimit;
        set => State.FrameRateLimit = Math.Clamp(value, 1, Clock.FramesPerSecond);
    }

    static DisplayState State => Runtime.Current.DisplayState;
}
