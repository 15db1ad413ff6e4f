namespace Lumo.Engine.Input;

/// <summary>In window pixels from the bottom left. Its buttons are <see cref="Key"/>s; the left is a finger too.</summary>
public static class Mouse
{
    public static Vector2 Position => Runtime.Current.Input.MousePosition;

    public static Vector2 Movement => Runtime.Current.Input.MouseMovement;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    /// <summary>A locked cursor is hidden and stays in the window, while its movement still counts.</summary>
    public static bool IsLocked
    {
        get => Runtime.Current.Input.CursorLocked;
        set => Runtime.Current.Input.CursorLocked = value;
    }
}
