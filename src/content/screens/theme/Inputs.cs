/*
 * Builds input controls out of boxes and labels, then adds the component that works them and hands
 * it references to those parts. Slider and TextField fill a spot that the caller gives. SliderRow
 * puts a Slider into the room that CaptionedRow leaves beside its caption, while ToggleRow places
 * its switch on the line itself; both kinds of row start from CaptionedLine.
 */
namespace Lumo.Content.Screens;

/// <summary>The theme's sliders, switches and text fields, alone or as captioned lines of a column.</summary>
public static class Inputs
{
    public const float LineHeight = 38;

    /// <summary>
    /// Sliders and switches share the knob's size, and half of it serves as the margin at the ends
    /// of a slider's rail.
    /// </summary>
    const float KnobSide = 20, CaptionShare = 0.42f;

    extension(SceneObject parent)
    {
        public Slider Slider(string name, Spot spot, float min, float max, float value)
        {
            var root = parent.Element(name, spot);
            // Anchored to both ends with an extra width of 0, the rail is as wide as its parent
            // and 6 high.
            var rail = new Spot(Anchor.Left, Anchor.Right, Anchor.Centre, Vector2.Zero, new Vector2(0, 6));
            root.Box("Track", rail, Theme.Track, Image.Round);
            var filled = root.Box("Filled", rail, Theme.Accent, Image.Round);
            var knob = root.Box("Knob", Spot.Centred(KnobSide, KnobSide), Theme.Text, Image.Round);
            (knob.Shadow, knob.BlocksPointer) = (4, true);
            // The component sits on the root, so the whole spot belongs to the slider, while the
            // tints go to the knob.
            return root.Add(new Slider
            {
                Min = min,
                Max = max,
                Value = value,
                Filled = filled.Rect,
                Knob = knob.Rect,
                Face = knob,
                HoverTint = Theme.Accent.WithAlpha(0.4f),
                PressTint = Theme.Accent,
            });
        }

        /// <summary>Returns the room beside the caption, for the caller to fill.</summary>
        public SceneObject CaptionedRow(string caption) => CaptionedLine(parent, $"{caption} row", caption)
            .Element("Controls", Spot.Inset(KnobSide / 2, 2, 0, 2) with { LowAnchor = new Vector2(CaptionShare, 0) });

        public Slider SliderRow(string caption, float min, float max, float value) =>
            parent.CaptionedRow(caption).Slider(caption, Spot.Inset(KnobSide / 2, 0, KnobSide / 2, 0), min, max, value);

        /// <summary>A click anywhere on the line works the switch.</summary>
        public Toggle ToggleRow(string caption, bool isOn)
        {
            var line = CaptionedLine(parent, caption, caption, captionShare: 0.8f);
            var track = line.Box("Switch", Spot.At(Anchor.Right, 0, 0, 50, 28), Theme.Track, Image.Round);
            // A gap of 4 centres the knob of 20 in the track's height of 28.
            var off = track.Owner.Box("Off", Spot.At(Anchor.Left, 4, 0, KnobSide, KnobSide), Theme.MutedText, Image.Round);
            // Covers the whole track and brings a knob of its own, so the switch changes by which
            // mark shows and nothing has to slide: the knob is at 4 to 24 when off and at 26 to 46
            // when on.
            var on = track.Owner.Box("On", Spot.Full, Theme.Accent.WithAlpha(0.9f), Image.Round);
            on.Owner.Box("Knob", Spot.At(Anchor.Right, -4, 0, KnobSide, KnobSide), Theme.OnAccent, Image.Round);
            return line.Add(
                new Toggle { Face = track, OnMark = on.Owner, OffMark = off.Owner, IsOn = isOn, ClickSound = Sounds.Click });
        }

        /// <summary>A field tall enough for several lines wraps its text.</summary>
        public TextField TextField(string name, Spot spot, string placeholder, int maxLength)
        {
            var face = parent.Box(name, spot, Theme.Well, Theme.ControlRadius).Outlined(1, Theme.Outline);
            var focusRing = face.Owner.Box("Focus", Spot.Full, default, Theme.ControlRadius).Outlined(2, Theme.Accent);

            // Only the spot's own Size counts. Height that comes from anchors set apart isn't in
            // it, so a field meant for several lines needs its height given there.
            var wraps = spot.Size.Y > 1.5f * Theme.ButtonHeight;
            var (style, align) = (TextStyle.Body with { Wrap = wraps }, wraps ? Anchor.TopLeft : Anchor.Left);
            // A single line is centred in the full height and needs room only at its sides;
            // wrapped text starts at the top and needs it all round.
            var inside = wraps ? Spot.Inset(14) : Spot.Inset(14, 0, 14, 0);
            // The placeholder and the label share spot, style and alignment, so typed text appears
            // just where the placeholder stood.
            return face.Owner.Add(new TextField
            {
                Placeholder = face.Owner.Text(placeholder, inside, style with { Color = Theme.MutedText }, align),
                Label = face.Owner.Text("", inside, style, align),
                FocusMark = focusRing.Owner,
                MaxLength = maxLength,
                HoverTint = Color.White.WithAlpha(0.05f),
            });
        }
    }

    /// <summary>
    /// The caption takes the left share of the line, and what lies to the right of it is left to
    /// the caller.
    /// </summary>
    static SceneObject CaptionedLine(SceneObject column, string name, string caption, float captionShare = CaptionShare)
    {
        var line = column.Element(name, Spot.Line(LineHeight));
        line.Text(caption, Spot.Full with { HighAnchor = new Vector2(captionShare, 1) }, TextStyle.Body, Anchor.Left);
        return line;
    }
}
