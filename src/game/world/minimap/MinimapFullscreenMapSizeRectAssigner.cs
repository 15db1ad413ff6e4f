/// <summary>Keeps its rectangle a square as tall as the screen, or as wide as leaves room <see cref="Beside"/> it.</summary>
public sealed class MinimapFullscreenMapSizeRectAssigner : Component
{
    /// <summary>Canvas units of the screen's width that the square leaves free, for what stands beside it.</summary>
    public float Beside { get; init; }

    public void CalculateRectSize()
    {
        var screen = Display.Size / Canvas.Scale;
        this.Rect.Size = new Vector2(MathF.Min(screen.Y, screen.X - Beside));
    }

    protected override void OnWake() => CalculateRectSize();

    // The window can change its shape at any time.
    protected override void OnFrame() => CalculateRectSize();
}
