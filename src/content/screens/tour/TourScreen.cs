namespace Lumo.Content.Screens;

/// <summary>What lies over the tour: cinema bars, a caption for each shot, and the way to skip. It holds the input.</summary>
public sealed class TourScreen
{
    const float BarHeight = 60, Edge = 64, FadeSeconds = 0.5f;

    readonly SceneObject frame;
    readonly Opacity captions;
    readonly Image curtain;
    readonly Label title, caption;
    readonly Button skipButton;

    public TourScreen(Scene scene, Action skip)
    {
        var root = scene.AddCanvas("Tour", CanvasOrder.Loading);
        root.Add(new TestingTools { generalCanvas = root.Get<Canvas>() });
        frame = root.Element("Frame", Spot.Full).With(new InputHold());
        frame.Active = false;

        curtain = frame.Box("Curtain", Spot.Full, Color.Black);
        frame.Shade(Spot.BottomBand(BarHeight, 190), Theme.Scrim.WithAlpha(0.8f));
        frame.Box("Upper bar", Spot.TopBand(0, BarHeight), Color.Black);
        var bar = frame.Box("Lower bar", Spot.BottomBand(0, BarHeight), Color.Black).Owner;
        bar.Text("Press Skip, or click three times", Spot.Inset(Edge, 0, Edge + 126, 0), TextStyle.Small, Anchor.Right);
        skipButton = bar.Button("Skip", Spot.At(Anchor.Right, -Edge, 3, 110, 38), icon: Icons.Next).OnClick(skip)
            .Keys(Shortcut.Cancel);

        captions = frame.Element("Captions", Spot.BottomBand(BarHeight + 28, 84, Edge)).Add(new Opacity());
        captions.Owner.Box("Rule", Spot.At(Anchor.Left, 0, 0, 5, 78), Theme.Accent, Image.Round);
        title = captions.Owner.Text("", Spot.Inset(24, 0, 0, 30), TextStyle.Huge with { Size = 44 }, Anchor.Left);
        caption = captions.Owner.Text("", Spot.Inset(26, 54, 0, 0), TextStyle.Heading with { Shadow = 0.5f }, Anchor.Left);
    }

    /// <summary>Fades in from black, which also softens the cut.</summary>
    /// <remarks>
    /// A key pressed while the city loaded arrives in its first frames, so the tour can be skipped only once it can be seen.
    /// </remarks>
    public void Show(string heading, string words)
    {
        var opens = !frame.Active;
        frame.Active = true;
        (title.Text, caption.Text, captions.Alpha, curtain.Alpha) = (heading, words, 0, 1);
        var lifting = curtain.TweenAlpha(0, FadeSeconds);
        if (opens)
        {
            skipButton.Interactable = false;
            lifting.Then(() => skipButton.Interactable = true);
        }

        captions.TweenAlpha(1, FadeSeconds).Delayed(FadeSeconds / 2);
    }

    public void Hide() => frame.Active = false;
}
