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
        using (builder.Scaled(new Vector3(mirror, 1, 1)))
        {
            Shapes[shape](builder);
        }

        var mesh = builder.Build();
        var vertices = mesh.Vertices.ToArray();
        Assert.NotEmpty(vertices);
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        Assert.All(mesh.Indices.ToArray().Select(index => vertices[index].Position).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > -1e-5f));
    }

    [Theory]
    [InlineData("box", true)]
    [InlineData("faceted ball", true)]
    [InlineData("ball", false)]
    [InlineData("two colours", false)]
    [InlineData("one corner glows", false)]
    [InlineData("two joints", false)]
    public void AMeshIsFacetedOnlyWhereEveryTrianglesCornersAgree(string shape, bool faceted)
    {
        static void Triangle(MeshBuilder mesh, Surface last, byte lastJoint = 0)
        {
            int Corner(Vector3 place, Surface surface) => mesh.Corner(place, Vector3.UnitY, surface);
            var (first, second) = (Corner(Vector3.Zero, Color.White), Corner(Vector3.UnitX, Color.White));
            mesh.Joint = lastJoint;
            mesh.Join(first, second, Corner(Vector3.UnitZ, last));
        }

        var shapes = new Dictionary<string, Action<MeshBuilder>>(Shapes)
        {
            ["faceted ball"] = mesh => mesh.Ball(Color.White, Vector3.Zero, Vector3.One, smooth: false),
            ["two colours"] = mesh => Triangle(mesh, Color.Black),
            ["one corner glows"] = mesh => Triangle(mesh, new Surface(Color.White, Glow: 1)),
            ["two joints"] = mesh => Triangle(mesh, Color.White, lastJoint: 1),
        };

        Assert.Equal(faceted, MeshBuilder.Make(shapes[shape]).IsFaceted);
    }
}
