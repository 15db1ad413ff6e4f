namespace Lumo.Kits.Cameras;

/// <summary>An area of the screen on which a finger or the mouse drags the view round.</summary>
public sealed class CameraDragStick : Component, IPointerListener, IDragListener
{
    const float DegreesPerUnit = 0.22f;

    int pointers;
    Vector2 dragged;
    long draggedInFrame;

    static CameraDragStick() => ProcessState.OnReset(() => (MoveStarted, MoveStopped) = (null, null));

    public static event Action? MoveStarted;

    public static event Action? MoveStopped;

    /// <summary>Across and up.</summary>
    public Vector2 Sensitivity { get; set; } = Vector2.One;

    public bool IsPressed => pointers > 0;

    /// <summary>The degrees, right and up, that were dragged in this frame.</summary>
    public Vector2 Turn => draggedInFrame == Clock.Frame ? dragged * Sensitivity * DegreesPerUnit : Vector2.Zero;

    public void OnPressBegan(Pointer pointer)
    {
        if (pointers++ == 0)
        {
            MoveStarted?.Invoke();
        }
    }

    public void OnPressEnded(Pointer pointer)
    {
        if (--pointers == 0)
        {
            MoveStopped?.Invoke();
        }
    }

    public void OnDragged(Pointer pointer)
    {
        dragged = (draggedInFrame == Clock.Frame ? dragged : Vector2.Zero) + pointer.Movement / Canvas.Scale;
        draggedInFrame = Clock.Frame;
    }
}
