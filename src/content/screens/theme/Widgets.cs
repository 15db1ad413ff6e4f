namespace Lumo.Content.Screens;

/// <summary>What a screen shows, in the theme. Each builder adds an element and returns it or its main component.</summary>
public static class Widgets
{
    /// <summary>A new root object with a canvas on it; see <see cref="CanvasOrder"/>.</summary>
    public static SceneObject NewCanvas(string name, int order)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { Order = order });
        return root;
    }

    public static SceneObject AddCanvas(this Scene scene, string name, int order) => scene.Add(NewCanvas(name, order));

    public static Image Outlined(this Image image, float width, Color color)
    {
        (image.Border, image.BorderColor) = (width, color);
        return image;
    }

    extension(SceneObject parent)
    {
        public SceneObject Panel(string name, Spot spot, float radius = Theme.PanelRadius)
        {
            var panel = parent.Box(name, spot, Theme.Panel, radius);
            (panel.Border, panel.BorderColor, panel.BlocksPointer) = (1, Theme.Outline, true);
            return panel.Owner;
        }

        public Image Box(string name, Spot spot, Color color, float radius = 0) =>
            parent.Element(name, spot).Add(new Image { Color = color, Radius = radius });

        /// <summary>A band that fades out upwards, so that what stands on it reads against any view.</summary>
        public void Shade(Spot spot, Color color) => parent.Box("Shade", spot, color).GradientTo = color.WithAlpha(0);

        /// <summary>An icon, or a texture.</summary>
        public Image Picture(Sprite? sprite, Spot spot, Color? color = null) =>
            parent.Element("Picture", spot).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>Text that shrinks rather than leave its spot; centred, or aligned to an <see cref="Anchor"/>.</summary>
        public Label Text(string text, Spot spot, TextStyle style, Vector2? align = null) =>
            parent.Element("Text", spot).Add(new Label
            {
                Text = text,
                Typeface = style.Typeface,
                Size = style.Size,
                Color = style.Color,
                LetterSpacing = style.LetterSpacing,
                Wrap = style.Wrap,
                Shadow = style.Shadow,
                Align = align ?? Anchor.Centre,
            });

        /// <summary>A line of a column that is as tall as its wrapped text.</summary>
        public Label Paragraph(string text, TextStyle? style = null, Vector2? align = null)
        {
            var label = parent.Text(text, Spot.Line(0), style ?? TextStyle.Body, align);
            (label.Wrap, label.Fit) = (true, TextFit.Spill);
            return label;
        }

        /// <summary>A text in a row, as wide as it needs to be.</summary>
        public void Words(string text, TextStyle style, float after = 1)
        {
            var label = parent.Text(text, Spot.Centred(0, 22), style, Anchor.Left);
            label.Rect.Size.X = label.NeededWidth + after;
        }

        /// <summary>A gauge on a track. Returns the part whose <see cref="Image.ShownShare"/> shows the value.</summary>
        public Image Bar(string name, Spot spot, Color? color = null) =>
            parent.Box(name, spot, Theme.Track, Image.Round).Owner.Box("Fill", Spot.Full, color ?? Theme.Accent, Image.Round);

        /// <summary>Places its children from left to right; only the size of their spots counts.</summary>
        public SceneObject Row(string name, Spot spot, Vector2? align = null, float gap = Theme.Gap, bool shares = false) =>
            parent.Element(name, spot).Add(new Lineup { Align = align ?? Anchor.Centre, Gap = gap, Shares = shares }).Owner;

        /// <summary>Places its children from the top down; <see cref="Spot.Line"/> gives one the full width.</summary>
        public SceneObject Column(string name, Spot spot, Vector2? align = null, float gap = Theme.Gap) =>
            parent.Element(name, spot).Add(new Lineup { Downwards = true, Align = align ?? Anchor.Top, Gap = gap }).Owner;
    }
}
