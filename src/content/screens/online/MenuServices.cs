/*
 * Fills the menu with its banner slot, its tool buttons and the dialogs behind them, using the
 * addresses in ServiceSettings.Current. AddTo calls the helpers, and each wires a button or a
 * dialog to a component that does the actual work. Feedback has the most state: its button, text
 * field and form share a sending flag from the click until onAnswered. AddGift stands apart, for a
 * caller that brings its own row.
 */
using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>What the menu has of the online services. A button with no address behind it says so, or is not there.</summary>
public static class MenuServices
{
    const int LongestFeedback = 300;
    const string Recommendation = "Come and drive, fly and sail round Lumo City with me!";

    public static void AddTo(Scene scene, MenuScreen menu)
    {
        var addresses = ServiceSettings.Current;
        menu.Root.Element("Banner slot", Spot.At(Anchor.Top, 40, -16, 340, 52))
            .With(new BannerSlot { OnTop = true, BuildBanner = AdvertCards.Banner }, new SceneBanner());

        AddFeedback(scene, menu.Tools.IconButton("Feedback", Icons.Mail, Theme.Slot()), addresses.Feedback);
        var share = menu.Tools.IconButton("Share", Icons.Share, Theme.Slot());
        AddSharing(share.Reports("Menu:FirstShare", once: true), addresses.Share);
        // Without an address there is no button at all, whereas the feedback button stays and
        // explains itself.
        if (addresses.Website != "")
        {
            menu.Tools.IconButton("Website", Icons.Link, Theme.Slot()).Opens(addresses.Website);
        }

        // The Privacy button calls this same controller, so the choices it reopens also go through
        // ConsentDialogs.
        var consent = scene.Add("Consent", new GDPRController { dialogs = new ConsentDialogs() });
        menu.Tools.IconButton("Privacy", Icons.Lock, Theme.Slot()).OnClick(consent.ShowGDPRConsentDialog);
        AddAdNotice(scene);
        AddReview(scene, addresses.Review);
    }

    /// <summary>The thousand-money button, with the count of rewards beside it.</summary>
    public static Button AddGift(SceneObject row)
    {
        var count = row.Text("", Theme.Slot(200), TextStyle.Small with { Color = Theme.Text, Shadow = 0.6f }, Anchor.Right);
        count.Owner.Add(new NumberOfRewards { _numberOfRewardsText = count });
        var button = row.Button($"+{AdFunctions.ThousandMoney}", Theme.Slot(176), icon: Icons.Advert).Keys(AdButtons.Shortcut);
        return button.OnClick(button.Owner.Add(new AdFunctions()).DynamicGiveThousandMoney).Reports("Menu:ThousandMoney");
    }

    /// <summary>
    /// The event component sits on the button's own object and is bound as one more click listener,
    /// so the button keeps what it already did.
    /// </summary>
    static Button Reports(this Button button, string eventName, bool once = false) =>
        button.OnClick(button.Owner.Add(new CustomAnalyticsEvent { eventName = eventName, sendEventOnce = once }).SendNewEvent);

    static void AddFeedback(Scene scene, Button opener, string address)
    {
        // Returns before a dialog or form is made, so here the button only shows the notice.
        if (address == "")
        {
            opener.OnClick(() => Toast.Show("This copy of the game has no address to send feedback to", Icons.Mail));
            return;
        }

        var dialog = new Dialog("Tell us what you think", width: 600);
        scene.Add(dialog.Root);
        var field = dialog.Content.TextField(
            "Your feedback", Spot.Line(170), "What did you enjoy? What got in your way?", LongestFeedback);
        var form = scene.Add("Feedback form", new SendDataToOnlineForm { url = address, feedback = field });
        dialog.Cancel("Cancel");
        // The click leaves the dialog open. Success closes it in onAnswered, and failure leaves
        // the text in the field for another try.
        var send = dialog.Confirm("Send", Icons.Mail, closes: false);
        var label = send.Owner.FindBelow<Label>()!;
        var sending = false;
        // Sets flag, label and button together. Sending(true) locks the button whatever the text;
        // Sending(false) unlocks it only if the field has text.
        void Sending(bool now) => (sending, label.Text, send.Interactable) = (now, now ? "Sending…" : "Send", !now && field.Text != "");

        // Locked first, then sent: the other way round, an answer that came at once would unlock
        // the button before the lock, which would then stay on.
        send.OnClick(() => Sending(true)).OnClick(form.Send);
        form.onAnswered = answer =>
        {
            Sending(false);
            if (answer.Error is null)
            {
                field.Text = "";
                dialog.Close();
                Toast.Show("Thank you!", Icons.Heart);
            }
            else
            {
                Toast.Show("Your feedback did not go through. It is kept here: try again in a moment", Icons.Warning);
            }
        };
        send.Interactable = false;
        // Typing while an answer is awaited would switch Send back on, and allow a second send, if
        // sending were not checked too.
        field.Changed.Bind(text => send.Interactable = text != "" && !sending);
        opener.OnClick(dialog.Open);
    }

    static void AddSharing(Button button, string link) => button.Owner.Add(new SocialLinkShare
    {
        shareButton = button,
        someTextToShare = Recommendation,
        gameLinkToShare = link,
        onShared = result => Toast.Show(
            result == ShareResult.Copied ? "An invitation is on your clipboard" : "The clipboard would not take it", Icons.Share),
    });

    static void AddAdNotice(Scene scene)
    {
        var dialog = new Dialog(
            "About the advertisements",
            "They are for the city's own shops, and are not personalised. The padlock in the menu opens your privacy choices.");
        scene.Add(dialog.Root);
        // The dialog is not opened here: its root and its button go to the consent object, which
        // the request component then holds.
        var consent = new LocalAdConsent(GDPRController.ADS_PERSONALIZATION_CONSENT, dialog.Root, dialog.Confirm("Understood"));
        scene.Add("Advertisement consent", new GDPR_request { consent = consent });
    }

    static void AddReview(Scene scene, string page)
    {
        var dialog = new Dialog($"Enjoying {GameSetup.Title}?");
        scene.Add(dialog.Root);
        dialog.Content.Emblem(Icons.Star, Theme.Money);
        dialog.Content.Paragraph(
            "A few words from you help other players find the city.", TextStyle.Body with { Color = Theme.MutedText });
        dialog.Cancel("Not now");
        dialog.Confirm("Write a review", Icons.Star).Opens(page);
        scene.Add("Review", new InAppReviewLauncher { prompt = new ReviewPrompt(page, dialog.Root) });
    }
}
