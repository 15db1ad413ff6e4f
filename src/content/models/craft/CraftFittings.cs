using static Lumo.Content.Models.Finishes;

namespace Lumo.Content.Models;

/// <summary>Pieces that several craft share.</summary>
static class CraftFittings
{
    /// <summary>A bent tube through the points.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Surface surface, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var overlap = (points[i] - points[i - 1]).Unit() * radius * 0.4f;
            mesh.Rod(surface, points[i - 1] - overlap, points[i] + overlap, radius, sides: 5);
        }

        return mesh;
    }

    /// <summary>A fin or a wing with a sharp edge fore and aft. Root and tip are the middles of its two ends.</summary>
    public static MeshBuilder Fin(
        this MeshBuilder mesh, Surface surface, Vector3 root, float rootChord, Vector3 tip, float tipChord)
    {
        var across = Vector3.Cross(tip - root, Vector3.Forward).Unit();
        Vector3[] Foil(Vector3 middle, float chord) =>
        [
            middle + Vector3.Forward * chord / 2, middle + (across * 0.07f + Vector3.Forward * 0.2f) * chord,
            middle - Vector3.Forward * chord / 2, middle + (across * -0.07f + Vector3.Forward * 0.2f) * chord,
        ];
        return mesh.Loft(surface, [Foil(root, rootChord), Foil(tip, tipChord)]);
    }

    /// <summary>A bucket seat whose sitter's hips rest at the point.</summary>
    public static MeshBuilder BucketSeat(this MeshBuilder mesh, Vector3 hips, float recline = 0)
    {
        using var placed = mesh.At(hips, pitch: -recline);
        return mesh
            .Taper(Leather, new(0, -0.2f, 0.1f), new(0.5f, 0.56f), new(0.46f, 0.52f), 0.12f)
            .Taper(Leather, new(0, -0.1f, -0.2f), new(0.5f, 0.14f), new(0.4f, 0.09f), 0.62f, new(0, -0.12f))
            .Taper(Graphite, new(0, 0.54f, -0.33f), new(0.26f, 0.1f), new(0.2f, 0.08f), 0.2f, new(0, -0.02f));
    }

    /// <summary>A red lamp on the left and a green one at the given point on the right.</summary>
    public static MeshBuilder SideLamps(this MeshBuilder mesh, Vector3 right) => mesh
        .Ball(Starboard, right, new(0.05f, 0.05f, 0.1f), sides: 5)
        .Ball(Port, right with { X = -right.X }, new(0.05f, 0.05f, 0.1f), sides: 5);

    /// <summary>A slanted panel of lit dials that faces backwards.</summary>
    public static MeshBuilder Dials(this MeshBuilder mesh, Vector3 centre, float width)
    {
        using var placed = mesh.At(centre, pitch: 25);
        return mesh
            .Box(Graphite, Vector3.Zero, new(width, 0.24f, 0.16f))
            .Box(Neon.Shade(0.7f), new(-width * 0.17f, 0, -0.08f), new(width * 0.42f, 0.14f, 0.01f))
            .Box(Surface.Glowing(0xd08a30), new(width * 0.25f, 0, -0.08f), new(width * 0.24f, 0.14f, 0.01f));
    }
}
