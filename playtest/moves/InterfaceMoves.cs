namespace Lumo.Playtest;

/// <summary>
/// Works the interface as a player does, with the mouse. A widget goes by its object's name or by a text on it; it must show,
/// and nothing may cover it.
/// </summary>
public static class InterfaceMoves
{
    /// <summary>Waits until the widget can be reached, and clicks its middle.</summary>
    public static Pilot Click(this Pilot pilot, string widget) => pilot.ClickAt(pilot.PointOn(widget));

    public static Pilot Click(this Pilot pilot, SceneObject widget) => pilot.ClickAt(widget.Rect.ScreenArea.Centre);

    public static Pilot Hold(this Pilot pilot, string widget, float seconds) =>
        pilot.MoveMouse(pilot.PointOn(widget)).Hold(Key.MouseLeft, seconds);

    /// <summary>Drags from the widget's middle to a fraction of its rectangle: x is a slider's share of its range.</summary>
    public static Pilot Drag(this Pilot pilot, string widget, float x, float y = 0.5f) =>
        pilot.Drag(pilot.PointOn(widget), pilot.PointOn(widget, new Vector2(x, y)));

    /// <summary>Clicks a field and types at the end of its text.</summary>
    public static Pilot Type(this Pilot pilot, string field, string text) =>
        pilot.Click(field).Send(InputEvent.Typed(text)).Frames();

    /// <summary>Waits until the widget can be reached, and gives the pixel at a fraction of it, or at its middle.</summary>
    public static Vector2 PointOn(this Pilot pilot, string widget, Vector2? fraction = null)
    {
        pilot.Until($"\"{widget}\" can be reached", () => Reachable(widget) is not null);
        return Reachable(widget)!.ScreenArea.At(fraction ?? Anchor.Centre);
    }

    public static bool CanReach(this Pilot _, string widget) => Reachable(widget) is not null;

    /// <summary>Every text that shows.</summary>
    public static string[] Texts(this Pilot _) => [.. World.All<Label>().ToArray().Where(Shows).Select(label => label.Text)];

    /// <summary>Whether a text that shows contains these words.</summary>
    public static bool Sees(this Pilot pilot, string words) =>
        pilot.Texts().Any(text => text.Contains(words, StringComparison.Ordinal));

    public static Pilot UntilSees(this Pilot pilot, string words, float within = 15) =>
        pilot.Until($"\"{words}\" shows", () => pilot.Sees(words), within);

    static bool Shows(Label label) =>
        label is { Enabled: true, Alpha: > 0, Fade: > 0, Text: not "" } && Canvas.Shows(label.Owner);

    static UiRect? Reachable(string widget) => World.All<UiRect>().ToArray().FirstOrDefault(rect =>
        (rect.Owner.Name == widget || (rect.Owner.Find<Label>() is { } label && label.Text == widget && Shows(label)))
        && Canvas.Shows(rect.Owner)
        && Pointer.ElementAt(rect.ScreenArea.Centre) is { } hit
        && (hit.IsWithin(rect.Owner) || (rect.Owner.IsWithin(hit) && hit.Find<IPointerListener>() is not null)));
}
