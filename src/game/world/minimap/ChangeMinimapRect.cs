/*
 * Switches the first rectangle between a fixed square at its parent's top left corner and a
 * stretch over the whole parent. For the large view, SetFullScreenPreset stretches the anchors and
 * ChangeRectEdges then sets the insets.
 */
using TarnwickTools;

namespace UI;

/// <summary>The minimap's layouts: in its corner, or filling its parent.</summary>
public sealed class ChangeMinimapRect : Component
{
    const float EdgeInset = 10;

    static readonly Vector2 CornerPosition = new(100, -100), CornerSize = new(180, 180);

    /// <summary>The first is the minimap's own.</summary>
    public required UiRect[] rects;

    UiRect Minimap => rects[0];

    public void SetFullScreenPreset()
    {
        foreach (var rect in rects)
        {
            (rect.LowAnchor, rect.HighAnchor) = (Anchor.BottomLeft, Anchor.TopRight);
        }
    }

    public void SetMiniMapOldRectAndPositions()
    {
        // Only the first rectangle goes back; the others keep the stretched anchors.
        Minimap.LowAnchor = Minimap.HighAnchor = Anchor.TopLeft;
        (Minimap.Position, Minimap.Size) = (CornerPosition, CornerSize);
    }

    public void ChangeRectEdges()
    {
        Minimap.SetBottom(EdgeInset);
        Minimap.SetLeft(EdgeInset);
        Minimap.SetRight(EdgeInset);
        Minimap.SetTop(EdgeInset);
    }
}
