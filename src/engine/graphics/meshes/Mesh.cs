namespace Lumo.Engine.Graphics;

/// <summary>
/// Triangles. The front of a triangle a, b, c is the side that (b - a) × (c - a) points to: clockwise, as one sees it.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Vertex[] kept = vertices;

    /// <summary>For scenery that only the renderer reads: it keeps its copy for good, and the vertices here go.</summary>
    public bool IsPermanent { get; set; }

    public ReadOnlySpan<Vertex> Vertices => kept;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Measure(vertices);

    public bool IsGlossy { get; } = Array.Exists(vertices, static vertex => vertex.Gloss > 0);

    /// <summary>Whether the corners of each triangle agree on all but their place, so that one corner can speak for all three.</summary>
    public bool IsFaceted { get; } = CornersAgree(vertices, indices);

    public void ForgetVertices() => kept = [];

    static bool CornersAgree(Vertex[] vertices, int[] indices)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            ref readonly var first = ref vertices[indices[i]];
            if (!Alike(first, vertices[indices[i + 1]]) || !Alike(first, vertices[indices[i + 2]]))
            {
                return false;
            }
        }

        return true;
    }

    static bool Alike(in Vertex a, in Vertex b) =>
        a.Normal == b.Normal && a.Color == b.Color && a.Glow == b.Glow && a.Gloss == b.Gloss && a.Joint == b.Joint;

    static Bounds Measure(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
