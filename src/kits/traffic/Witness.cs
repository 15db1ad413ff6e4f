namespace Lumo.Kits.Traffic;

/// <summary>Whether the camera would notice something appear or vanish at a point.</summary>
public static class Witness
{
    /// <summary>In metres: anything further off is a speck in the haze.</summary>
    const float SightRange = 160;

    /// <summary>In metres: anything nearer is heard, and is seen as soon as the camera turns.</summary>
    const float Earshot = 30;

    /// <param name="radius">In metres round the point: how big the thing is.</param>
    public static bool Notices(in Viewpoint view, Vector3 point, float radius)
    {
        var distance = Vector3.Distance(view.Position, point);
        if (distance < Earshot)
        {
            return true;
        }

        if (distance > MathF.Min(SightRange, view.Far + radius) || !view.Frustum.Touches(point, 2 * radius))
        {
            return false;
        }

        // Both its ends must be hidden, and by something fixed: a lamp post hides only one.
        var (top, end) = (point + Vector3.Up * 2, view.Right * radius);
        return !IsHidden(view.Position, top + end) || !IsHidden(view.Position, top - end);
    }

    static bool IsHidden(Vector3 eye, Vector3 point) =>
        PhysicsWorld.Ray(eye, point - eye, Vector3.Distance(eye, point), out var hit, triggers: false)
        && hit.Collider.Body is null;
}
