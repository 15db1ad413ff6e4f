namespace Lumo.Content.Models;

/// <summary>A mirror-symmetric hull, described by half sections from the tail to the nose.</summary>
/// <param name="sections">Each runs from the centre line on top, round the right side, to the centre line below.</param>
sealed class Shell(Vector3[][] sections, bool smooth)
{
    readonly Vector3[][] rings =
        [.. sections.Select(half => half.Select(point => point with { X = -point.X }).Concat(half[1..^1].Reverse()).ToArray())];

    /// <summary>The surface of the panel ahead of a section and below a point of it; none leaves an opening.</summary>
    public delegate Surface? Panels(int section, int strip, bool left);

    /// <summary>A half section: an outline within -1..1, stretched to a width and between two heights.</summary>
    public static Vector3[] Section(Vector2[] outline, float z, float halfWidth, float bottom, float top) =>
        [.. outline.Select(point => new Vector3(point.X * halfWidth, float.Lerp(bottom, top, (point.Y + 1) / 2), z))];

    /// <summary>The ends are not closed, so the first and the last section should have no width.</summary>
    public void Skin(MeshBuilder mesh, Panels panels) =>
        mesh.Loft(Color.White, rings, smooth, (ring, point) => Panel(panels, ring, point));

    /// <summary>The same panels facing inwards, for a cabin that can be looked into.</summary>
    public void Line(MeshBuilder mesh, Panels panels) => mesh.Loft(
        Color.White, [.. Enumerable.Reverse(rings)], smooth, (ring, point) => Panel(panels, rings.Length - 2 - ring, point));

    Surface? Panel(Panels panels, int ring, int point)
    {
        var strips = rings[0].Length / 2;
        return point < strips ? panels(ring, point, left: true) : panels(ring, 2 * strips - 1 - point, left: false);
    }
}
