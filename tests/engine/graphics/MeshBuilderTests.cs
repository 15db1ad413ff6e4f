/*
 * Checks the geometry that MeshBuilder makes: which way its surfaces face, and that joining equal
 * vertices in Build changes no triangle. Both tests read the finished Mesh through its indices,
 * since that is how triangles are formed from shared vertices.
 */
namespace Lumo.Tests;

public sealed class MeshBuilderTests
{
    static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(Color.White, Vector3.Zero, new Vector3(1, 2, 3)),
        ["ball"] = mesh => mesh.Ball(Color.White, Vector3.Zero, new Vector3(1, 2, 3), smooth: true),
        ["cone"] = mesh => mesh.Rod(Color.White, -Vector3.One, Vector3.One, 1, endRadius: 0),
    };

    [Theory]
    [InlineData("box", 1)]
    [InlineData("box", -1)]
    [InlineData("ball", -1)]
    [InlineData("cone", 1)]
    public void SolidsFaceOutwardsAlsoInAMirror(string shape, float mirror)
    {
        var builder = new MeshBuilder();
        // A scale of -1 along one axis reverses the winding of triangles, so the builder has to
        // turn them back or they would face inwards.
        using (builder.Scaled(new Vector3(mirror, 1, 1)))
        {
            Shapes[shape](builder);
        }

        var mesh = builder.Build();
        var vertices = mesh.Vertices.ToArray();
        // Assert.All passes on an empty list, so an empty mesh must fail here.
        Assert.NotEmpty(vertices);
        // The shapes are convex and centred on the origin, so a vertex's position itself points
        // outwards.
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        // The small negative bound lets through triangles without area, whose cross product is
        // zero give or take rounding.
        Assert.All(mesh.Indices.ToArray().Select(index => vertices[index].Position).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > -1e-5f));
    }

    [Fact]
    public void CornersAlikeAreSharedAndTheTrianglesStayAsTheyWere()
    {
        var builder = new MeshBuilder();
        builder.Ball(Color.White, Vector3.Zero, Vector3.One, smooth: true).Box(Color.Black, Vector3.One, Vector3.One);
        // The second ball lies exactly on the first but belongs to another joint.
        builder.Joint = 3;
        builder.Ball(Color.White, Vector3.Zero, Vector3.One, smooth: true);

        var (apart, shared) = (MeshBuilder.Together([builder]), builder.Build());

        Assert.True(shared.Vertices.Length < apart.Vertices.Length / 2);
        Assert.Equal(Corners(apart), Corners(shared));
    }

    static Vertex[] Corners(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        return Array.ConvertAll(mesh.Indices.ToArray(), index => vertices[index]);
    }
}
