namespace Lumo.Engine.Ui;

/// <summary>A small plate that names a key, and is as wide as the name needs.</summary>
public sealed class KeyCap(UiRect plate, Label label, float padding)
{
    Key? shown;

    internal void Show(Key key)
    {
        if (key == shown)
        {
            return;
        }

        shown = key;
        plate.Owner.Active = key != Key.None;
        Name(NameOf(key));
    }

    /// <summary>Shows a name that is no key's, such as a mouse's gesture.</summary>
    public void Name(string name)
    {
        label.Text = name;
        plate.Size.X = MathF.Max(plate.Size.Y, label.NeededWidth + 2 * padding);
    }

    static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Delete => "Del",
        Key.Control => "Ctrl",
        Key.Up or Key.PadUp or Key.StickUp => "↑",
        Key.Down or Key.PadDown or Key.StickDown => "↓",
        Key.Left or Key.PadLeft or Key.StickLeft => "←",
        Key.Right or Key.PadRight or Key.StickRight => "→",
        Key.PadLeftBumper => "LB",
        Key.PadRightBumper => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.PadLeftStickClick => "LS",
        Key.PadRightStickClick => "RS",
        _ => key.ToString().Replace("Pad", ""),
    };
}
