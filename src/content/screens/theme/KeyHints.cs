namespace Lumo.Content.Screens;

/// <summary>What to press, on each kind of device. Whatever stands in square brackets is drawn as a key.</summary>
public sealed record KeyHint(string Keyboard, string Gamepad);

public static class KeyHints
{
    /// <summary>A line of words and keys, for the device that the player last used.</summary>
    public static SceneObject Hint(this SceneObject parent, KeyHint hint, Spot spot, Vector2 align)
    {
        var both = parent.Element("Hint", spot);
        return both.With(new ByDevice(Line(both, hint.Keyboard, align), Line(both, hint.Gamepad, align)));
    }

    static SceneObject Line(SceneObject parent, string hint, Vector2 align)
    {
        var row = parent.Row("Line", Spot.Full, align, gap: 4);
        foreach (var (index, piece) in hint.Split('[', ']').Index().Where(part => part.Item != ""))
        {
            if (index % 2 == 0)
            {
                row.Words(piece, TextStyle.Small with { Size = 14, Wrap = false }, after: 6);
            }
            else
            {
                row.Cap(piece);
            }
        }

        return row;
    }

    sealed class ByDevice(SceneObject keyboard, SceneObject gamepad) : Component
    {
        protected override void OnLateFrame()
        {
            gamepad.Active = Keys.Device == InputDevice.Gamepad;
            keyboard.Active = !gamepad.Active;
        }
    }
}
