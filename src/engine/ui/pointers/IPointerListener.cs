namespace Lumo.Engine.Ui;

/// <summary>
/// Hears of a pointer over its element, or over a child that has no handler of its own. Every down is followed by an up, also
/// when the element is hidden meanwhile; a click follows the up when the pointer is still on the element and its touch was
/// not cancelled.
/// </summary>
public interface IPointerListener
{
    void OnHoverBegan(Pointer pointer) { }

    void OnHoverEnded(Pointer pointer) { }

    void OnPressBegan(Pointer pointer) { }

    void OnPressEnded(Pointer pointer) { }

    void OnClicked(Pointer pointer) { }
}
