namespace Lumo.Engine.Ui;

/// <summary>A rounded box in its colour or, with a sprite, an icon or a texture tinted by it.</summary>
public sealed class Image : Graphic
{
    /// <summary>A radius that makes a square a disc and an oblong a pill.</summary>
    public const float Round = 10000;

    public Sprite? Sprite { get; set; }

    /// <summary>The part of a texture that shows, with (0, 0) at its lower left.</summary>
    public Area Uv { get; set; } = Area.Unit;

    /// <summary>Crops a texture about its middle to the rectangle's shape, instead of stretching it.</summary>
    public bool Covers { get; set; }

    public float Radius { get; set; }

    /// <summary>Makes a gradient, from the colour at the bottom (or the left) to this one at the top (or the right).</summary>
    public Color? GradientTo { get; set; }

    public bool GradientAcross { get; set; }

    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow, or in a light colour a glow, spreads around the box.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.4f);

    public Vector2 ShadowOffset { get; set; }

    /// <summary>The share that shows, 0 to 1: from the left, from the bottom, or around the middle.</summary>
    public float ShownShare { get; set; } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a radial fill covers when full; negative runs anticlockwise.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>Whether it keeps the pointer from what lies behind, as a panel should. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Laid over the colour, as far as its alpha goes, by the control whose face this is.</summary>
    internal Color Highlight { get; set; }

    internal override void Draw(Painter painter, Area area)
    {
        painter.Limit(new Fill(FillKind, Maths.Saturate(ShownShare), FillStart, FillSweep));
        if (Shadow > 0)
        {
            painter.Use(ShadowColor);
            painter.Box(area.Moved(ShadowOffset), MathF.Max(Radius, Shadow), blur: Shadow);
        }

        painter.Use(Highlighted(Color), Highlighted(GradientTo ?? Color), GradientAcross);
        if (Sprite is Icon icon)
        {
            painter.Icon(area, icon);
        }
        else if (Sprite is TextureSprite picture)
        {
            painter.Picture(area, picture.Texture, Covers ? Cropped(picture.Texture, area) : Uv, Radius);
        }
        else
        {
            painter.Box(area, Radius);
        }

        if (Border > 0)
        {
            painter.Use(BorderColor);
            painter.Box(area, Radius, Border);
        }
    }

    Area Cropped(Texture texture, Area area)
    {
        var stretch = area.Size / (Uv.Size * new Vector2(texture.Width, texture.Height));
        return Area.Around(Uv.Centre, Uv.Size * stretch / MathF.Max(stretch.X, stretch.Y));
    }

    Color Highlighted(Color color)
    {
        var alpha = Highlight.A + color.A * (1 - Highlight.A);
        return Highlight.A > 0 ? Color.Mix(color, Highlight, Highlight.A / alpha) with { A = alpha } : color;
    }
}
