/*
 * Drops a ball from height 2 onto a slab at the origin and looks where it is two seconds later:
 * below zero when the slab's layer, 8, is among the layers its body passes through, held up when
 * it is 9.
 */
namespace Lumo.Tests;

public sealed class PassingThroughTests : EngineTest
{
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void ABodyFallsOnlyThroughTheLayersThatItNames(int floorLayer, bool falls)
    {
        World.Spawn(new SceneObject("Floor") { Layer = floorLayer }.With(new BoxCollider { Size = new Vector3(10, 1, 10) }));
        var ball = World.Spawn(new SceneObject("Ball", new Place(0, 2, 0))
            .With(new Body { PassesThrough = LayerSet.Of(8) }, new SphereCollider { Radius = 0.5f }));

        Seconds(2);

        Assert.Equal(falls, ball.Position.Y < 0);
    }
}
