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

    public Bounds Bounds { get; private set; } = Measure(vertices);

    public bool IsGlossy { get; } = Array.Exists(vertices, static vertex => vertex.Gloss > 0);

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>For a mesh that changes: call after writing to the array of vertices that it was made from.</summary>
    public void MarkChanged() => (Bounds, Version) = (Measure(kept), Version + 1);

    public void ForgetVertices() => kept = [];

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
