/*
 * Checks the route that RouteGuide draws between two moving objects on a small road map. Route
 * moves both ends, lets a frame pass so that the guide can recompute, and copies the points, so
 * StartGuiding must have been called before it.
 */
using Lumo.Kits.Minimap;

namespace Lumo.Tests;

public sealed class RouteGuideTests : EngineTest
{
    // A block of 100 by 40 with a road all round, a spur north from its far corner, and a road that joins nothing.
    static readonly RoadMap Roads = new(
    [
        [new(0, 0), new(100, 0), new(100, 40)],
        [new(0, 0), new(0, 40), new(100, 40), new(100, 90)],
        [new(300, 0), new(300, 50)],
    ]);

    readonly RouteGuide routes;

    public RouteGuideTests() => routes = Spawn(new RouteGuide(Roads)
    {
        Traveller = World.Spawn(new SceneObject("Traveller")),
        Destination = World.Spawn(new SceneObject("Destination")),
    });

    [Fact]
    public void TheRouteIsTheShortestAlongTheRoadsAsEitherEndMoves()
    {
        (Vector2 From, Vector2 To, float Metres)[] trips =
        [
            (new(20, -5), new(60, 3), 5 + 40 + 3),
            (new(10, 0), new(20, 40), 10 + 40 + 20),
            (new(95, 0), new(20, 40), 5 + 40 + 80),
            (new(95, 0), new(107, 80), 5 + 80 + 7),
            (new(100, 200), new(10, 0), 110 + 90 + 90),
        ];

        // Guiding starts once, and the trips then only move the ends. For (95, 0) to (20, 40) the
        // near corner gives 5 + 40 + 80 = 125 against 95 + 40 + 20 = 155 the other way round.
        routes.StartGuiding();
        foreach (var (from, to, metres) in trips)
        {
            var points = Route(from, to);
            Assert.Equal((from, to), (points[0], points[^1]));
            Assert.Equal(metres, points.Zip(points.Skip(1), Vector2.Distance).Sum(), 0.01f);
        }
    }

    [Fact]
    public void ADestinationThatNoRoadLeadsToIsStillPointedAt()
    {
        routes.StartGuiding();

        // The destination lies on the road that joins nothing, and must still be the last point.
        Assert.Equal(new Vector2(300, 20), Route(new(10, 0), new(300, 20))[^1]);
    }

    Vector2[] Route(Vector2 from, Vector2 to)
    {
        (routes.Traveller.Position, routes.Destination.Position) = (from.AtHeight(0), to.AtHeight(0));
        Frames();
        return routes.Points.ToArray();
    }
}
