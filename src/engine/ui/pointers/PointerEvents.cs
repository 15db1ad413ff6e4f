/*
 * Each event method sends one call to the listeners on a single element, through Send, which does
 * nothing for a null element; callers can therefore pass on an empty hover or press unchecked.
 * Events don't climb to parents by themselves: the caller first picks the receiver with Nearest
 * and keeps it, so that a press and its end reach the same element.
 */
namespace Lumo.Engine.Ui;

/// <summary>Hands a pointer's events to the handlers on an element.</summary>
static class PointerEvents
{
    public static void Enter(SceneObject? element, Pointer pointer) =>
        Send<IPointerListener>(element, pointer, static call => call.Handler.OnHoverBegan(call.Pointer));

    public static void Exit(SceneObject? element, Pointer pointer) =>
        Send<IPointerListener>(element, pointer, static call => call.Handler.OnHoverEnded(call.Pointer), closing: true);

    public static void Down(SceneObject? element, Pointer pointer) =>
        Send<IPointerListener>(element, pointer, static call => call.Handler.OnPressBegan(call.Pointer));

    public static void Up(SceneObject? element, Pointer pointer) =>
        Send<IPointerListener>(element, pointer, static call => call.Handler.OnPressEnded(call.Pointer), closing: true);

    public static void Click(SceneObject? element, Pointer pointer) =>
        Send<IPointerListener>(element, pointer, static call => call.Handler.OnClicked(call.Pointer));

    public static void DragBegin(SceneObject? element, Pointer pointer) =>
        Send<IDragListener>(element, pointer, static call => call.Handler.OnDragBegan(call.Pointer));

    public static void Drag(SceneObject? element, Pointer pointer) =>
        Send<IDragListener>(element, pointer, static call => call.Handler.OnDragged(call.Pointer));

    public static void DragEnd(SceneObject? element, Pointer pointer) =>
        Send<IDragListener>(element, pointer, static call => call.Handler.OnDragEnded(call.Pointer), closing: true);

    /// <summary>The nearest element at or above this one with a running handler of the kind.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? element)
    {
        // Starts at the element itself and climbs, so a hit on a plain child, such as an image on
        // a button, resolves to the button. A handler that is not running is passed over, and the
        // search goes on above it.
        for (; element is not null; element = element.Parent)
        {
            foreach (var component in element.Components)
            {
                if (component is THandler && component.IsRunning)
                {
                    return element;
                }
            }
        }

        return null;
    }

    /// <summary>An event that closes an earlier one also reaches a handler that has stopped since.</summary>
    static void Send<THandler>(
        SceneObject? element, Pointer pointer, Action<(THandler Handler, Pointer Pointer)> call, bool closing = false)
    {
        // The components and their count are read anew at each step, because a handler may change
        // them while it is called. The static lambdas capture nothing; handler and pointer travel
        // in the tuple instead.
        for (var i = 0; element is not null && i < element.Components.Length; i++)
        {
            if (element.Components[i] is THandler handler && (closing || element.Components[i].IsRunning))
            {
                Guard.Run(call, (handler, pointer));
            }
        }
    }
}
