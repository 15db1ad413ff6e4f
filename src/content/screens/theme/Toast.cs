namespace Lumo.Content.Screens;

/// <summary>A short notice at the top of the screen that leaves by itself. A new one takes the place of the last.</summary>
public sealed class Toast : Component
{
    const float ShownSeconds = 3, FadeSeconds = 0.25f;
    const float Height = 48, Padding = 24, IconRoom = 34, Widest = 760;

    float age;

    Toast()
    {
    }

    public static void Dismiss()
    {
        foreach (var shown in World.All<Toast>())
        {
            shown.Owner.Destroy();
        }
    }

    public static void Show(string text, Icon? icon = null)
    {
        Dismiss();
        var canvas = Widgets.NewCanvas("Toast", CanvasOrder.Toasts).With(new Opacity { Alpha = 0 }, new Toast());
        var pill = canvas.Box("Notice", Spot.At(Anchor.Top, 0, -84, 0, Height), Theme.SolidPanel, Image.Round);
        (pill.Border, pill.BorderColor, pill.Shadow) = (1, Theme.Accent.WithAlpha(0.5f), 14);
        pill.Owner.Picture(icon ?? Icons.Info, Spot.At(Anchor.Left, Padding - 6, 0, 24, 24), Theme.Accent);
        var label = pill.Owner.Text(text, Spot.Inset(Padding + IconRoom - 6, 0, Padding, 0), TextStyle.Strong);
        pill.Rect.Size.X = MathF.Min(Widest, label.NeededWidth + 2 * Padding + IconRoom);
        World.Spawn(canvas);
    }

    // In real time, because notices also come while the world waits.
    protected override void OnFrame()
    {
        age += Clock.Step;
        Owner.Get<Opacity>().Alpha = Maths.Saturate(MathF.Min(age, ShownSeconds - age) / FadeSeconds);
        if (age >= ShownSeconds)
        {
            Owner.Destroy();
        }
    }
}
