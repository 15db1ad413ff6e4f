/*
 * Walks the shown canvases from last to first, and in each the tree of elements, children before
 * their parent, so the first hit is the one in front. Placements are worked out on the way down,
 * from parent to child.
 */
namespace Lumo.Engine.Ui;

/// <summary>Finds the frontmost element that takes the pointer at a point of the screen.</summary>
static class HitTest
{
    public static SceneObject? At(Vector2 point)
    {
        var canvases = Canvas.Shown;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (Within(canvases[i].Owner, canvases[i].Placement, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    static SceneObject? Within(SceneObject element, in Placement placement, Vector2 point)
    {
        // An element that is fully transparent or clipped at the point takes its children out of
        // the search too.
        if (placement.Opacity <= 0 || !placement.Clip.Contains(point))
        {
            return null;
        }

        var inside = placement.Inside(element);
        var children = element.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.Continues(children[i]) && Within(children[i], inside.Of(children[i]), point) is { } hit)
            {
                return hit;
            }
        }

        // The element's own area is tested only here, so a child that sticks out of its parent can
        // still be hit.
        return TakesPointer(element) && placement.Area.Contains(placement.ToLocal(point)) ? element : null;
    }

    static bool TakesPointer(SceneObject element)
    {
        foreach (var component in element.Components)
        {
            if (component.Enabled && component is IPointerListener or IDragListener or Image { BlocksPointer: true })
            {
                return true;
            }
        }

        return false;
    }
}
