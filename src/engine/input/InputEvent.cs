namespace Lumo.Engine.Input;

/// <summary>Something a device reports. Positions are window pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        Key,
        Repeat,
        Text,
        MouseMove,
        Wheel,
        Finger,
        Axis,
        ReleaseAll,
        StillHeld,
    }

    /// <summary>The window lost the focus or a gamepad was pulled out: whatever was held is let go.</summary>
    public static InputEvent ReleaseAll => new() { Kind = Kinds.ReleaseAll };

    internal Kinds Kind { get; private init; }

    /// <summary>The key, the axis or the finger.</summary>
    internal int Id { get; private init; }

    internal bool IsDown { get; private init; }

    internal bool IsCancelled { get; private init; }

    internal Vector2 Position { get; private init; }

    internal Vector2 Amount { get; private init; }

    internal string? Text { get; private init; }

    public static InputEvent Press(Key key) => new() { Kind = Kinds.Key, Id = (int)key, IsDown = true };

    public static InputEvent Release(Key key) => new() { Kind = Kinds.Key, Id = (int)key };

    /// <summary>
    /// A key found down as play comes back, after the window lost the focus with it held: it is held again, as it was, but does
    /// not go down now, so it works what it held and clicks nothing.
    /// </summary>
    public static InputEvent StillHeld(Key key) => new() { Kind = Kinds.StillHeld, Id = (int)key };

    /// <summary>The keyboard's repeat of a held key.</summary>
    public static InputEvent Repeat(Key key) => new() { Kind = Kinds.Repeat, Id = (int)key };

    public static InputEvent Typed(string text) => new() { Kind = Kinds.Text, Text = text };

    /// <param name="movement">Given apart, because a locked cursor moves without getting anywhere.</param>
    public static InputEvent MouseMoved(Vector2 position, Vector2 movement) =>
        new() { Kind = Kinds.MouseMove, Position = position, Amount = movement };

    /// <param name="notches">Positive away from the player.</param>
    public static InputEvent Wheel(float notches) => new() { Kind = Kinds.Wheel, Amount = new Vector2(0, notches) };

    /// <summary>A finger touched, moved or, when not <paramref name="down"/>, lifted. Its id is 0 or more.</summary>
    public static InputEvent Finger(int id, Vector2 position, bool down) =>
        new() { Kind = Kinds.Finger, Id = id, Position = position, IsDown = down };

    /// <summary>The system took a finger's touch away, as for a gesture of its own: it lifts without a click.</summary>
    public static InputEvent FingerCancelled(int id, Vector2 position) =>
        new() { Kind = Kinds.Finger, Id = id, Position = position, IsCancelled = true };

    public static InputEvent Axis(PadAxis axis, float value) =>
        new() { Kind = Kinds.Axis, Id = (int)axis, Amount = new Vector2(value) };
}
