namespace Lumo.Content.Screens;

/// <summary>A mark that the arrows and the mouse move about a grid of buttons. Enter or A presses the marked one.</summary>
public sealed class KeyCursor : Component
{
    readonly Button[] buttons;
    readonly int columns;
    int index, hovered = -1;

    public KeyCursor(Button[] buttons, int columns = 1)
    {
        (this.buttons, this.columns) = (buttons, columns);
        foreach (var button in buttons)
        {
            button.Keys(Shortcut.Confirm with { When = IsMarked }).Owner.Add(new ChoiceMark(button, IsMarked));

            bool IsMarked() => buttons[index] == button;
        }
    }

    protected override void OnFrame()
    {
        var step = Pressed(Stepping.Right) - Pressed(Stepping.Left) + (Pressed(Stepping.Down) - Pressed(Stepping.Up)) * columns;
        index = (index + step + 2 * buttons.Length) % buttons.Length;

        // A mouse that merely rests on a button leaves the mark to the keys.
        var under = Array.FindIndex(buttons, static button => button.IsHovered);
        if (under != hovered && (hovered = under) >= 0)
        {
            index = under;
        }
    }

    static int Pressed(Key[] keys) => Array.Exists(keys, static key => Keys.WentDown(key) && !Keys.IsClaimed(key)) ? 1 : 0;
}
