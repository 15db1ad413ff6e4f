/*
 * Turns a random Advert into something on the screen. FullScreen covers everything with a poster
 * and a bar holding a countdown and a close button, then hands these widgets to an AdCard along
 * with the seconds to wait. Banner fits the same advert into a small button that tells where the
 * shop is. Both draw the neon through Sign, so the two always show a shop's sign in the same way.
 */
namespace Lumo.Content.Screens;

/// <summary>The advertisements as the player sees them: a full-screen card, and a banner for the menu.</summary>
public static class AdvertCards
{
    const float InterstitialSeconds = 2, RewardedSeconds = 5;
    /// <summary>
    /// The text starts at 470 because the halo ends at 64 + 360 = 424, which leaves 46 between
    /// them.
    /// </summary>
    const float Width = 1040, Height = 520, TextLeft = 470, SignSide = 360;

    public static AdCard FullScreen(AdFormat format)
    {
        var root = Widgets.NewCanvas("Advertisement", CanvasOrder.Adverts).With(new Modal(), new WorldPause());
        // The scrim is fully opaque and blocks the pointer, so the scene behind is neither seen
        // nor clicked.
        root.Box("Scrim", Spot.Full, Theme.Scrim.WithAlpha(1)).BlocksPointer = true;
        var poster = Poster(root, Chance.Pick(Advert.All));

        // Every format but Rewarded is treated as an interstitial: 2 seconds and "Close", against
        // 5 seconds and "Skip" for a reward.
        var rewarded = format == AdFormat.Rewarded;
        // The bar is a child of the poster but lies above it, from 64 to 16 over its top edge. The
        // poster sits 28 below the centre to make room.
        var bar = poster.Element("Bar", Spot.TopBand(-64, 48));
        bar.Text("ADVERTISEMENT", Spot.Inset(8, 0, 0, 0), TextStyle.Caption, Anchor.Left);
        // The offset of 148 is the close button's width of 124 and a gap of 24. Inside the timer,
        // the text keeps 56 free on the right for the dial of 44 and a gap of 12.
        var timer = bar.Element("Timer", Spot.At(Anchor.Right, -148, 0, 260, 44));
        var promise = rewarded ? "Your reward in" : "You can close this in";
        timer.Text(promise, Spot.Inset(0, 0, 56, 0), TextStyle.Strong, Anchor.Right);
        var dial = timer.Box("Dial", Spot.At(Anchor.Right, 0, 0, 44, 44), default, Image.Round);
        (dial.Border, dial.BorderColor, dial.FillKind) = (3, Theme.Accent, FillKind.Radial);
        return root.Add(new AdCard
        {
            Format = format,
            Seconds = rewarded ? RewardedSeconds : InterstitialSeconds,
            CloseButton = bar.Button(rewarded ? "Skip" : "Close", Spot.At(Anchor.Right, 0, 0, 124, 44)).Keys(Shortcut.Cancel),
            Countdown = dial.Owner.Text("", Spot.Full, TextStyle.Heading),
            Progress = dial,
            Timer = timer,
        });
    }

    /// <summary>
    /// The advert is picked once, when the banner is built, and the click handler holds on to it,
    /// so the toast names the same shop as the banner.
    /// </summary>
    public static Button Banner(SceneObject slot)
    {
        var advert = Chance.Pick(Advert.All);
        var button = slot.BlankButton("Banner", Spot.Full);
        var banner = button.Owner;
        button.Face!.Color = Color.Hex(advert.Wall);
        Sign(banner.Element("Sign", Spot.At(Anchor.Left, 10, 0, 42, 42)), advert);
        banner.Text(advert.Shop, Spot.Inset(62, 5, 40, 25), TextStyle.Strong with { Color = advert.Main.Light }, Anchor.Left);
        var line = TextStyle.Small with { Size = 13, Color = Theme.Text, Wrap = false };
        banner.Text(advert.Headline.Replace('\n', ' '), Spot.Inset(62, 28, 10, 6), line, Anchor.Left);
        banner.Text("AD", Spot.At(Anchor.TopRight, -8, -5, 28, 17), TextStyle.Caption);
        return button.OnClick(() => Toast.Show($"{advert.Shop}: {advert.Where}", Icons.Pin));
    }

    static SceneObject Poster(SceneObject root, Advert advert)
    {
        var (wall, main, trim) = (Color.Hex(advert.Wall), advert.Main.Light, advert.Trim.Light);
        var face = root.Box("Poster", Spot.At(Anchor.Centre, 0, -28, Width, Height), wall, 28);
        (face.GradientTo, face.GradientAcross) = (Color.Mix(wall, Theme.SolidPanel, 0.7f), true);
        (face.Shadow, face.ShadowColor) = (40, main.WithAlpha(0.2f));
        var poster = face.Owner;
        var frame = poster.Box("Frame", Spot.Inset(16), default, 18).Outlined(2, trim.WithAlpha(0.55f));

        var halo = poster.Box("Halo", Spot.At(Anchor.Left, 64, 0, SignSide, SignSide), Theme.Well, Image.Round);
        (halo.Shadow, halo.ShadowColor, halo.Border, halo.BorderColor) = (44, main.WithAlpha(0.22f), 3, main.WithAlpha(0.7f));
        // The inset leaves the sign 360 - 2 * 56 = 248 on each side, which keeps its corners off
        // the round border.
        Sign(halo.Owner.Element("Sign", Spot.Inset(56)), advert);

        var words = poster.Column("Words", Spot.Inset(TextLeft, 40, 56, 40), Anchor.Left, gap: 18);
        words.Text(advert.Shop, Spot.Line(40), TextStyle.Title with { Color = main, LetterSpacing = 0.08f }, Anchor.Left);
        words.Paragraph(advert.Headline, TextStyle.Huge with { Size = 50 }, Anchor.Left);
        words.Paragraph(advert.Pitch, TextStyle.Body with { Size = 22, Color = Theme.Text.WithAlpha(0.82f) }, Anchor.Left);
        var address = words.Element("Address", Spot.Line(44));
        address.Picture(Icons.Pin, Spot.At(Anchor.Left, 0, 0, 26, 26), trim);
        address.Text(advert.Where, Spot.Inset(36, 0, 0, 0), TextStyle.Strong with { Color = trim }, Anchor.Left);
        return poster;
    }

    static void Sign(SceneObject place, Advert advert)
    {
        // Order decides what lies on top: the trim comes first and the main tube over it, and
        // within each tube the faint glow goes under the bright line.
        foreach (var tube in (Advert.Tube[])[advert.Trim, advert.Main])
        {
            place.Picture(tube.Glow, Spot.Full, tube.Light.WithAlpha(0.2f));
            place.Picture(tube.Line, Spot.Full, tube.Light);
        }
    }
}
