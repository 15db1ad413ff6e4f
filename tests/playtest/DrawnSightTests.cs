/*
 * Checks DrawnSight.IsBlocked between a fixed eye and subject, with one mesh placed on, beside or
 * round the line. The case's text picks the mesh, place, material and state, so rewording a case
 * can change what it sets up. Both tests run a frame before they ask.
 */
namespace Lumo.Tests;

public sealed class DrawnSightTests : EngineTest
{
    static readonly Vector3 Eye = new(0, 2, -6), Subject = new(0, 1, 0);

    readonly SceneObject followed;

    public DrawnSightTests() => followed = World.Spawn(new SceneObject("Followed", new Place(Subject)));

    static Mesh Cube { get; } = MeshBuilder.Make(mesh => mesh.Box(Surface.Matt(0xFFFFFF), Vector3.Zero, Vector3.One));

    static Mesh Sheet { get; } = MeshBuilder.Make(mesh =>
        mesh.Face(Surface.Matt(0xFFFFFF), new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)));

    [Theory]
    [InlineData("a cube between", true)]
    [InlineData("a cube that gives way between", false)]
    [InlineData("a cube beside the line", false)]
    [InlineData("a cube round the lens", true)]
    [InlineData("a cube of the followed", false)]
    [InlineData("a sheet seen from its back", false)]
    [InlineData("a sheet seen from its front", true)]
    [InlineData("a hidden cube between", false)]
    public void OnlyWhatIsDrawnAndStandsInTheWayOrRoundTheLensCounts(string what, bool blocks)
    {
        // The last arm serves the sheets and the other cubes: (0, 1.5, -3) is the exact middle
        // between eye and subject.
        var (mesh, place, material) = what switch
        {
            "a cube beside the line" => (Cube, new Vector3(3, 1.5f, -3), new Material()),
            "a cube round the lens" => (Cube, Eye + new Vector3(0.65f, 0, 0), new Material()),
            _ => (Cube, new Vector3(0, 1.5f, -3), new Material { GivesWay = what.Contains("gives way") }),
        };
        var view = Spawn(new MeshView(what.Contains("sheet") ? Sheet : mesh, material), place);
        if (what == "a sheet seen from its back")
        {
            view.Owner.Turn(0, 180, 0);
        }

        if (what == "a cube of the followed")
        {
            // As a part of the followed object it must not count as hiding it.
            view.Owner.AttachTo(followed);
        }

        view.Enabled = what != "a hidden cube between";
        Frames();

        Assert.Equal(blocks, DrawnSight.IsBlocked(Eye, Subject, followed));
    }

    [Fact]
    public void ALensInsideAClosedModelCountsThoughItsInsideIsNotDrawn()
    {
        // Centred on the lens, so the line of sight meets the box only from within. The sheet's
        // back shows that such a side doesn't count by itself, so the lens being inside has to be
        // noticed separately.
        var box = Spawn(new MeshView(Cube, new Material()), Eye);
        box.Owner.LocalScale = new Vector3(4);
        Frames();

        Assert.True(DrawnSight.IsBlocked(Eye, Subject, followed));
    }
}
