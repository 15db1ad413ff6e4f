namespace Lumo.Content.Screens;

/// <summary>
/// Shows the run's notices one at a time, each in a dialog over the whole interface, until the player has read it. The dialog
/// always fits the screen with its title and button: a text too long for it is cut short.
/// </summary>
public sealed class NoticeBoard : Component
{
    const float Width = 640, Margin = 24;

    Dialog dialog = null!;
    int shown;

    NoticeBoard()
    {
    }

    /// <summary>The board, kept for the whole run.</summary>
    public static SceneObject Build()
    {
        var dialog = new Dialog("Notice", width: Width, order: CanvasOrder.Notices);
        dialog.Confirm("OK");
        dialog.Body.Owner.Active = true;
        return new SceneObject("Notices").With(dialog.Root)
            .With(new NoticeBoard { dialog = dialog }, new TarnwickTools.MakeObjectDontDestroyOnLoad());
    }

    protected override void OnFrame()
    {
        if (!dialog.Root.Active && shown < Notices.Posted.Count)
        {
            var notice = Notices.Posted[shown++];
            (dialog.Title.Text, dialog.Body.Text) = (notice.Title, notice.Text);
            dialog.Open();
        }

        if (dialog.Root.Active)
        {
            FitToScreen();
        }
    }

    /// <summary>Gives the text what the screen leaves beside the rest of the card, as the card was last laid out.</summary>
    void FitToScreen()
    {
        var body = dialog.Body;
        var (card, text) = (dialog.Card.Get<UiRect>().Area, body.Rect.Area);
        var room = Display.Size.Y / Canvas.Scale - 2 * Margin - (card.Height - text.Height);
        var needed = body.Measure(body.Text, text.Width).Y;
        (body.Fit, body.Rect.Size.Y) = needed > room ? (TextFit.Cut, MathF.Max(0, room)) : (TextFit.Spill, needed);
    }
}
