/*
 * Starting a drag stores the gap between pressed point and element, which each later step
 * subtracts, so the element does not jump to the pointer.
 */
namespace TarnwickTools;

/// <summary>Lets its element be dragged by the point where it was taken.</summary>
public sealed class SwipeMoveRect : Component, IDragListener
{
    bool _isDragging;
    Vector2 _offset;

    public void OnDragBegan(Pointer pointer)
    {
        // A drag that began outside the element leaves it still.
        _isDragging = this.Rect.Contains(pointer.PressPosition);
        _offset = this.Rect.PositionAt(pointer.PressPosition) - this.Rect.Position;
    }

    public void OnDragged(Pointer pointer)
    {
        if (_isDragging)
        {
            this.Rect.Position = this.Rect.PositionAt(pointer.Position) - _offset;
        }
    }

    public void OnDragEnded(Pointer pointer) => _isDragging = false;
}
