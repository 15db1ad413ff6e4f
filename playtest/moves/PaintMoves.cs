namespace Lumo.Playtest;

/// <summary>What the player does at a paint shop and at the garage's picker.</summary>
public static class PaintMoves
{
    /// <summary>Holds the key that moves the vehicle until it is through the doorway.</summary>
    public static Pilot IntoTheBooth(this Pilot pilot, Key key) =>
        pilot.Press(key).Until("the booth takes the vehicle in", () => pilot.Hub.inGarage).Release(key);

    /// <summary>Drags the knob to a share of the strip's height.</summary>
    public static Pilot PickHue(this Pilot pilot, float share)
    {
        var strip = World.Get<ColorPicker>().hue.Rect.ScreenArea;
        return pilot.Drag(strip.Centre, strip.At(new Vector2(0.5f, share)));
    }
}
