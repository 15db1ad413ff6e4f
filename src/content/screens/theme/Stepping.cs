namespace Lumo.Content.Screens;

/// <summary>Ways for a keyboard or a gamepad to get about a row or a column of buttons.</summary>
public static class Stepping
{
    public static readonly Key[] Left = [Key.Left, Key.A, Key.PadLeft, Key.StickLeft, Key.PadLeftBumper];
    public static readonly Key[] Right = [Key.Right, Key.D, Key.PadRight, Key.StickRight, Key.PadRightBumper];
    public static readonly Key[] Up = [Key.Up, Key.W, Key.PadUp, Key.StickUp];
    public static readonly Key[] Down = [Key.Down, Key.S, Key.PadDown, Key.StickDown];

    /// <summary>For a row of choices: left and right click the chosen one's neighbours, round and round.</summary>
    public static void StepThrough(this Button[] row, Func<int, bool> isChosen)
    {
        for (var i = 0; i < row.Length; i++)
        {
            var (before, after) = ((i + row.Length - 1) % row.Length, (i + 1) % row.Length);
            row[i].Keys(
                new Shortcut(Left) { When = () => Chosen() == after },
                new Shortcut(Right) { When = () => Chosen() == before });
        }

        // With none chosen, a step to the right takes the first.
        int Chosen()
        {
            var index = 0;
            while (index < row.Length - 1 && !isChosen(index))
            {
                index++;
            }

            return index;
        }
    }
}
