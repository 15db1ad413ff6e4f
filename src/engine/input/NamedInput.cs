namespace Lumo.Engine.Input;

/// <summary>
/// Buttons and axes by the names of the <see cref="InputMap"/>. An unknown name reads as released and 0, and so does all that
/// comes from keys and sticks during an <see cref="InputHold"/>.
/// </summary>
public static class NamedInput
{
    static NamedControls Controls => Runtime.Current.Input.Named;

    public static bool IsHeld(string button) => Controls.Taps.Contains(button) || AnyKey(button, Keys.IsHeld);

    public static bool WentDown(string button) => Controls.Taps.Contains(button) || AnyKey(button, Keys.WentDown);

    public static bool WentUp(string button) => Controls.EndedTaps.Contains(button) || AnyKey(button, Keys.WentUp);

    /// <summary>Eases towards <see cref="RawAxis"/>. A button's name reads as 1 while it is held.</summary>
    public static float Axis(string name) => Controls.AxisOf(name)?.Smoothed ?? (IsHeld(name) ? 1 : 0);

    /// <summary>Unsmoothed. A button's name reads as 1 while it is held.</summary>
    public static float RawAxis(string name) => Controls.AxisOf(name)?.Raw ?? (IsHeld(name) ? 1 : 0);

    /// <summary>Presses the button for the whole of the next frame, as an on-screen control does.</summary>
    public static void Tap(string button) => Controls.Tap(button);

    /// <summary>Adds an on-screen stick's position to the axis, until it is fed another.</summary>
    public static void Feed(string axis, float value) => Controls.AxisOf(axis)?.Fed = value;

    static bool AnyKey(string button, Func<Key, bool> test) =>
        !InputHold.IsActive && (AnyOf(Controls.KeysOf(button), test) || AnyOf(Controls.KeysNowOf(button), test));

    static bool AnyOf(Key[] keys, Func<Key, bool> test)
    {
        foreach (var key in keys)
        {
            if (test(key) && !Keys.IsClaimed(key))
            {
                return true;
            }
        }

        return false;
    }
}
