namespace Lumo.Engine.Ui;

/// <summary>Hears of a pointer that went down on its element or a child and has moved, wherever it goes from there.</summary>
public interface IDragListener
{
    void OnDragBegan(Pointer pointer) { }

    void OnDragged(Pointer pointer);

    void OnDragEnded(Pointer pointer) { }
}
