/*
 * Checks that MeshTiles.Split sorts a mesh's triangles into square tiles on the plan without
 * losing or doubling any, and that MeshTiles.Seen picks the tiles to draw. A tile is a run of
 * indices, First and Count, with a box around it. The helpers at the end turn triangles into text,
 * so that two meshes can be compared whatever order their triangles are in.
 */
namespace Lumo.Tests;

public sealed class MeshTilesTests : EngineTest
{
    [Fact]
    public void TilesHoldEveryTriangleOnceAndTheirBoxesHoldThem()
    {
        var builder = new MeshBuilder();
        for (var x = 0; x < 10; x++)
        {
            for (var z = 0; z < 10; z++)
            {
                // One box stands in the middle of each 10 m cell, so the plan spans 0 to 100 both
                // ways, and sides of 30 m need 4 by 4 = 16 tiles.
                builder.Box(Color.White, new Vector3(x * 10 + 5, 1, z * 10 + 5), new Vector3(4, 2, 4));
            }
        }

        // A slab across the whole plan has its middle in one tile and must still be there.
        builder.Box(Color.White, new Vector3(50, 0, 50), new Vector3(100, 0.2f, 3));
        var mesh = builder.Build();

        var tiled = MeshTiles.Split(mesh, side: 30);

        Assert.Equal(16, tiled.Tiles.Length);
        // Sorting both sides ignores the new order of the triangles but still shows one that is
        // missing or held twice.
        Assert.Equal(Triangles(mesh, 0, mesh.Indices.Length).Order(), tiled.Tiles.SelectMany(Triangles(tiled)).Order());
        Assert.Equal(mesh.Indices.Length, tiled.Tiles.Sum(tile => tile.Count));
        Assert.Equal(mesh.Vertices.Length, tiled.Vertices.Length);
        foreach (var tile in tiled.Tiles)
        {
            var corners = tiled.Indices.Slice(tile.First, tile.Count).ToArray().Select(index => tiled.Vertices[index].Position);
            // Clamping a point to a box leaves it unchanged only if it is inside.
            Assert.All(corners, corner => Assert.Equal(corner, Vector3.Clamp(corner, tile.Bounds.Min, tile.Bounds.Max)));
        }
    }

    [Fact]
    public void AMeshThatFitsOneTileIsLeftWhole()
    {
        var mesh = new MeshBuilder().Box(Color.White, Vector3.Zero, new Vector3(29, 80, 29)).Build();
        // Only the plan counts: 29 m fits a side of 30, the height of 80 m doesn't matter, and the
        // very same mesh comes back.
        Assert.Same(mesh, MeshTiles.Split(mesh, side: 30));
        Assert.Empty(mesh.Tiles);
    }

    [Theory]
    [InlineData(0, 0, 0, "0-6")]
    [InlineData(0, 0, 120, "0-3 4-5")]
    [InlineData(0, 180, 0, "0-1 6-7")]
    [InlineData(300, 0, 0, "6-7")]
    public void OnlyTilesOutOfSightOrReachAreLeftOut(float shift, float yaw, float reach, string runs)
    {
        // Boxes 4 m across, the camera at the origin in the first, looking along +Z. The fourth lies across the picture's
        // right edge, the sixth short of its far end at 200 m, the last behind. Neighbours in sight are drawn as one run.
        var camera = Spawn(new Camera { FieldOfView = 60 }, Vector3.Zero);
        camera.Owner.Turn(0, yaw, 0);
        Vector3[] middles = [new(0, 0, -1), new(0, 0, 40), new(0, 0, 80), new(88, 0, 86), new(0, 0, 120), new(0, 0, 160), new(0, 0, -150)];
        // Each tile holds a single index, its own number, so a run reads directly as tile numbers,
        // the end not included: "0-3 4-5" is tiles 0, 1, 2 and 4.
        var tiles = middles.Select((middle, i) =>
            new MeshTile(i, 1, new Bounds(middle - new Vector3(2), middle + new Vector3(2)))).ToArray();
        var seen = new (int First, int Count)[tiles.Length];
        var view = camera.View;

        // With a reach of 120 m the fourth box drops out, its nearest corner being about 120.3 m
        // off, while the fifth begins at 118 m. A shift of 300 m brings the last box to 150 m
        // ahead and the others past the far end.
        var count = MeshTiles.Seen(tiles, Matrix4x4.CreateTranslation(0, 0, shift), view.Frustum, view.Position,
            reach == 0 ? float.PositiveInfinity : reach, seen);

        Assert.Equal(runs, string.Join(' ', seen[..count].Select(run => $"{run.First}-{run.First + run.Count}")));
    }

    static Func<MeshTile, IEnumerable<string>> Triangles(Mesh mesh) => tile => Triangles(mesh, tile.First, tile.Count);

    static IEnumerable<string> Triangles(Mesh mesh, int first, int count)
    {
        var vertices = mesh.Vertices.ToArray();
        return mesh.Indices.Slice(first, count).ToArray().Chunk(3)
            .Select(corners => string.Join(';', corners.Select(index => vertices[index].Position)));
    }
}
