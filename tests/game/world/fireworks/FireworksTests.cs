/*
 * Checks two ways of setting off fireworks: a fixed pool lit at given positions, and a spawner
 * that scatters copies of an effect around a point. Both tests let game time run and then look at
 * what is burning, hidden or lying on the ground.
 */
using Lumo.Content.Templates;
using Missions;

namespace Lumo.Tests;

public sealed class FireworksTests : EngineTest
{
    [Fact]
    public void ThePoolBurnsFadesAndHidesOnlyTheFireworksThatHaveAPosition()
    {
        var pool = Fireworks.AddPool(new Scene("Fireworks"), count: 2, height: 10);
        World.Spawn(pool.Owner);
        var (lit, spare) = (pool.fireworks[0], pool.fireworks[1]);
        var spot = new SceneObject("Spot", new Place(5, 0, 9));

        // One position for two fireworks, so the second must stay hidden.
        pool.SetFireworksToPositions([spot], 1.5f);
        Seconds(1);
        Assert.True(lit.IsEmitting && lit.Owner.Position == spot.Position && !spare.Owner.Active);
        var sparks = lit.Owner.AllBelow<ParticleEmitter>().SelectMany(part => part.Particles.ToArray());
        Assert.InRange(sparks.Count(spark => spark.Position.Y > 4), 100, 400);

        // At 4.4 seconds the emitter has stopped but its object is still active; at 4.6 it is
        // hidden. That fits 1.5 seconds of burning and about three of fading.
        Seconds(3.4f);
        Assert.True(lit is { IsEmitting: false, Owner.Active: true });
        Seconds(0.2f);
        Assert.False(lit.Owner.Active);
    }

    [Fact]
    public void TheSpawnerScattersTwentyEffectsOnTheGroundAboutItsPoint()
    {
        var spawner = Spawn(new FireworkSpawner());
        // With no effects listed yet, the call must pass without throwing.
        spawner.Spawn();
        spawner.visualEffects.Add(new Template("Effect", effect => effect.Add(new Flare())));

        var centre = new SceneObject("Centre", new Place(100, 7, 0));
        // Twenty effects at 0.05 seconds apart take about one second, well within the two waited.
        spawner.MultipleSpawn(centre, 0.05f);
        Seconds(2);

        Vector3[] points = [.. World.All<Flare>().ToArray().Select(effect => effect.Owner.Position)];
        Assert.Equal(20, points.Distinct().Count());
        // The centre is 7 units up, but the effects must lie at height zero, within 20 units of
        // the point beneath it.
        Assert.All(points, point => Assert.True(point.Y == 0 && Vector3.Distance(point, centre.Position.Flat()) <= 20));
    }
}
