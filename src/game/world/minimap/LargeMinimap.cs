using Lumo.Kits.Minimap;
using UI;

/// <summary>
/// Moves the one minimap view from its corner, where it follows the player and turns with their heading, into a large frame over
/// the screen, turned to a fixed heading, and back. It lives on the large frame's canvas, which is active only while the view is
/// there.
/// </summary>
public sealed class LargeMinimap : Component
{
    public required MinimapView view;
    public required ChangeMinimapRect layouts;

    /// <summary>Where the view sits, small and large.</summary>
    public required SceneObject corner, frame;

    /// <summary>The corner's button that opens the large view, put away while that shows.</summary>
    public required SceneObject opener;

    public required SceneObject player;

    /// <summary>Metres across the view, small and large.</summary>
    public required float cornerSpan, largeSpan;

    /// <summary>How much larger the items are drawn in the large view.</summary>
    public float largeItemScale = 1;

    /// <summary>The heading up the large view: the physical map's, so that what is up on one is up on the other.</summary>
    public float largeHeading;

    public void Open()
    {
        Show(frame, follows: null, largeSpan, largeItemScale);
        view.Heading = largeHeading;
        layouts.SetFullScreenPreset();
        layouts.ChangeRectEdges();
    }

    public void Close()
    {
        Show(corner, player, cornerSpan, itemScale: 1);
        layouts.SetMiniMapOldRectAndPositions();
    }

    void Show(SceneObject place, SceneObject? follows, float metres, float itemScale)
    {
        (Owner.Active, opener.Active) = (place == frame, place != frame);
        view.Owner.AttachTo(place);
        (view.Follows, view.TurnsWith, view.Span, view.ItemScale) = (follows, follows, metres, itemScale);
    }
}
