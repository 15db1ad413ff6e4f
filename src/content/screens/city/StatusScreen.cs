namespace Lumo.Content.Screens;

/// <summary>Health, stamina and money along the top, the flash of an injury, the message line and the death panel.</summary>
public static class StatusScreen
{
    const float Left = 232, Width = 210;

    public static StatusDisplay AddTo(Scene scene, Vitals vitals, Canvas controls)
    {
        var canvas = scene.AddCanvas("Status display", CanvasOrder.Display);
        canvas.MoneyDisplay();

        var flash = canvas.Element("Damage flash", Spot.Full);
        Glow(flash, Anchor.BottomLeft, new Vector2(0.13f, 1), across: true, rising: false);
        Glow(flash, new Vector2(0.87f, 0), Anchor.TopRight, across: true, rising: true);
        Glow(flash, Anchor.BottomLeft, new Vector2(1, 0.2f), across: false, rising: false);
        Glow(flash, new Vector2(0, 0.8f), Anchor.TopRight, across: false, rising: true);

        var panel = canvas.Panel("Status", Spot.At(Anchor.TopLeft, Left, -Theme.Margin, Width, 58), radius: 14);
        panel.Picture(Icons.Heart, Spot.Around(Anchor.Left, 22, 11, 18, 18), Theme.Danger);
        panel.Picture(Icons.Bolt, Spot.Around(Anchor.Left, 22, -12, 16, 16), Theme.Accent);
        var death = new Dialog("You are Dead!", "It needn't last. Watch an advertisement, or pay the doctor all you have.", 560);
        var display = canvas.Add(new HUDController
        {
            onDeadPanel = canvas.AddChild(death.Root),
            mobileControlUI = controls,
            Vitals = vitals,
            HealthBar = panel.Bar("Health", Spot.At(Anchor.Left, 40, 11, 120, 10), Theme.Danger),
            StaminaBar = panel.Bar("Stamina", Spot.At(Anchor.Left, 40, -12, Width - 54, 6)),
            HealthText = panel.Text(
                "", Spot.At(Anchor.Right, -14, 11, 34, 20), TextStyle.Strong with { Size = 15 }, Anchor.Right),
            DamageFlash = flash.Add(new Opacity { Alpha = 0 }),
            Message = canvas.Text("", Spot.Around(Anchor.Top, 0, -130, 700, 44), TextStyle.Title with { Shadow = 0.6f }),
        });
        OfferRevivals(death, display);
        return display;
    }

    /// <summary>
    /// The card covers the message line, and its veil is light, so that the body and the balance still show. It can't be closed,
    /// so Esc opens the settings behind it, as it would anywhere else.
    /// </summary>
    static void OfferRevivals(Dialog death, HUDController display)
    {
        death.Root.Get<Modal>().LetsThrough = SettingsScreen.Opens.Keys;
        death.Root.FindChild("Scrim")!.Get<Image>().Color = Color.Mix(Theme.Scrim, Theme.Danger, 0.25f).WithAlpha(0.35f);
        Spot.At(Anchor.Top, 0, -100, death.Card.Rect.Size.X, 0).ApplyTo(death.Card.Rect);
        death.Title.Color = Theme.Danger;
        death.Choice("Pay everything", Icons.Money, closes: false)
            .OnClick(display.ReviveForMoney).Keys(new Shortcut(Key.B, Key.PadBack));
        death.Confirm("Revive for free", Icons.Advert, closes: false).ShowsAd(RewardIds.Revive);
    }

    /// <summary>A band along one edge of the screen that fades towards the middle.</summary>
    static void Glow(SceneObject flash, Vector2 min, Vector2 max, bool across, bool rising)
    {
        var (strong, clear) = (new Color(0.9f, 0.04f, 0.12f, 0.42f), new Color(0.9f, 0.04f, 0.12f, 0));
        var band = flash.Box("Edge", Spot.Full with { LowAnchor = min, HighAnchor = max }, rising ? clear : strong);
        (band.GradientTo, band.GradientAcross) = (rising ? strong : clear, across);
    }
}
