/*
 * Builds the side card that a start zone shows, as two pages on one canvas: Start with its button,
 * and Hint with a note in the button's place. AddPage lays out what they share. The canvas and
 * both pages begin switched off, and CityRaces hands them to the mission's manager and trigger.
 * AddWarnings has to wait until that trigger exists.
 */
using Lumo.Content.Screens;
using Missions;

namespace Lumo.Content.Races;

/// <summary>The card of a start zone. It keeps to the side and takes no keys but its own, so the player can drive on.</summary>
sealed class RaceOffer
{
    const float Width = 340, Height = 262, Padding = 20;

    readonly Course course;

    public RaceOffer(Course course)
    {
        this.course = course;
        Canvas = Widgets.NewCanvas($"{course.Name} offer", CanvasOrder.Panels).Get<Canvas>();
        Canvas.Enabled = false;
        // Shared by the start button and the hint's note, so both pages end in the same band.
        var foot = Spot.BottomBand(Padding, Theme.ButtonHeight, Padding);

        Start = AddPage("Start panel");
        StartButton = Start.Card.Button("Start the race", foot, ButtonStyle.Primary, Icons.Flag).Keys(Shortcut.Confirm);

        Hint = AddPage("Info panel");
        var need = course.IsFlown
            ? "Come back with a helicopter, a glider or the jetpack."
            : "Drive a car into the circle to race.";
        Explain(Hint.Card.Box("Note", foot, Theme.Well, Theme.ControlRadius).Owner, need, Theme.Accent);
    }

    public Canvas Canvas { get; }

    public Page Start { get; }

    public Button StartButton { get; }

    /// <summary>For a player who has come without the right vehicle.</summary>
    public Page Hint { get; }

    /// <summary>Each of the course's warnings covers its description while the zone offers the start to that vehicle.</summary>
    public void AddWarnings(MissionTrigger zone)
    {
        foreach (var (vehicle, text) in course.Warnings)
        {
            // Spans 80 to 132 from the top and starts 16 from the sides, where the description
            // spans 84 to 128 and starts at 20. It thus overlaps the text by 4 all round, and full
            // opacity hides what is underneath.
            var note = Start.Card.Box("Warning", Spot.TopBand(80, 52, Padding - 4), Theme.SolidPanel, Theme.ControlRadius);
            (note.Alpha, note.Border, note.BorderColor) = (1, 1, Theme.Danger);
            Explain(note.Owner, text, Theme.Danger);
            // The watcher sits on the card, not on the note that it shows and hides. The condition
            // reads OfferedTo whenever it is called, so the warning follows a change of vehicle.
            Start.Card.Add(new ShownWhile(note.Owner, () => zone.OfferedTo == vehicle));
        }
    }

    static void Explain(SceneObject note, string text, Color color)
    {
        note.Picture(Icons.Info, Spot.At(Anchor.Left, 14, 0, 22, 22), color);
        note.Text(text, Spot.Inset(46, 4, 10, 4), TextStyle.Small with { Color = Theme.Text }, Anchor.Left);
    }

    Page AddPage(string name)
    {
        // Both pages take the same spot, so only one should be active at a time.
        var card = Canvas.Owner.Panel(name, Spot.At(Anchor.Left, Theme.Margin, -10, Width, Height));
        card.Active = false;
        var emblem = card.Emblem(course.IsFlown ? Icons.Helicopter : Icons.Car, course.Color, side: 52);
        Spot.At(Anchor.TopLeft, Padding, -Padding, 52, 52).ApplyTo(emblem.Rect);
        var kind = $"{(course.IsFlown ? "FLYING" : "DRIVING")}  ·  {course.Gates.Length} GATES";
        card.Text(kind, Spot.At(Anchor.TopLeft, 86, -Padding, 240, 18), TextStyle.Caption, Anchor.Left).Color = course.Color;
        card.Text(course.Name, Spot.At(Anchor.TopLeft, 86, -38, 240, 34), TextStyle.Title with { Size = 26 }, Anchor.Left);
        card.Text(course.Description, Spot.TopBand(84, 44, Padding), TextStyle.Small, Anchor.TopLeft);

        var facts = card.Element("Facts", Spot.TopBand(138, 36, Padding));
        facts.Picture(Icons.Clock, Spot.At(Anchor.Left, 0, 0, 22, 22), Theme.MutedText);
        // The 5 is plain text, not taken from the course, so it must change along with the time
        // that a gate gives back.
        facts.Text($"{course.Seconds:0} s, +5 a gate", Spot.At(Anchor.Left, 30, 0, 150, 30), TextStyle.Strong, Anchor.Left);
        facts.Picture(Icons.Money, Spot.At(Anchor.Right, -84, 0, 28, 28), Theme.Money);
        // Left blank here and returned with the page, so that CityRaces can pass the label on as
        // the trigger's reward text.
        var prize = facts.Text("", Spot.At(Anchor.Right, 0, 0, 78, 36), TextStyle.Title with { Size = 26, Color = Theme.Money });
        return new Page(card, prize);
    }

    public sealed record Page(SceneObject Card, Label Prize);
}
