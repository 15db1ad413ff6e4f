/*
 * Checks the city's layout as plain data, with no world spawned: the lanes as a graph, the lanes'
 * ends, the walkways and the buildings' heights. Both tests of reachability go through Flood and
 * differ only in what counts as a neighbour.
 */
using Lumo.Content.City;

namespace Lumo.Tests;

public class CityLayoutTests
{
    [Fact]
    public void TrafficCanGetFromEveryLaneToEveryJunctionWithoutTurningRound()
    {
        var leaving = RoadNetwork.Lanes.Where(lane => lane.Index == 0).ToLookup(lane => lane.From);
        foreach (var start in leaving.SelectMany(lanes => lanes))
        {
            // Turning round would mean leaving on the road just driven, so those lanes are no
            // neighbours.
            var reached = Flood(start, lane => leaving[lane.To].Where(next => next.Road != lane.Road));
            Assert.Equal(RoadNetwork.Junctions.Count, reached.Select(lane => lane.To).Distinct().Count());
        }
    }

    [Fact]
    public void LanesKeepRightAndRunTowardsTheirJunction()
    {
        Assert.All(RoadNetwork.Lanes, lane =>
        {
            var end = new Place(lane.Points[^1], (lane.Points[^1] - lane.Points[^2]).Heading());
            // Measured along the driving direction: how far the junction's middle still lies ahead
            // of the lane's end.
            Assert.InRange(Vector3.Dot(lane.To.Position - end.Position, end.Forward), Road.StopLineGap, 20);
            // Positive only if the lane ends to the right of the junction's middle.
            Assert.InRange(Vector3.Dot(end.Position - lane.To.Position, end.Right), 0.5f, lane.Road.Class.Width / 2);
        });
    }

    [Fact]
    public void EveryWalkwayCanBeReachedOnFootFromThePlaza()
    {
        var walkways = CityLayout.Walkways;
        var start = walkways.Single(walkway => walkway.Contains(Places.PlayerStart.Offset(-5, 0, 5).Position));

        // Grown by 1 cm, so that walkways which merely share an edge overlap too.
        var reached = Flood(start, from => walkways.Where(to => from.Inset(-0.01f).Overlaps(to)));

        Assert.Empty(walkways.Except(reached));
    }

    [Fact]
    public void MostRoofsAreWithinReachOfAnUnimprovedHelicopterAndOnlyTowersReachTheMapsCamera()
    {
        var buildings = CityLayout.Buildings;
        Assert.InRange(buildings.Count(building => building.Height <= 18) / (float)buildings.Count, 0.8f, 1);
        Assert.All(
            buildings.Where(building => building.Height > 25), building => Assert.Equal(BuildingFamily.Tower, building.Family));
    }

    static HashSet<T> Flood<T>(T start, Func<T, IEnumerable<T>> neighbours)
    {
        HashSet<T> reached = [start];
        for (var open = new Queue<T>([start]); open.TryDequeue(out var current);)
        {
            // Add is false for what was reached before, so nothing is queued twice and cycles come
            // to an end.
            neighbours(current).Where(reached.Add).ToList().ForEach(open.Enqueue);
        }

        return reached;
    }
}
