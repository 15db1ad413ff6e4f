/*
 * Route goes through the current touches and keeps a Track for the mouse and one for each finger,
 * which carries the hovered, pressed and draggable elements from one call to the next. Follow
 * takes a touch through landing, dragging and lifting, while Hover alone serves a mouse with no
 * button down. HitTest finds the element under the point, and PointerEvents finds the listener at
 * or above it and calls it.
 */
using System.Runtime.InteropServices;

namespace Lumo.Engine.Ui;

/// <summary>Follows the mouse and each finger over the elements, and turns what they do into events.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units that a pointer moves before a press becomes a drag.</summary>
    const float DragThreshold = 4;

    readonly List<Track> fingers = [];
    Track mouse;

    public void Route()
    {
        var mouseIsDown = false;
        foreach (var touch in Touch.All)
        {
            if (touch.Id == Touch.MouseId)
            {
                mouseIsDown = true;
                Follow(ref mouse, touch, Mouse.IsLocked ? null : HitTest.At(touch.Position));
            }
            else
            {
                FollowFinger(touch);
            }
        }

        if (!mouseIsDown)
        {
            // A null hit still goes to Hover, so that an element hovered before gets its exit when
            // the mouse locks or touch takes over.
            var hit = Mouse.IsLocked || Keys.Device == InputDevice.Touch ? null : HitTest.At(Mouse.Position);
            Hover(ref mouse, hit, new Pointer(Touch.MouseId, Mouse.Position, Mouse.Position, Mouse.Movement));
        }
    }

    void FollowFinger(Touch touch)
    {
        var index = 0;
        while (index < fingers.Count && fingers[index].Id != touch.Id)
        {
            index++;
        }

        if (index == fingers.Count)
        {
            fingers.Add(new Track { Id = touch.Id });
        }

        // Track is a struct, so a ref into the list's storage is needed for changes to last. The
        // list must not grow or shrink while the ref is in use.
        ref var track = ref CollectionsMarshal.AsSpan(fingers)[index];
        Follow(ref track, touch, HitTest.At(touch.Position));
        if (touch.Stage == TouchStage.Lifted)
        {
            // A lifted finger hovers nothing, so the exit is sent before its track is dropped.
            Hover(ref track, null, new Pointer(touch.Id, touch.Position, track.PressPosition));
            fingers.RemoveAt(index);
        }
    }

    static void Follow(ref Track track, Touch touch, SceneObject? hit)
    {
        if (touch.Stage == TouchStage.Landed)
        {
            track.PressPosition = track.DraggedTo = touch.Position;
        }

        // Movement counts from DraggedTo, which stays at the landing point until a drag starts, so
        // slow moves add up.
        var pointer = new Pointer(touch.Id, touch.Position, track.PressPosition, touch.Position - track.DraggedTo);
        Hover(ref track, hit, pointer);
        if (touch.Stage == TouchStage.Landed)
        {
            (track.Pressed, track.Draggable) = (track.Hovered, PointerEvents.Nearest<IDragListener>(hit));
            TextField.BlurUnless(track.Pressed);
            PointerEvents.Down(track.Pressed, pointer);
            return;
        }

        // An element hidden during the press gets its up and drag end now. Release clears Pressed,
        // so the later lift neither repeats them nor clicks.
        if ((track.Pressed ?? track.Draggable) is { } held && !Canvas.Shows(held))
        {
            Release(ref track, pointer);
        }

        Drag(ref track, pointer);
        if (touch.Stage == TouchStage.Lifted)
        {
            // Decided before Release, which clears the fields it reads.
            var clicked = track.Pressed == track.Hovered && !track.IsDragging && !touch.IsCancelled ? track.Pressed : null;
            Release(ref track, pointer);
            PointerEvents.Click(clicked, pointer);
        }
    }

    static void Hover(ref Track track, SceneObject? hit, Pointer pointer)
    {
        var hovered = PointerEvents.Nearest<IPointerListener>(hit);
        if (hovered == track.Hovered)
        {
            return;
        }

        PointerEvents.Exit(track.Hovered, pointer);
        track.Hovered = hovered;
        PointerEvents.Enter(hovered, pointer);
    }

    static void Drag(ref Track track, Pointer pointer)
    {
        // At a canvas scale of 2 a drag starts beyond 8 pixels from the landing point; after that,
        // any movement counts.
        if (track.Draggable is null || pointer.Movement.Length() <= (track.IsDragging ? 0 : DragThreshold * Canvas.Scale))
        {
            return;
        }

        if (!track.IsDragging)
        {
            PointerEvents.DragBegin(track.Draggable, pointer);
        }

        (track.IsDragging, track.DraggedTo) = (true, pointer.Position);
        PointerEvents.Drag(track.Draggable, pointer);
    }

    static void Release(ref Track track, Pointer pointer)
    {
        PointerEvents.Up(track.Pressed, pointer);
        PointerEvents.DragEnd(track.IsDragging ? track.Draggable : null, pointer);
        (track.Pressed, track.Draggable, track.IsDragging) = (null, null, false);
    }

    struct Track
    {
        public int Id;
        public SceneObject? Hovered, Pressed, Draggable;
        public Vector2 PressPosition, DraggedTo;
        public bool IsDragging;
    }
}
