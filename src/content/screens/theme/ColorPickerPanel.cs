/*
 * Lays out a colour picker from plain boxes: a heading and a swatch on top, a shade square and a
 * hue strip below, the last two with a knob each as a child. The parts are made first, because the
 * ColorPicker that AddTo puts on the panel and returns is given references to them.
 */
namespace Lumo.Content.Screens;

/// <summary>The colour picker as the paint shops and the garage show it.</summary>
public static class ColorPickerPanel
{
    public const float Width = 292, Height = 298;

    /// <summary>
    /// These fit the panel's size: 292 - 2 * 22 - 204 - 26 leaves 18 between square and strip, and
    /// 298 - 2 * 22 - 204 - 32 leaves 18 under the heading.
    /// </summary>
    const float Padding = 22, Side = 204, StripWidth = 26, Corner = 8;

    /// <param name="spot">Of <see cref="Width"/> and <see cref="Height"/>.</param>
    public static ColorPicker AddTo(SceneObject parent, Spot spot)
    {
        var panel = parent.Panel("Colour picker", spot);
        panel.Text("Paint", Spot.At(Anchor.TopLeft, Padding, -Padding, 110, 32), TextStyle.Heading, Anchor.Left);
        var swatch = panel.Box("Swatch", Spot.At(Anchor.TopRight, -Padding, -Padding, 120, 32), Color.White, Image.Round)
            .Outlined(1.5f, Theme.Outline);
        var square = panel.Box("Shade", Spot.At(Anchor.BottomLeft, Padding, Padding, Side, Side), Color.White, Corner).Owner;
        var stripSpot = Spot.At(Anchor.BottomLeft, Width - Padding - StripWidth, Padding, StripWidth, Side);
        var strip = panel.Box("Hue", stripSpot, Color.White, Corner).Owner;
        return panel.Add(new ColorPicker
        {
            saturationValue = square,
            saturationValueKnob = Knob(square, Spot.Around(Anchor.BottomLeft, 0, 0, 20, 20)),
            hue = strip,
            hueKnob = Knob(strip, Spot.Around(Anchor.Bottom, 0, 0, StripWidth + 10, 12)),
            result = swatch.Owner,
            inputMethod = ColorPicker.InputMethod.Touch,
        });
    }

    static SceneObject Knob(SceneObject track, Spot spot)
    {
        // The clear fill lets the picked colour show through the ring.
        var ring = track.Box("Knob", spot, Color.Clear, Image.Round);
        (ring.Border, ring.Shadow) = (3, 4);
        return ring.Owner;
    }
}
