namespace Lumo.Engine.Ui;

/// <summary>
/// Hears of a pointer over its element, or over a child that has no handler of its own. Every down is followed by an up, also
/// when the element is hidden meanwhile; a click follows the up when the pointer is still on the element.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }

    void OnPointerClick(Pointer pointer) { }
}

/// <summary>Hears of a pointer that went down on its element or a child and has moved, wherever it goes from there.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}
