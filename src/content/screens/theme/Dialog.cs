namespace Lumo.Content.Screens;

/// <summary>
/// A modal card over a dimmed screen, on a canvas of its own: a title, a column for the caller to fill, and a row of any
/// buttons. It is as tall as what it holds, and starts closed.
/// </summary>
public sealed class Dialog
{
    const float Padding = 28;

    readonly SceneObject buttons;

    public Dialog(string title, string body = "", float width = 520, int order = CanvasOrder.Dialogs)
    {
        Root = Widgets.NewCanvas(title, order);
        Root.Active = false;
        Root.Add(new Modal());
        Root.Box("Scrim", Spot.Full, Theme.Scrim).BlocksPointer = true;

        Card = Root.Panel("Card", Spot.Centred(width, 0));
        var face = Card.Get<Image>();
        (face.Color, face.Shadow, face.ShadowOffset) = (Theme.SolidPanel, 28, new Vector2(0, -8));
        Title = Card.Text(title, Spot.Line(38), TextStyle.Title with { Size = 26 });
        Content = Card.Column("Content", Spot.Line(0));
        Content.Get<Lineup>().Hugs = true;
        Body = Content.Paragraph(body, TextStyle.Body with { Color = Theme.MutedText });
        Body.Owner.Active = body.Length > 0;
        buttons = Card.Row("Buttons", Spot.Line(Theme.ButtonHeight), shares: true);
        buttons.Active = false;
        Card.Add(new Lineup { Downwards = true, Hugs = true, Padding = Padding, Gap = 20 });
    }

    /// <summary>The dialog is open while this is active.</summary>
    public SceneObject Root { get; }

    public SceneObject Card { get; }
    public Label Title { get; }

    /// <summary>Hidden when the dialog was made without a body.</summary>
    public Label Body { get; }

    /// <summary>The column between the title and the buttons, which starts with the body.</summary>
    public SceneObject Content { get; }

    public void Open() => Root.Active = true;

    public void Close() => Root.Active = false;

    /// <summary>The main button, which Enter and the gamepad's A press. Buttons stand in the order of these calls.</summary>
    public Button Confirm(string text, Icon? icon = null, bool closes = true, ButtonStyle style = ButtonStyle.Primary) =>
        Choice(text, icon, closes, style).Keys(Shortcut.Confirm);

    /// <summary>The way out, which Esc and the gamepad's B press.</summary>
    public Button Cancel(string text, bool closes = true) => Choice(text, null, closes).Keys(Shortcut.Cancel);

    public Button Choice(string text, Icon? icon = null, bool closes = true, ButtonStyle style = ButtonStyle.Secondary)
    {
        buttons.Active = true;
        var button = buttons.Button(text, Spot.Full, style, icon);
        return closes ? button.OnClick(Close) : button;
    }
}
