namespace Lumo.Engine.Input;

public enum TouchStage
{
    Landed,
    Moved,
    Resting,
    Lifted,
}

/// <summary>A finger, or the mouse with its left button down, in window pixels from the bottom left.</summary>
/// <param name="Movement">Since the last frame.</param>
/// <param name="Seconds">The real time that the movement took: since the touch last changed.</param>
public readonly record struct Touch(
    int Id, TouchStage Stage, Vector2 Position, Vector2 Movement = default, float Seconds = Clock.Step)
{
    public const int MouseId = -1;

    /// <summary>It was lifted for the player, as when the window lost the focus, and so it clicks nothing.</summary>
    public bool IsCancelled { get; init; }

    /// <summary>This frame's touches, oldest first. One that lifted is listed for that one frame.</summary>
    public static ReadOnlySpan<Touch> All => Runtime.Current.Input.Touches.All;
}
