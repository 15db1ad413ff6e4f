/*
 * Checks walking on a mesh of flat rectangles in three layers: WalkMesh finds places to stand,
 * PathFinder joins them into a path, and WalkAgent asks for paths over several frames and follows
 * them. Most tests use the small U-shaped Bend, where the right answers can be worked out by hand;
 * one runs over the whole city's walkways. The finder fills a list that the caller owns and uses
 * again.
 */
using Lumo.Content.City;
using Lumo.Engine.Navigation;

namespace Lumo.Tests;

public sealed class NavigationTests : EngineTest
{
    // A U that opens southwards, and an island that touches it only at a corner.
    static readonly WalkMesh Bend = new(
    [
        new(new(0, 0), new(4, 16), 0), new(new(0, 16), new(20, 20), 0), new(new(16, 0), new(20, 16), 0),
        new(new(20, 20), new(24, 24), 1),
    ]);

    [Fact]
    public void SamplingFindsTheNearestPointWithRoomToStandOrNone()
    {
        // The nearest place is half a metre inside the left arm's edge at x 4, so x 3.5. It is
        // about 4.6 m away, height included, which is within 5; from x 10 both arms are 6.5 m off.
        Assert.True(Bend.Sample(new(7, 3, 5), 5, out var beside));
        Assert.Equal(new Vector3(3.5f, 0, 5), beside);
        Assert.False(Bend.Sample(new(10, 0, 5), 5, out _));
        Assert.False(new WalkMesh([]).Sample(Vector3.Zero, float.PositiveInfinity, out _));
    }

    [Fact]
    public void APathTakesTheInsideOfABendAndNoneLeadsOverACorner()
    {
        var (finder, path) = (new PathFinder(Bend), new List<Vector3>());

        Assert.True(finder.Find(new(2, 0, 2), new(18, 0, 2), margin: 1, path));
        // The margin of 1 m moves the turns from the inner corners at x 4 and 16 to x 3 and 17.
        // The legs are then about 14 m each, 42.1 m in all.
        Assert.Contains(new Vector3(3, 0, 16), path);
        Assert.Contains(new Vector3(17, 0, 16), path);
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 42, 44);

        Assert.False(finder.Find(new(2, 0, 2), new(22, 1, 22), margin: 1, path));
        // The list still held the first path, so a failed search has to empty it.
        Assert.Empty(path);
    }

    [Fact]
    public void PathsAcrossTheCityArriveAndNeverLeaveTheWalkways()
    {
        var (finder, path) = (new PathFinder(CityCrowd.Mesh), new List<Vector3>());
        var roomy = CityLayout.Walkways.Where(way => MathF.Min(way.Width, way.Depth) > 1).ToArray();
        // The walkways are widened by 2 cm, so that rounding on an edge doesn't count as leaving
        // them.
        var walkways = CityLayout.Walkways.Select(way => way.Inset(-0.02f)).ToArray();
        foreach (var from in roomy.Where((_, i) => i % 8 == 0))
        {
            var to = Chance.Pick(roomy).Centre;
            Assert.True(finder.Find(from.Centre, to, margin: 0.8f, path), $"No way from {from.Centre} to {to}.");
            Assert.Equal(to, path[^1].Flat());
            // The middle of each leg is tested, as a leg could cut across a gap with both its ends
            // on walkways.
            Assert.All(path.Zip(path.Skip(1), (a, b) => (a + b) / 2), point =>
                Assert.True(Array.Exists(walkways, way => way.Contains(point)), $"{point} is on no walkway."));
        }
    }

    [Fact]
    public void AgentsThatAskTogetherAreServedOneAFrame()
    {
        Spawn(new WalkGround(Bend));
        WalkAgent[] agents = [.. Enumerable.Range(0, 4).Select(_ => Spawn(new WalkAgent(), new(2, 0, 2)))];
        Array.ForEach(agents, agent => agent.HeadFor(new(18, 0, 2)));
        // A disabled agent must not use up a turn: the two frames serve the second and third, and
        // only the fourth still waits.
        agents[0].Enabled = false;

        Frames(2);

        Assert.Equal([false, false, false, true], agents.Select(agent => agent.AwaitsPath));
    }

    [Fact]
    public void AnAgentThatGetsNoFurtherGivesUpOrHeadsBackToTheMesh()
    {
        Spawn(new WalkGround(Bend));
        // Nothing here turns the wanted velocity into movement, so both agents stay where they
        // are. One has a route around the U, the other stands 6 m off the mesh.
        var (blocked, astray) = (Spawn(new WalkAgent(), new(2, 0, 2)), Spawn(new WalkAgent(), new(-6, 0, 2)));
        blocked.HeadFor(new(18, 0, 2));
        astray.HeadFor(new(18, 0, 2));
        Seconds(5);
        Assert.InRange(blocked.MetresLeft, 40, 46);

        Seconds(2);

        Assert.Equal(Vector3.Zero, blocked.WantedVelocity);
        // What is left is the way from x -6 to the nearest place to stand, at x 0.5.
        Assert.Equal(6.5f, astray.MetresLeft, 0.01f);
    }
}
