/*
 * Builds a canvas and four labels at start, then rewrites their text every late frame from the
 * tour's camera and its current transition. OnStart must run first, since the frame update fetches
 * the canvas and indexes the array that it fills.
 */
namespace Lumo.Game.Tools;

/// <summary>What a tour's camera is doing, in green over the picture. It is for tuning, so it may allocate.</summary>
sealed class TourReadout(ShowSomethingUsingPlayerCamera tour) : Component
{
    const float Left = 300, Top = 70, LineHeight = 40;

    Label[] lines = [];

    protected override void OnStart()
    {
        Owner.Add(new Canvas { Order = int.MaxValue });
        lines = [Line(0, 250, 40), Line(1, 250, 40), Line(2, 250, 40), Line(3, 300, 50)];
    }

    protected override void OnLateFrame()
    {
        var camera = tour.tpInput.Camera;
        // Set again each frame, so the readout returns if something else has switched the canvas
        // off.
        Owner.Get<Canvas>().Enabled = true;
        lines[0].Text = $"Camera currentStateName: {camera.CurrentState.Name}";
        lines[1].Text = $"Camera indexLookPoint: {camera.PointIndex}";
        lines[2].Text = $"Camera smoothSpeed: {camera.BlendFactor}";
        lines[3].Text = tour.CurrentTransition is { } step ? $"nextTransitionDelay: {step.nextTransitionDelay}" : "";
    }

    /// <summary>
    /// Each index sits 40 lower than the last: 0 at -70, 3 at -190.
    /// </summary>
    Label Line(int index, float width, float height) =>
        Owner.Element("Line", Spot.At(Anchor.TopLeft, Left, -Top - index * LineHeight, width, height)).Add(new Label
        {
            Typeface = Typeface.Bold,
            Size = 20,
            Color = new Color(0, 1, 0),
            Align = Anchor.TopLeft,
            Fit = TextFit.Spill,
        });
}
