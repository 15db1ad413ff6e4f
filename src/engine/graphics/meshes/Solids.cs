namespace Lumo.Engine.Graphics;

/// <summary>Closed shapes for a <see cref="MeshBuilder"/>. Round ones stand along Y; turn them with a scope.</summary>
public static class Solids
{
    public static MeshBuilder Box(this MeshBuilder mesh, Surface surface, Vector3 centre, Vector3 size) =>
        mesh.Taper(surface, centre - Vector3.UnitY * size.Y / 2, size.OnMap(), size.OnMap(), size.Y);

    /// <summary>A block standing on <paramref name="foot"/> whose top has another width and depth, and may be shifted.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder mesh, Surface surface, Vector3 foot, Vector2 bottom, Vector2 top, float height,
        Vector2 shift = default) =>
        mesh.Loft(surface, [Rectangle(foot, bottom), Rectangle(foot + shift.AtHeight(height), top)]);

    /// <summary>An upright prism over a convex outline (x, z) that goes clockwise as seen from above.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, Surface surface, Vector2[] outline, float bottom, float top) =>
        mesh.Loft(surface, [[.. outline.Select(point => point.AtHeight(bottom))],
            [.. outline.Select(point => point.AtHeight(top))]]);

    /// <summary>A rod between two points, or a cone when its far end has another radius.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Surface surface, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        using var along = mesh.At(new Place(from, Rotations.Facing(to - from) * Rotations.Euler(90, 0, 0)));
        return mesh.Lathe(surface, Vector3.Zero, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides);
    }

    /// <summary>A ball, stretched to the three radii.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder mesh, Surface surface, Vector3 centre, Vector3 radii, int sides = 8, bool smooth = false)
    {
        var bands = Math.Max(2, sides * 2 / 3);
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            profile[i] = new Vector2(float.SinPi(i / (float)bands), -float.CosPi(i / (float)bands));
        }

        using var placed = mesh.At(centre);
        using var stretched = mesh.Scaled(radii);
        return mesh.Lathe(surface, Vector3.Zero, profile, sides, smooth);
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the upright axis.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Surface surface, Vector3 foot, Vector2[] profile, int sides = 10, bool smooth = false) =>
        mesh.Loft(surface, [.. profile.Select(point => Circle(foot + Vector3.UnitY * point.Y, point.X, sides))], smooth);

    /// <summary>
    /// Skins a row of rings with equally many points, and caps both ends. Each ring goes clockwise as seen from the rings after
    /// it: from above for a tower, from the nose for a hull described tail first.
    /// </summary>
    /// <param name="paint">Gives the face after (ring, point) another surface, or none to leave an opening.</param>
    public static MeshBuilder Loft(
        this MeshBuilder mesh, Surface surface, Vector3[][] rings, bool smooth = false, Func<int, int, Surface?>? paint = null)
    {
        var sides = rings[0].Length;
        Vector3 At(int ring, int point) => rings[Math.Clamp(ring, 0, rings.Length - 1)][(point + sides) % sides];
        Vector3 Facet(int ring, int point) =>
            MeshBuilder.NormalOf(At(ring, point), At(ring, point + 1), At(ring + 1, point + 1), At(ring + 1, point));
        int Shared(int ring, int point, Surface face) => mesh.Corner(
            At(ring, point),
            Facet(ring, point) + Facet(ring, point - 1) + Facet(ring - 1, point) + Facet(ring - 1, point - 1),
            face);

        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            for (var point = 0; point < sides; point++)
            {
                if ((paint is null ? surface : paint(ring, point)) is not { } face)
                {
                    continue;
                }

                if (smooth)
                {
                    mesh.Join(
                        Shared(ring, point, face), Shared(ring, point + 1, face),
                        Shared(ring + 1, point + 1, face), Shared(ring + 1, point, face));
                }
                else
                {
                    mesh.Face(face, At(ring, point), At(ring, point + 1), At(ring + 1, point + 1), At(ring + 1, point));
                }
            }
        }

        return mesh.Face(surface, [.. Enumerable.Reverse(rings[0])]).Face(surface, rings[^1]);
    }

    /// <summary>A level ring, clockwise from above.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = centre + new Vector3(sin, 0, cos) * radius;
        }

        return ring;
    }

    /// <summary>A level ring of four corners, clockwise from above.</summary>
    public static Vector3[] Rectangle(Vector3 centre, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return
        [
            centre + new Vector3(-x, 0, -z), centre + new Vector3(-x, 0, z),
            centre + new Vector3(x, 0, z), centre + new Vector3(x, 0, -z),
        ];
    }
}
