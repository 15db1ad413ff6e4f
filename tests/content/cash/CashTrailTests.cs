/*
 * Probes the built island's colliders round each cash pickup.
 */
using Lumo.Content.Cash;
using Lumo.Content.City;

namespace Lumo.Tests;

public sealed class CashTrailTests : EngineTest
{
    [Fact]
    public void ThereIsRoomAtEveryPickupForWhoeverCollectsIt()
    {
        World.Spawn(CityIsland.Build());
        Frames();
        // Yields the blocked points themselves, so that a failure prints where they are.
        IEnumerable<Vector3> Blocked(IEnumerable<Vector3> trail, float lift, float room) =>
            trail.Where(point => PhysicsWorld.Touches(point + Vector3.Up * lift, room, triggers: false));

        // The lift exceeds the radius by 0.1 m, which keeps the ball off level ground.
        Assert.Equal("", string.Join(' ', Blocked(CashTrails.OnFoot, 0.7f, 0.6f)
            .Concat(Blocked(CashTrails.ByCar, 1.3f, 1.2f))
            .Concat(Blocked(CashTrails.InTheAir, 0, 4))));
        // Nor may a pickup on foot float: something solid must lie within 0.2 m.
        Assert.DoesNotContain(CashTrails.OnFoot, point => !PhysicsWorld.Touches(point, 0.2f, triggers: false));
    }
}
