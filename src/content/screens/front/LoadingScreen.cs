/*
 * Builds two canvases for a change of scene: a plain curtain at backdrop level, and the loading
 * picture with heading, progress bar and tip. LoadingProgress gets the bar and the percentage
 * label and updates both in its late frame step. The heading and the tip are chosen once, while
 * AddTo runs, so SceneTransitionData.NextSceneName has to be set before that. AddTo returns the
 * loading canvas, not the curtain.
 */
using Core;
using Corvel.SceneManager;
using UI;

namespace Lumo.Content.Screens;

/// <summary>The picture between two scenes, with the progress of the next one and a tip.</summary>
static class LoadingScreen
{
    const float Edge = 88;

    static readonly string[] Tips =
    [
        "Walk up to a vehicle and press E to get in. F gets you out again.",
        "Shift fires the nitro, and Space pulls the handbrake.",
        "A helicopter needs a few seconds of climb before it lifts off.",
        "The glider dives as it speeds up, and climbs as it slows down.",
        "Repainting a vehicle costs nothing.",
    ];

    public static Canvas AddTo(Scene scene)
    {
        AddCurtain(scene);
        var canvas = scene.AddCanvas("Loading", CanvasOrder.Loading).With(new SceneLoaderCanvas(), new Modal());
        HarbourPoster.Picture.Prepare();
        var poster = canvas.Picture(HarbourPoster.Picture, Spot.Full);
        (poster.Covers, poster.BlocksPointer) = (true, true);
        Logo.AddTo(canvas, Edge, -64, letterSize: 92);

        // Heading, bar and tip are stacked from the bottom edge at 112, 90 and 48, and their
        // heights of 34, 8 and 26 keep them apart.
        var heading = canvas.Element("Heading", Spot.BottomBand(112, 34, Edge));
        var spark = heading.Picture(Icons.Bolt, Spot.Around(Anchor.Left, 12, 0, 26, 26), Theme.Accent);
        spark.Owner.Add(new SizeTweener { scaleEndValue = 0.7f, duration = 0.4f, ease = Ease.InOutSine });
        // The insets leave 36 on the left for the bolt and 100 on the right for the percentage,
        // which shares this band.
        heading.Text(Heading(SceneTransitionData.NextSceneName), Spot.Inset(36, 0, 100, 0), TextStyle.Title, Anchor.Left);
        canvas.Add(new LoadingProgress
        {
            Percent = heading.Text("", Spot.Full, TextStyle.Heading with { Color = Theme.Accent }, Anchor.Right),
            Bar = canvas.Bar("Progress", Spot.BottomBand(90, 8, Edge)),
        });
        canvas.Text(Chance.Pick(Tips), Spot.BottomBand(48, 26, Edge), TextStyle.Small with { Size = 18 }, Anchor.Left);

        return canvas.Get<Canvas>();
    }

    /// <summary>Lies behind the picture, for a change of scene that asks for none.</summary>
    static void AddCurtain(Scene scene)
    {
        var curtain = scene.AddCanvas("Curtain", CanvasOrder.Backdrop);
        curtain.Box("Dusk", Spot.Full, Color.Hex(0x2b1c4a)).GradientTo = Color.Hex(0x0a0b1e);
        Logo.AddTo(curtain.Element("Front", Spot.Centred(420, 250)), 0, 0, letterSize: 148);
    }

    /// <summary>
    /// A null or any other scene name gets the plain "Loading".
    /// </summary>
    static string Heading(string? nextScene) => nextScene switch
    {
        SceneNames.City => "Heading into the city",
        SceneNames.Garage => "Opening the garage",
        _ => "Loading",
    };
}
