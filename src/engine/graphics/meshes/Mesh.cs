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

    /// <summary>For a large mesh, its triangles by where they lie (see <see cref="MeshTiles"/>); empty for one that is drawn whole.</summary>
    public MeshTile[] Tiles { get; init; } = [];

    public bool IsGlossy { get; } = Array.Exists(vertices, static vertex => vertex.Gloss > 0);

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
