namespace Lumo.Content.Screens;

public static class Emblems
{
    /// <summary>A line of a column that shows an icon in a glowing ring.</summary>
    public static SceneObject Emblem(this SceneObject column, Icon icon, Color color, float side = 92)
    {
        var ring = column.Box("Emblem", Spot.Centred(side, side), Color.Mix(Theme.SolidPanel, color, 0.14f), Image.Round);
        (ring.Border, ring.BorderColor, ring.Shadow, ring.ShadowColor) = (2, color, 18, color.WithAlpha(0.3f));
        ring.Owner.Picture(icon, Spot.Inset(side * 0.22f), color);
        return ring.Owner;
    }
}
