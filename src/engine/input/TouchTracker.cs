using System.Runtime.InteropServices;

namespace Lumo.Engine.Input;

/// <summary>Follows each finger from landing to lifting.</summary>
sealed class TouchTracker
{
    readonly List<Touch> touches = [];

    // Fingers whose touch was cancelled while they stayed on the glass. Until they lift they are nobody's, or their next
    // movement would land a new touch and their lift click it.
    readonly List<int> outlived = [];

    public Span<Touch> All => CollectionsMarshal.AsSpan(touches);

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Stage == TouchStage.Lifted);
        foreach (ref var touch in All)
        {
            var rested = touch.Stage == TouchStage.Resting ? touch.Seconds : 0;
            touch = new Touch(touch.Id, TouchStage.Resting, touch.Position, Seconds: rested + Clock.Step);
        }
    }

    /// <summary>False when the finger has already landed or lifted in this frame, so that this must wait for the next.</summary>
    public bool Set(int id, Vector2 position, bool down, bool cancels = false)
    {
        if (outlived.Contains(id))
        {
            if (!down)
            {
                outlived.Remove(id);
            }

            return true;
        }

        foreach (ref var touch in All)
        {
            if (touch.Id != id)
            {
                continue;
            }

            if (touch.Stage is TouchStage.Landed or TouchStage.Lifted)
            {
                return false;
            }

            var stage = !down ? TouchStage.Lifted : position == touch.Position ? touch.Stage : TouchStage.Moved;
            var movement = touch.Movement + position - touch.Position;
            touch = touch with { Stage = stage, Position = position, Movement = movement, IsCancelled = cancels };
            return true;
        }

        if (down)
        {
            touches.Add(new Touch(id, TouchStage.Landed, position));
        }

        return true;
    }

    public bool CancelAll()
    {
        var lifted = true;
        foreach (var touch in All)
        {
            if (touch.Stage == TouchStage.Lifted)
            {
                continue;
            }

            if (!Set(touch.Id, touch.Position, down: false, cancels: true))
            {
                lifted = false;
            }
            else if (touch.Id != Touch.MouseId)
            {
                // The mouse's touch follows its button, which is let go with the keys: moving it lands nothing.
                outlived.Add(touch.Id);
            }
        }

        return lifted;
    }
}
