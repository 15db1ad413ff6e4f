/// <summary>Moves its element, and others along with it, as far as the pointer drags.</summary>
public sealed class CustomUiDrag : Component, IDragListener
{
    public List<UiRect> otherRects = [];

    public void OnDragged(Pointer pointer)
    {
        var step = pointer.Movement / Canvas.Scale;
        this.Rect.Position += step;
        foreach (var other in otherRects)
        {
            other.Position += step;
        }
    }
}
