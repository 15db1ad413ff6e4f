namespace Lumo.Playtest;

/// <summary>What hands do to a keyboard, a mouse and a gamepad. Positions are window pixels from the bottom left.</summary>
public static class DeviceMoves
{
    /// <summary>Puts the keys down; the next frame sees it.</summary>
    public static Pilot Press(this Pilot pilot, params ReadOnlySpan<Key> keys) => pilot.Set(true, keys);

    public static Pilot Release(this Pilot pilot, params ReadOnlySpan<Key> keys) => pilot.Set(false, keys);

    /// <summary>Holds the keys down or lets them go, as a steering rule decides frame by frame.</summary>
    public static Pilot Set(this Pilot pilot, bool down, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            pilot.Send(down ? InputEvent.Press(key) : InputEvent.Release(key));
        }

        return pilot;
    }

    /// <summary>The shortest press there is: down and up before the next frame.</summary>
    public static Pilot Tap(this Pilot pilot, Key key) => pilot.Press(key).Release(key).Frames(3);

    public static Pilot Hold(this Pilot pilot, Key key, float seconds) => pilot.Press(key).Wait(seconds).Release(key).Frames();

    public static Pilot Tilt(this Pilot pilot, PadAxis axis, float value) => pilot.Send(InputEvent.Axis(axis, value));

    public static Pilot MoveMouse(this Pilot pilot, Vector2 to) =>
        pilot.Send(InputEvent.MouseMoved(to, to - Mouse.Position)).Frames();

    public static Pilot ClickAt(this Pilot pilot, Vector2 point) => pilot.MoveMouse(point).Tap(Key.MouseLeft);

    public static Pilot Drag(this Pilot pilot, Vector2 from, Vector2 to, int frames = 12)
    {
        pilot.MoveMouse(from).Press(Key.MouseLeft).Frames();
        for (var i = 1; i <= frames; i++)
        {
            pilot.MoveMouse(Vector2.Lerp(from, to, i / (float)frames));
        }

        return pilot.Release(Key.MouseLeft).Frames();
    }

    public static Pilot Scroll(this Pilot pilot, float notches) => pilot.Send(InputEvent.Wheel(notches)).Frames();
}
