namespace Lumo.Engine.Input;

/// <summary>The axes of whichever gamepad the player is using. Its buttons are <see cref="Key"/>s.</summary>
public static class Gamepad
{
    const float DeadZone = 0.18f;

    /// <summary>0 within the dead zone, and rising evenly from its edge.</summary>
    public static float Axis(PadAxis axis)
    {
        var raw = Runtime.Current.Input.Axes[(int)axis];
        return MathF.Sign(raw) * Maths.Progress(DeadZone, 1, MathF.Abs(raw));
    }
}
