namespace Lumo.Engine.Ui;

/// <summary>A finger, the mouse, or a key that stands in for one. Positions are screen pixels from the bottom left.</summary>
/// <param name="Id">The <see cref="Touch"/>'s, or <see cref="KeyId"/>.</param>
/// <param name="Movement">Since the handler last heard of this pointer.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 PressPosition, Vector2 Movement = default)
{
    public const int KeyId = -2;

    /// <summary>Whether an element takes the pointer at a point, so that the world behind should not.</summary>
    public static bool IsOverInterface(Vector2 point) => ElementAt(point) is not null;

    /// <summary>The frontmost element that takes the pointer at a point.</summary>
    public static SceneObject? ElementAt(Vector2 point) => HitTest.At(point);
}
