/// <summary>Keeps its rectangle a square as tall as the screen, whatever the screen's shape.</summary>
public sealed class MinimapFullscreenMapSizeRectAssigner : Component
{
    public void CalculateRectSize() => this.Rect.Size = new Vector2(Display.Size.Y / Canvas.Scale);

    protected override void OnWake() => CalculateRectSize();

    // The window can change its shape at any time.
    protected override void OnFrame() => CalculateRectSize();
}
