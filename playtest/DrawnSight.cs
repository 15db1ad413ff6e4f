namespace Lumo.Playtest;

/// <summary>
/// Finds what is drawn round the lens, or between it and what the camera follows, triangle by triangle: the picture's own
/// account, where the colliders miss what has no shape, such as a crown, or a shape smaller than its looks. Only the faces that
/// the renderer would draw count, and of what gives way only where it is drawn.
/// </summary>
public static class DrawnSight
{
    // What lies nearer the lens than this is cut by its near plane, and the picture shows its inside.
    const float NearReach = Sightline.EyeRadius;

    // A surface that gives way hides what lies behind it once it is drawn this whole.
    const float Hiding = 0.5f;

    /// <summary>Whether anything drawn hides the subject from the eye, or fills the lens, leaving out what is followed.</summary>
    public static bool IsBlocked(Vector3 eye, Vector3 subject, SceneObject followed) =>
        Blocking(eye, subject, followed) is not null;

    /// <summary>The first view found that hides the subject or fills the lens, if any.</summary>
    public static MeshView? Blocking(Vector3 eye, Vector3 subject, SceneObject followed)
    {
        var reach = new Bounds(Vector3.Min(eye, subject) - new Vector3(NearReach), Vector3.Max(eye, subject) + new Vector3(NearReach));

        // A vehicle's camera may follow a point of its own, such as a boat's low stern.
        var whole = followed.FindAbove<Body>()?.Owner ?? followed;
        foreach (var view in World.All<MeshView>())
        {
            if (IsDrawn(view, eye) && view.Bounds.Overlaps(reach) && !view.Owner.IsWithin(whole) && Hides(view, eye, subject))
            {
                return view;
            }
        }

        return null;
    }

    // Figures fade by themselves when they come between, and a see-through or glowing surface hides nothing.
    static bool IsDrawn(MeshView view, Vector3 eye) =>
        view is { IsRunning: true, Joints: null, CastsShadowsOnly: false, Tint.A: > 0, Material.Blend: Blend.Opaque }
        && !view.Mesh.Vertices.IsEmpty && view.Bounds.DistanceTo(eye) <= view.Range;

    static bool Hides(MeshView view, Vector3 eye, Vector3 subject)
    {
        var pose = view.Owner.Matrix;
        if (!Matrix4x4.Invert(pose, out var toLocal))
        {
            return false;
        }

        // Along a ray the share of the way to a hit is the same in the mesh's own space as in the world.
        var (from, to) = (Vector3.Transform(eye, toLocal), Vector3.Transform(subject, toLocal));
        var scale = Vector3.Abs(view.Owner.Scale);
        var localReach = NearReach / MathF.Max(MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z)), 1e-4f);
        var box = new Bounds(Vector3.Min(from, to) - new Vector3(localReach), Vector3.Max(from, to) + new Vector3(localReach));
        var mesh = view.Mesh;
        if (mesh.Tiles.Length == 0)
        {
            return mesh.Bounds.Overlaps(box) && Hides(view, pose, 0, mesh.Indices.Length, from, to, box, eye, subject);
        }

        foreach (var tile in mesh.Tiles)
        {
            if (tile.Bounds.Overlaps(box) && Hides(view, pose, tile.First, tile.Count, from, to, box, eye, subject))
            {
                return true;
            }
        }

        return false;
    }

    static bool Hides(
        MeshView view, Matrix4x4 pose, int first, int count, Vector3 from, Vector3 to, Bounds box, Vector3 eye, Vector3 subject)
    {
        var vertices = view.Mesh.Vertices;
        var indices = view.Mesh.Indices;
        var inside = IsShell(view) && view.Bounds.DistanceTo(eye) == 0;
        var (material, line) = (view.Material, to - from);
        for (var corner = first; corner < first + count; corner += 3)
        {
            var (a, b, c) = (vertices[indices[corner]].Position, vertices[indices[corner + 1]].Position,
                vertices[indices[corner + 2]].Position);
            if (!box.Overlaps(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))))
            {
                continue;
            }

            // The renderer leaves out the back of a one-sided face, but a line that leaves a closed shell through the back of one
            // began inside it. Which side the eye is on is the same in the mesh's own space.
            var behind = !material.TwoSided && Vector3.Dot(Vector3.Cross(b - a, c - a), from - a) <= 0;
            if (behind && !inside)
            {
                continue;
            }

            if (Crossing(from, line, a, b, c) is { } share
                && (!material.GivesWay || GivingWay.Opacity(Vector3.Lerp(eye, subject, share), eye, subject) >= Hiding))
            {
                return true;
            }

            if (behind)
            {
                continue;
            }

            var (worldA, worldB, worldC) = (Vector3.Transform(a, pose), Vector3.Transform(b, pose), Vector3.Transform(c, pose));
            if (!material.GivesWay && Vector3.Distance(eye, Closest(eye, worldA, worldB, worldC)) < NearReach)
            {
                return true;
            }
        }

        return false;
    }

    // The city's scenery is all one mesh, whose bounds hold every street; a model is one closed thing.
    static bool IsShell(MeshView view) => view.Mesh.Tiles.Length == 0;

    /// <summary>The share of the way along the segment at which it passes through the triangle, if it does.</summary>
    static float? Crossing(Vector3 start, Vector3 line, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(line, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        var fromA = start - a;
        var u = Vector3.Dot(fromA, across) / determinant;
        var up = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(line, up) / determinant;
        var share = Vector3.Dot(ac, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && share is >= 0 and <= 1 ? share : null;
    }

    /// <summary>The point of the triangle nearest to <paramref name="point"/>.</summary>
    static Vector3 Closest(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }

        var bp = point - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
        {
            return b;
        }

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            return a + ab * (d1 / (d1 - d3));
        }

        var cp = point - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
        {
            return c;
        }

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return a + ac * (d2 / (d2 - d6));
        }

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        }

        var scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }
}
