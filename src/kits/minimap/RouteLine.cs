/*
 * Draws a route as one stroke for each pair of neighbouring points. Draw relies on the view's
 * ToView, so the view calls it once its middle, scale and turn are set for the frame.
 */
namespace Lumo.Kits.Minimap;

/// <summary>Draws a route as a chain of round-ended strokes.</summary>
/// <param name="layer">An empty element that fills the view.</param>
public sealed class RouteLine(RouteGuide routes, SceneObject layer, Color color, float width)
{
    readonly List<Image> strokes = [];

    internal void Draw(MinimapView view)
    {
        var points = routes.Points;
        // Strokes are kept for reuse: 5 points need 4, and a later route of 3 points fades the
        // last 2.
        while (strokes.Count < points.Length - 1)
        {
            strokes.Add(layer.Element("Stroke", Spot.Centred(0, 0)).Add(new Image { Color = color, Radius = Image.Round }));
        }

        for (var i = 0; i < strokes.Count; i++)
        {
            var used = i < points.Length - 1;
            strokes[i].Fade = used ? 1 : 0;
            if (used)
            {
                Stretch(strokes[i].Rect, view.ToView(points[i]), view.ToView(points[i + 1]));
            }
        }
    }

    void Stretch(UiRect stroke, Vector2 from, Vector2 to)
    {
        // One width is added to the length, so that the round ends centre on the points and meet
        // at bends: 30 apart at width 6 gives 36.
        var along = to - from;
        (stroke.Position, stroke.Size) = ((from + to) / 2, new Vector2(along.Length() + width, width));
        stroke.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
    }
}
