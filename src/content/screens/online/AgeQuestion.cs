/*
 * Builds the age question as a dialog and keeps one row of the column chosen. A click on a row and
 * the two arrow buttons all end in Choose, which limits the row number and moves the pointer box
 * to that row. The confirm button runs the form's SendSelectedAge, and the form holds a finder
 * that was given the pointer and the row objects.
 */
using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>The last question of a first start: a column of ages, and a pointer that a click or the arrows move.</summary>
public sealed class AgeQuestion
{
    const float RowHeight = 46, RowWidth = 280;
    const int FirstChoice = 2;

    static readonly string[] Ages = ["Under 13", "13 to 17", "18 to 24", "25 to 39", "40 or over"];

    readonly Image pointer;
    int chosen;

    public AgeQuestion(Scene scene)
    {
        var address = ServiceSettings.Current.Age;
        var assurance = address == "" ? "Your answer is not sent anywhere." : "It is sent without your name.";
        Dialog = new Dialog("How old are you?", assurance);
        scene.Add(Dialog.Root);

        var column = Dialog.Content.Element("Ages", Spot.Line(Ages.Length * RowHeight));
        column.Box("Well", Spot.Centred(RowWidth + 12, Ages.Length * RowHeight + 8), Theme.Well, 16);
        pointer = column.Box("Pointer", Row(FirstChoice), Theme.Accent.WithAlpha(0.16f), Theme.ControlRadius);
        (pointer.Border, pointer.BorderColor, chosen) = (2, Theme.Accent, FirstChoice);
        SceneObject[] markers = [.. Ages.Select((age, index) => Marker(column, age, index))];
        column.IconButton("Younger", Icons.Up, Spot.At(Anchor.Right, -16, 28, 44, 44))
            .OnClick(() => Choose(chosen - 1)).Keys(new Shortcut(Key.Up, Key.PadUp));
        column.IconButton("Older", Icons.Down, Spot.At(Anchor.Right, -16, -28, 44, 44))
            .OnClick(() => Choose(chosen + 1)).Keys(new Shortcut(Key.Down, Key.PadDown));

        // The finder gets the pointer's object and the rows, not the chosen number, so the pointer
        // has to stand where chosen says.
        var finder = column.Add(new SelectedAgeByObjectPositionFinder { objectToCheckDistance = pointer.Owner, ages = markers });
        var form = scene.Add("Age form", new SendDataToOnlineForm { url = address, selectedAgeFinder = finder });
        Dialog.Cancel("Rather not say");
        Dialog.Confirm("That's me").OnClick(form.SendSelectedAge);
    }

    public Dialog Dialog { get; }

    /// <summary>
    /// Rows are 46 apart and 42 high, with 2 clear above and below: row 2 starts 94 under the top.
    /// The pointer and the markers both use this, so they line up.
    /// </summary>
    static Spot Row(int index) => Spot.At(Anchor.Top, 0, -index * RowHeight - 2, RowWidth, RowHeight - 4);

    SceneObject Marker(SceneObject column, string age, int index)
    {
        var face = column.Box(age, Row(index), Color.Clear, Theme.ControlRadius);
        face.Owner.Add(new Button { Face = face, ClickSound = Sounds.Click }).OnClick(() => Choose(index));
        face.Owner.Text(age, Spot.Full, TextStyle.Strong);
        return face.Owner;
    }

    void Choose(int index)
    {
        // Up on row 0 asks for -1 and stays at 0; Down on row 4 asks for 5 and stays at 4.
        chosen = Math.Clamp(index, 0, Ages.Length - 1);
        Row(chosen).ApplyTo(pointer.Rect);
    }
}
