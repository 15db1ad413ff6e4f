/*
 * Queues events as they are sent and applies them in BeginFrame, where they become one frame's
 * keys, axes, mouse and touches. A step that returns false leaves its event at the head of the
 * queue for the next frame, and all behind it wait too, which keeps their order. Gamepad axes also
 * drive keys, and the left mouse button also drives a touch. The named controls advance last,
 * because their axes read the keys just set.
 */
namespace Lumo.Engine.Input;

/// <summary>Turns the devices' events into the state of a frame.</summary>
sealed class InputState(InputMap map)
{
    /// <summary>
    /// Two thresholds keep a stick near the edge from flickering: at 0.55 its key goes down, at 0.4
    /// it is still held, at 0.3 it is let go.
    /// </summary>
    const float PushedFrom = 0.5f;
    const float LetGoBelow = 0.35f;

    static readonly (Key Key, PadAxis Axis, float Sign)[] AxisKeys =
    [
        (Key.StickUp, PadAxis.LeftY, 1), (Key.StickDown, PadAxis.LeftY, -1),
        (Key.StickRight, PadAxis.LeftX, 1), (Key.StickLeft, PadAxis.LeftX, -1),
        (Key.PadLeftTrigger, PadAxis.LeftTrigger, 1), (Key.PadRightTrigger, PadAxis.RightTrigger, 1),
    ];

    readonly Queue<InputEvent> events = [];

    /// <summary>
    /// Indexed by the key's number, so the values of Key must run from 0 without gaps.
    /// </summary>
    public KeyState[] Keys { get; } = new KeyState[Enum.GetValues<Key>().Length];

    public float[] Axes { get; } = new float[Enum.GetValues<PadAxis>().Length];

    public TouchTracker Touches { get; } = new();

    public NamedControls Named { get; } = new(map);

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseMovement { get; private set; }

    public float Wheel { get; private set; }

    public bool CursorLocked { get; set; }

    public string Typed { get; private set; } = "";

    public InputDevice Device { get; private set; }

    /// <summary>
    /// A count, not a flag: with two holds enabled, input stays held back until both are disabled.
    /// </summary>
    public int Holds { get; set; }

    public void Send(InputEvent happened) => events.Enqueue(happened);

    public void BeginFrame()
    {
        foreach (ref var key in Keys.AsSpan())
        {
            // Changed and Repeated last one frame. A claim outlives the release by the rest of
            // that frame, so named buttons miss the release as well as the press.
            key = new KeyState { Held = key.Held, Claimed = key.Claimed && key.Held };
        }

        (MouseMovement, Wheel, Typed) = (Vector2.Zero, 0, "");
        Touches.BeginFrame();

        // A key or finger changes once a frame at most. What comes after a second change waits, so no press is ever lost.
        while (events.TryPeek(out var next) && Apply(next))
        {
            events.Dequeue();
        }

        Named.BeginFrame();
    }

    bool Apply(in InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEvent.Kinds.Key:
                return SetKey((Key)happened.Id, happened.IsDown);
            case InputEvent.Kinds.Repeat:
                Keys[happened.Id].Repeated = true;
                return true;
            case InputEvent.Kinds.Text:
                Typed += happened.Text;
                return true;
            case InputEvent.Kinds.MouseMove:
                return MoveMouse(happened.Position, happened.Amount);
            case InputEvent.Kinds.Wheel:
                Wheel += happened.Amount.Y;
                return true;
            case InputEvent.Kinds.Finger:
                Device = InputDevice.Touch;
                return Touches.Set(happened.Id, happened.Position, happened.IsDown, happened.IsCancelled);
            case InputEvent.Kinds.Axis:
                return SetAxis((PadAxis)happened.Id, happened.Amount.X);
            case InputEvent.Kinds.StillHeld:
                return HoldAgain((Key)happened.Id);
            default:
                return ReleaseAll();
        }
    }

    bool SetKey(Key key, bool down, bool cancels = false)
    {
        ref var state = ref Keys[(int)key];
        // Nothing to do counts as applied. An event that is tried again therefore passes over the
        // keys it has already set.
        if (state.Held == down)
        {
            return true;
        }

        // The touch is asked before the key is altered, so that a refusal leaves the two in step.
        if (state.Changed || (key == Key.MouseLeft && !Touches.Set(Touch.MouseId, MousePosition, down, cancels)))
        {
            return false;
        }

        (state.Held, state.Changed) = (down, true);
        if (down)
        {
            Device = Input.Keys.DeviceOf(key);
        }

        return true;
    }

    /// <summary>Holds the key without its going down. The mouse's button is the pointer's, which the return must not press.</summary>
    bool HoldAgain(Key key)
    {
        ref var state = ref Keys[(int)key];
        if (state.Held || key is Key.MouseLeft)
        {
            return true;
        }

        // The key was let go in this frame. Holding it now would leave Held and Changed both true,
        // which reads as a press.
        if (state.Changed)
        {
            return false;
        }

        state.Held = true;
        return true;
    }

    bool MoveMouse(Vector2 position, Vector2 movement)
    {
        // The frame that sees a press or a release sees it where it happened.
        var button = Keys[(int)Key.MouseLeft];
        if (button.Changed)
        {
            return false;
        }

        MousePosition = position;
        MouseMovement += movement;
        return !button.Held || Touches.Set(Touch.MouseId, position, down: true);
    }

    bool SetAxis(PadAxis axis, float value)
    {
        Axes[(int)axis] = value;
        var applied = true;
        foreach (var (key, source, sign) in AxisKeys)
        {
            // Each key of the axis is tried even after one had to wait. A stick flung from 1 to -1
            // lets go of one key and presses the other in the same frame.
            applied &= source != axis || SetKey(key, value * sign > (Keys[(int)key].Held ? LetGoBelow : PushedFrom));
        }

        return applied;
    }

    bool ReleaseAll()
    {
        Array.Clear(Axes);
        var released = true;
        for (var key = 0; key < Keys.Length; key++)
        {
            // Keys that can be released now are, even if another must wait. The touches are
            // cancelled only once no key is left waiting.
            released &= SetKey((Key)key, down: false, cancels: true);
        }

        return released && Touches.CancelAll();
    }

    public struct KeyState
    {
        public bool Held;
        public bool Changed;
        public bool Repeated;
        public bool Claimed;
    }
}
