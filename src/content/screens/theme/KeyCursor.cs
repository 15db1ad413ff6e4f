namespace Lumo.Content.Screens;

/// <summary>A mark that the arrows and the mouse move about a grid of buttons. Enter or A presses the marked one.</summary>
public sealed class KeyCursor : Component
{
    readonly Button[] buttons;
    readonly int columns;
    int index;

    /// <param name="buttons">The last of them may be hidden, and are then passed over.</param>
    /// <param name="press">Keys in place of Enter and A.</param>
    public KeyCursor(Button[] buttons, int columns = 1, Shortcut? press = null)
    {
        (this.buttons, this.columns) = (buttons, columns);
        foreach (var button in buttons)
        {
            button.Keys((press ?? Shortcut.Confirm) with { When = IsMarked }).Owner.Add(new ChoiceMark(button, IsMarked));

            bool IsMarked() => buttons[index] == button;
        }
    }

    protected override void OnFrame()
    {
        var step = Pressed(Stepping.Right) - Pressed(Stepping.Left) + (Pressed(Stepping.Down) - Pressed(Stepping.Up)) * columns;
        var shown = Array.FindLastIndex(buttons, static button => button.Owner.Active) + 1;
        index = index < shown ? (index + step + 2 * columns * shown) % shown : 0;

        // A mouse that merely rests on a button leaves the mark to the keys.
        var under = Array.FindIndex(buttons, static button => button.IsHovered);
        if (under >= 0 && Mouse.Movement != Vector2.Zero)
        {
            index = under;
        }
    }

    static int Pressed(Key[] keys) => Array.Exists(keys, static key => Keys.WentDown(key) && !Keys.IsClaimed(key)) ? 1 : 0;
}
