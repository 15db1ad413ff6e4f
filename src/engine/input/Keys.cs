namespace Lumo.Engine.Input;

/// <summary>The keyboard, and the buttons of mouse and gamepad, as they are in this frame.</summary>
public static class Keys
{
    /// <summary>The text typed since the last frame.</summary>
    public static string Typed => Runtime.Current.Input.Typed;

    /// <summary>What the player last pressed something on. The mouse counts as the keyboard.</summary>
    public static InputDevice Device => Runtime.Current.Input.Device;

    public static InputDevice DeviceOf(Key key) => key >= Key.PadA ? InputDevice.Gamepad : InputDevice.Keyboard;

    public static bool IsHeld(Key key) => Of(key).Held;

    public static bool WentDown(Key key) => Of(key) is { Held: true, Changed: true };

    public static bool WentUp(Key key) => Of(key) is { Held: false, Changed: true };

    /// <summary>Went down, or repeats as it does while typing.</summary>
    public static bool Strikes(Key key) => WentDown(key) || Of(key).Repeated;

    /// <summary>Takes this press for oneself: until the key is let go, named buttons don't see it. Axes still do.</summary>
    public static void Claim(Key key) => Of(key).Claimed = true;

    public static bool IsClaimed(Key key) => Of(key).Claimed;

    static ref InputState.KeyState Of(Key key) => ref Runtime.Current.Input.Keys[(int)key];
}
