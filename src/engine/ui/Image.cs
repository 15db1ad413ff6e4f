namespace Lumo.Engine.Ui;

/// <summary>A rounded box in its colour or, with a sprite, an icon or a texture tinted by it.</summary>
public sealed class Image : Graphic
{
    /// <summary>A radius that makes a square a disc and an oblong a pill.</summary>
    public const float Round = 10000;

    public Sprite? Sprite;

    /// <summary>The part of a texture that shows, with (0, 0) at its lower left.</summary>
    public Area Uv = Area.Unit;

    /// <summary>Crops a texture about its middle to the rectangle's shape, instead of stretching it.</summary>
    public bool Covers;

    public float Radius;

    /// <summary>Makes a gradient, from the colour at the bottom (or the left) to this one at the top (or the right).</summary>
    public Color? GradientTo;
    public bool GradientAcross;

    public float Border;
    public Color BorderColor = Color.White;

    /// <summary>How far a soft shadow, or in a light colour a glow, spreads around the box.</summary>
    public float Shadow;
    public Color ShadowColor = new(0, 0, 0, 0.4f);
    public Vector2 ShadowOffset;

    /// <summary>The share that shows, 0 to 1: from the left, from the bottom, or around the middle.</summary>
    public float ShownShare = 1;
    public FillKind FillKind;

    /// <summary>Where a radial fill starts and how far it runs when full, in degrees clockwise from the top.</summary>
    public float FillStart, FillSweep = 360;

    /// <summary>Whether it keeps the pointer from what lies behind, as a panel should. Controls always do.</summary>
    public bool BlocksPointer;

    /// <summary>Laid over the colour, as far as its alpha goes, by the control whose face this is.</summary>
    internal Color Highlight;

    internal override void Draw(Painter painter, Area area)
    {
        painter.Limit(new Fill(FillKind, Math.Clamp(ShownShare, 0, 1), FillStart, FillSweep));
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
