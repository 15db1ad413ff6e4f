namespace Lumo.Engine.Ui;

/// <summary>A rectangle's layout as a value, for building screens. X always runs to the right and y up.</summary>
public readonly record struct Spot(Vector2 LowAnchor, Vector2 HighAnchor, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static Spot Full => Inset(0);

    /// <summary>The element's own point <paramref name="anchor"/> lies at an offset from the same point of its parent.</summary>
    public static Spot At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>The element's middle lies at an offset from a point of its parent.</summary>
    public static Spot Around(Vector2 anchor, float x, float y, float width, float height) =>
        At(anchor, x, y, width, height) with { Pivot = Anchor.Centre };

    public static Spot Centred(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    /// <summary>The full width, as a line of a column.</summary>
    public static Spot Line(float height) => TopBand(0, height);

    public static Spot Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Spot Inset(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, Anchor.Centre,
        new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A band across the parent, <paramref name="down"/> from its top.</summary>
    public static Spot TopBand(float down, float height, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(0, -down), new Vector2(-2 * margin, height));

    /// <summary>A band across the parent, <paramref name="up"/> from its bottom.</summary>
    public static Spot BottomBand(float up, float height, float margin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(0, up), new Vector2(-2 * margin, height));

    public void ApplyTo(UiRect rect) =>
        (rect.LowAnchor, rect.HighAnchor, rect.Pivot, rect.Position, rect.Size) = (LowAnchor, HighAnchor, Pivot, Position, Size);
}
