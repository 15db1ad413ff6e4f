namespace Lumo.Engine.Graphics;

/// <summary>A run of a mesh's triangles that lie side by side, with the box that holds them.</summary>
/// <param name="First">The first of its indices.</param>
/// <param name="Count">How many indices it has.</param>
public readonly record struct MeshTile(int First, int Count, Bounds Bounds);

/// <summary>Sorts a mesh's triangles into tiles, so that what is out of view can be left out tile by tile.</summary>
public static class MeshTiles
{
    /// <summary>
    /// Divides the mesh's ground plan into equal tiles of at most <paramref name="side"/> metres a side, and gives each tile the
    /// triangles whose middles lie on it, in their order. The corners go in the order in which the tiles first use them, so
    /// that each tile's lie together, and none is copied. A mesh that fits one tile comes back as it is.
    /// </summary>
    public static Mesh Split(Mesh mesh, float side)
    {
        // Read in place and written once: the island's meshes are cut on several threads at once, while memory is at its peak.
        var bounds = mesh.Bounds;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var across = Math.Max(1, (int)MathF.Ceiling(bounds.Size.X / side - 0.01f));
        var along = Math.Max(1, (int)MathF.Ceiling(bounds.Size.Z / side - 0.01f));
        if (across * along == 1 || indices.Length == 0)
        {
            return mesh;
        }

        var tileOf = new int[indices.Length / 3];
        for (var triangle = 0; triangle < tileOf.Length; triangle++)
        {
            var middle = (vertices[indices[triangle * 3]].Position + vertices[indices[triangle * 3 + 1]].Position
                + vertices[indices[triangle * 3 + 2]].Position) / 3;
            var column = Math.Clamp((int)((middle.X - bounds.Min.X) / bounds.Size.X * across), 0, across - 1);
            var row = Math.Clamp((int)((middle.Z - bounds.Min.Z) / bounds.Size.Z * along), 0, along - 1);
            tileOf[triangle] = row * across + column;
        }

        // Triangles in order of tile, and in their own order within it.
        var starts = new int[across * along + 1];
        Array.ForEach(tileOf, tile => starts[tile + 1]++);
        for (var tile = 0; tile < across * along; tile++)
        {
            starts[tile + 1] += starts[tile];
        }

        var order = new int[tileOf.Length];
        var filled = starts[..^1];
        for (var triangle = 0; triangle < tileOf.Length; triangle++)
        {
            order[filled[tileOf[triangle]]++] = triangle;
        }

        var (kept, corners, tiles) = (new Vertex[vertices.Length], new int[indices.Length], new List<MeshTile>());
        var keptCount = 0;
        var renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        for (var tile = 0; tile < across * along; tile++)
        {
            var box = Bounds.Empty;
            for (var corner = starts[tile] * 3; corner < starts[tile + 1] * 3; corner++)
            {
                var old = indices[order[corner / 3] * 3 + corner % 3];
                if (renumbered[old] < 0)
                {
                    kept[keptCount] = vertices[old];
                    renumbered[old] = keptCount++;
                }

                corners[corner] = renumbered[old];
                box = box.Including(vertices[old].Position);
            }

            if (starts[tile + 1] > starts[tile])
            {
                tiles.Add(new MeshTile(starts[tile] * 3, (starts[tile + 1] - starts[tile]) * 3, box));
            }
        }

        Array.Resize(ref kept, keptCount);
        return new Mesh(kept, corners) { Tiles = [.. tiles] };
    }

    /// <summary>
    /// Writes the runs of indices of the tiles that lie in sight and within <paramref name="reach"/> of the eye, neighbours
    /// joined, and returns how many there are. Any tile that may be seen is kept.
    /// </summary>
    /// <param name="runs">At least as long as the tiles.</param>
    public static int Seen(
        ReadOnlySpan<MeshTile> tiles, Matrix4x4 pose, in Frustum sight, Vector3 eye, float reach, Span<(int First, int Count)> runs)
    {
        var count = 0;
        foreach (var tile in tiles)
        {
            var box = tile.Bounds.Transformed(pose);
            if (box.DistanceTo(eye) > reach || !sight.Touches(box))
            {
                continue;
            }

            if (count > 0 && runs[count - 1].First + runs[count - 1].Count == tile.First)
            {
                runs[count - 1].Count += tile.Count;
            }
            else
            {
                runs[count++] = (tile.First, tile.Count);
            }
        }

        return count;
    }
}
