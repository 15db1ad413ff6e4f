/*
 * Builds the cash tablet and its message box on one canvas and returns the box to the caller. The
 * opener button gets the tablet as the object to switch, and the cash monitor feeds the count, the
 * bar and the hint through components added here. The message box and TabletMoney hang on the
 * canvas, not on the tablet, so they do not depend on the tablet being active.
 */
using Lumo.Content.Screens;
using SO;
using TarnwickTools;
using UIControllers;

namespace Lumo.Content.Cash;

/// <summary>The tablet at the right edge, and its messages, which show above it even while it is put away.</summary>
public static class TabletScreen
{
    const float Width = 280, FadeSeconds = 0.8f;

    public static readonly Shortcut Opens = new(Key.T, Key.PadDown);

    /// <returns>The message box.</returns>
    public static TabletNotification AddTo(Scene scene, Button opener, CityCashMonitor monitor)
    {
        var canvas = scene.AddCanvas("Tablet screen", CanvasOrder.Display);
        var tablet = canvas.Panel("Casing", Spot.At(Anchor.TopRight, -Theme.Margin, -206, Width, 204), radius: 22);
        var casing = tablet.Get<Image>();
        (casing.Color, casing.Border, casing.BorderColor, casing.Shadow) = (Color.Hex(0x07080f), 2, Color.Hex(0x565c80), 16);
        tablet.Box("Lens", Spot.Around(Anchor.Left, 11, 0, 6, 6), Theme.Raised, Image.Round);
        tablet.Active = false;
        var device = tablet.Add(new Tablet());
        opener.Owner.Add(new DisableEnableObjectsButton { button = opener, objects = [tablet] });

        // The inset is wider on the left to leave room for the lens, which spans 11 to 17 while
        // the glass begins at 21.
        var glass = tablet.Box("Glass", Spot.Inset(21, 10, 10, 10), Color.Hex(0x141a3c), 13);
        glass.GradientTo = Color.Hex(0x27306b);
        var page = glass.Owner;
        page.Picture(Icons.Cash, Spot.At(Anchor.TopLeft, 16, -12, 24, 24), Theme.Good);
        page.Text("CITY CASH", Spot.At(Anchor.TopLeft, 48, -12, 160, 24), TextStyle.Caption, Anchor.Left);
        page.IconButton("Put the tablet away", Icons.Close, Spot.At(Anchor.TopRight, -12, -10, 28, 28))
            .OnClick(device.PutAway).Keys(Key.Escape);
        var count = page.Text("", Spot.TopBand(42, 50, 16), TextStyle.Huge with { Size = 40, Color = Theme.Money }, Anchor.Left);
        var bar = page.Bar("Collected", Spot.TopBand(98, 8, 16), Theme.Money);
        var hint = page.Text("", Spot.TopBand(116, 58, 16), TextStyle.Small with { Size = 14 }, Anchor.TopLeft);
        tablet.With(
            new SwipeMoveRect(),
            new MoneyTextInTheTabletAssigner { collectedCashValueText = count, cityCashMonitor = monitor },
            new CashGauge(monitor, bar, hint));

        var notification = AddNotification(canvas);
        // Takes the same count label as the assigner on the tablet, so replacing that label means
        // changing both.
        canvas.Add(new TabletMoney { collectedCashValueText = count, cityCashMonitor = monitor, notification = notification });
        return notification;
    }

    static TabletNotification AddNotification(SceneObject canvas)
    {
        // Ends 12 above the casing: 126 + 68 = 194, and the casing starts at 206. Move or resize
        // the two together.
        var spot = Spot.At(Anchor.TopRight, -Theme.Margin, -126, Width, 68);
        var face = canvas.Box("Notification", spot, Theme.Panel, Theme.PanelRadius);
        var box = face.Owner;
        var icon = box.Picture(Icons.Tablet, Spot.At(Anchor.Left, 18, 0, 30, 30), Theme.Accent);
        var text = box.Text("", Spot.Inset(62, 6, 14, 6), TextStyle.Strong, Anchor.Left);
        // Exactly one of the two component fields is set, as the casts leave the other null; the
        // fade type must match it.
        TweenAlphaChanger Fader(Graphic graphic) => box.Add(new TweenAlphaChanger
        {
            fadeType = graphic is Label ? TweenAlphaChanger.FadeType.TextFade : TweenAlphaChanger.FadeType.ImageFade,
            imageComponent = graphic as Image,
            textComponent = graphic as Label,
            targetAlpha = 0,
            duration = FadeSeconds,
            resetAlphaOnDisable = true,
        });

        TweenAlphaChanger[] faders = [Fader(face), Fader(icon), Fader(text)];
        // Only the last fader closes the box. This works because all three share one duration;
        // were they to differ, the longest would have to come last.
        faders[^1].onTweenCompleteEvent = () => box.Active = false;
        // Must come before the chime is added, as that plays when enabled: the box starts silent
        // and sounds when it is shown.
        box.Active = false;
        box.Add(new SoundSource { Clip = Sounds.TabletChime, PlayWhenEnabled = true });
        return box.Add(new TabletNotification { textToShow = text, tweenAlphaChangers = faders });
    }
}
