namespace Lumo.Content.Screens;

/// <summary>The interface's one look: dark translucent rounded panels and one accent colour.</summary>
public static class Theme
{
    public const float PanelRadius = 18, ControlRadius = 12, Margin = 20, Gap = 12, ButtonHeight = 52;

    /// <summary>Of the rows of small controls along a screen's edges, and so the side of a round button in one.</summary>
    public const float BarHeight = 44;

    public static readonly Color Accent = new(0.24f, 0.89f, 0.96f);
    public static readonly Color OnAccent = new(0.02f, 0.09f, 0.15f);
    public static readonly Color Text = new(0.96f, 0.97f, 1);
    public static readonly Color MutedText = new(0.68f, 0.72f, 0.85f);

    public static readonly Color Panel = new(0.05f, 0.055f, 0.13f, 0.82f);
    public static readonly Color SolidPanel = new(0.07f, 0.075f, 0.16f);
    public static readonly Color Raised = new(0.17f, 0.19f, 0.33f, 0.92f);
    public static readonly Color Well = new(0, 0, 0.03f, 0.45f);
    public static readonly Color Track = new(1, 1, 1, 0.16f);
    public static readonly Color Outline = new(0.8f, 0.85f, 1, 0.16f);
    public static readonly Color Scrim = new(0.01f, 0.01f, 0.05f, 0.62f);

    // Colours that mean something; never for decoration.
    public static readonly Color Money = new(1, 0.8f, 0.3f);
    public static readonly Color Good = new(0.4f, 0.92f, 0.56f);
    public static readonly Color Danger = new(1, 0.36f, 0.44f);

    /// <summary>In a corner of the screen or in the middle of an edge, one margin in.</summary>
    public static Spot AtEdge(Vector2 anchor, float width = BarHeight, float height = BarHeight)
    {
        var inwards = (Vector2.One - 2 * anchor) * Margin;
        return Spot.At(anchor, inwards.X, inwards.Y, width, height);
    }

    /// <summary>The spot for something in a bar; without a width, for a round button.</summary>
    public static Spot Slot(float width = BarHeight) => Spot.Centred(width, BarHeight);
}
