/*
 * Shows the terms and the privacy choices, and stores what the player answers. Both public methods
 * fill a dialog and pass it to Show with the action that stores the answer; Show puts it in the
 * world, opens it and remembers it in open. The confirm button destroys the dialog, clears open
 * and then runs that action, so IsVisible turns true on showing and false on the answer.
 */
namespace Lumo.Content.Screens;

/// <summary>
/// The terms and the privacy choices. Each dialog is built when it is asked for, and Enter answers it; Esc leaves the choices
/// too, but never accepts the terms.
/// </summary>
public sealed class ConsentDialogs : IConsentDialogs
{
    const float Width = 640;

    Dialog? open;

    public bool IsVisible => open is not null;

    public void ShowTerms(string termsAddress, string privacyAddress, Action accepted)
    {
        var dialog = new Dialog($"Welcome to {GameSetup.Title}", width: Width);
        dialog.Content.Emblem(Icons.City, Theme.Accent);
        dialog.Content.Paragraph(
            "The game is free, and shows advertisements for the city's own shops. Your progress is kept on this computer. "
                + "By playing you accept the terms of service and the privacy policy.",
            TextStyle.Body with { Color = Theme.MutedText });
        AddLinks(dialog, new("Terms of service", termsAddress), new("Privacy policy", privacyAddress));
        // Quit goes to QuitGame and does not close the dialog, so open stays set until the terms
        // are accepted.
        var quit = dialog.Choice("Quit", closes: false);
        quit.Owner.Add(new QuitGame { quitButton = quit });
        Show(dialog, "Accept", () =>
        {
            // Stored before the callback, so whatever accepted starts already finds the terms
            // accepted.
            Consent.AcceptTerms();
            accepted();
        });
    }

    public void ShowChoices(ToggleSection choice, ButtonSection information, params PolicyLink[] policies)
    {
        var dialog = new Dialog("Your privacy", width: Width);
        var state = Consent.StateOf(choice.Id);
        // The default counts only while nothing is stored: with OnByDefault true, Unknown shows
        // on, but a stored answer other than Yes shows off.
        var isOn = state == ConsentState.Unknown ? choice.OnByDefault : state == ConsentState.Yes;
        var toggle = dialog.Content.ToggleRow(choice.Title, isOn);
        toggle.Owner.FindBelow<Label>()!.Typeface = Typeface.SemiBold;
        toggle.Keys(new Shortcut(Key.Space, Key.PadX)).CapAtRight(inset: 62, pivot: Anchor.Right);
        Explain(dialog, choice.Text);
        dialog.Content.Box("Rule", Spot.Line(1), Theme.Outline);
        dialog.Content.Text(information.Title, Spot.Line(32), TextStyle.Strong, Anchor.Left);
        Explain(dialog, information.Text);
        dialog.Content.Button(information.ButtonLabel, Spot.Line(44), icon: Icons.Eye).OnClick(PointToAnalytics);
        AddLinks(dialog, policies);

        // Like the settings, it keeps what it shows however it is left.
        Show(dialog, "Continue", () => Consent.Answer(choice.Id, toggle.IsOn)).Keys(Shortcut.Cancel);
    }

    static void Explain(Dialog dialog, string text) =>
        dialog.Content.Paragraph(text, TextStyle.Small with { Size = 16 }, Anchor.Left);

    static void PointToAnalytics()
    {
        App.Host.Clipboard = Analytics.FilePath;
        Toast.Show($"It all stays on this computer, in {Analytics.FileName}. Its path is copied.");
    }

    static void AddLinks(Dialog dialog, params PolicyLink[] links)
    {
        var row = dialog.Content.Row("Links", Spot.Line(40), shares: true);
        foreach (var link in links.Where(link => link.Address != ""))
        {
            row.Button(link.Name, Spot.Full).Opens(link.Address).Label.Size = 15;
        }

        // Links with an empty address get no button. If none is left, the whole row is switched
        // off.
        row.Active = row.Children.Length > 0;
    }

    Button Show(Dialog dialog, string answer, Action answered)
    {
        open = dialog;
        var button = dialog.Confirm(answer, Icons.Check).OnClick(dialog.Root.Add(new DestroyThisObject()).DestroyThis).OnClick(() =>
        {
            // Cleared before answered runs, because that action may show the next dialog. Clearing
            // afterwards would wipe the new one from open, and IsVisible would be false with a
            // dialog on the screen.
            open = null;
            answered();
        });
        World.Spawn(dialog.Root);
        dialog.Open();
        return button;
    }
}
