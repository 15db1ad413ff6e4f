/*
 * Puts a few colliders around a vertical line and checks which of them rays, swept spheres and
 * overlap spheres report. Rays start at Above, ten units up, and the helper Below returns the
 * first collider that such a ray meets, so Ground is the answer once all else in the way is
 * filtered out. Queries run straight after a change to the scene, without a frame between, since
 * they must see its present state.
 */
namespace Lumo.Tests;

public sealed class QueryTests : PhysicsTest
{
    static readonly Vector3 Above = new(0, 10, 0);

    [Fact]
    public void RaysMeetTriggersAndSkipTheIgnoredLayerAndWhatTheyStartIn()
    {
        // These three shapes enclose the start of the ray, so none of them may be reported.
        Spawn(new CapsuleCollider(), Above);
        Spawn(new HullCollider { Points = [new(-1, -1, -1), new(1, -1, -1), new(0, -1, 1), Vector3.UnitY] }, Above);
        Spawn(new BoxCollider(), Above);
        var zone = Spawn(new BoxCollider(), new Vector3(0, 7, 0));
        zone.Owner.Layer = LayerSet.IgnoreRaycastLayer;
        var trigger = Spawn(new SphereCollider { IsTrigger = true }, new Vector3(0, 4, 0));

        Assert.Same(trigger, Below());
        Assert.Same(Ground, Below(triggers: false));
        Assert.Same(zone, Below(LayerSet.Everything));
        // The ray ends at height 5: the zone at 7 lies in its way but on the ignored layer, and
        // the trigger around height 4 is out of reach.
        Assert.False(PhysicsWorld.Ray(Above, Vector3.Down, 5, out _));
    }

    [Fact]
    public void QueriesSeeAColliderWhereItIsNow()
    {
        var parent = World.Spawn(new SceneObject("Parent"));
        var box = parent.AddChild("Box", new(0, 2, 0)).Add(new BoxCollider { Size = new(6, 1, 1), Centre = new(3, 0, 0) });
        Frames();
        parent.Place = new Place(0, 1, 4, yaw: 90);
        parent.LocalScale = new(2);
        Assert.Same(box, Below());
        // The collider's centre is (3, 2, 0) in the parent's space, doubled to (6, 4, 0), turned
        // by the yaw to (0, 4, -6) and moved to (0, 5, -2). Its half sizes become 1, 1 and 6 along
        // the world's axes, which puts the far corner at (1, 6, 4).
        Near.Equal(new(1, 6, 4), box.Bounds.Max);

        box.Enabled = false;
        Assert.Same(Ground, Below());
    }

    [Fact]
    public void SpheresFindARampAndItsSlope()
    {
        Vector3[] wedge = [new(-2, 0, -2), new(2, 0, -2), new(-2, 0, 2), new(2, 0, 2), new(-2, 4, 2), new(2, 4, 2)];
        var ramp = Spawn(new HullCollider { Points = wedge });
        Spawn(new BoxCollider(), Above);

        // The slope is the plane y = z + 2. A sphere of radius 0.5 touches it when its centre is
        // at 2 + 0.5 * √2 = 2.707, hence the distance 7.293. The direction has length 3, so this
        // also shows that distance is in world units, not in multiples of the direction.
        Assert.True(PhysicsWorld.Sweep(Above, 0.5f, Vector3.Down * 3, 20, out var hit));
        Near.Equal(new Vector3(0, 1, -1).Unit(), hit.Normal, 0.01f);
        Near.Equal(new(0, 2.354f, 0.354f), hit.Point, 0.01f);
        Assert.Equal(7.293, hit.Distance, 0.01);

        List<Collider> found = [];
        // The point (0, 3, 0) is 1 / √2 = 0.707 from the slope, between the two radii.
        Assert.False(PhysicsWorld.Overlap(new(0, 3, 0), 0.6f, found));
        Assert.True(PhysicsWorld.Overlap(new(0, 3, 0), 0.8f, found));
        Assert.Equal([ramp], found);
    }

    [Fact]
    public void ALookForBodiesPassesOverFixedCollidersAndTriggers()
    {
        Spawn(new BoxCollider { Size = new(1, 4, 8) }, new Vector3(0, 2, 0));
        var zone = Crate(new(6, 0.5f, 0), new Body { IsKinematic = true });
        zone.Owner.Get<BoxCollider>().IsTrigger = true;

        Assert.True(PhysicsWorld.Touches(new(1, 2, 0), 1));
        // The wall has no Body, so it counts for Touches but not here.
        Assert.False(PhysicsWorld.TouchesBody(new(1, 2, 0), 1));
        Assert.False(PhysicsWorld.TouchesBody(new(6, 0.5f, 0), 1, triggers: false));

        var crate = Crate(new(2.5f, 0.5f, 0));
        Assert.True(PhysicsWorld.TouchesBody(new(1, 2, 0), 1.5f));
        // No frame runs after the move, yet the query must already miss the crate.
        crate.Owner.Position = new(20, 0.5f, 0);
        Assert.False(PhysicsWorld.TouchesBody(new(1, 2, 0), 1.5f));
    }

    [Fact]
    public void QueriesAllocateNothing()
    {
        Crate(new(0, 0.5f, 0));
        var before = 0L;
        // The first round may allocate while code and buffers warm up. The second overwrites the
        // baseline, so it alone is measured.
        for (var round = 0; round < 2; round++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            PhysicsWorld.Ray(Above, Vector3.Down, 20, out _);
            PhysicsWorld.Sweep(Above, 1, Vector3.Down, 20, out _);
            PhysicsWorld.Touches(Vector3.Zero, 1);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Collider Below(LayerSet? mask = null, bool triggers = true)
    {
        Assert.True(PhysicsWorld.Ray(Above, Vector3.Down, 20, out var hit, mask, triggers));
        return hit.Collider;
    }
}
