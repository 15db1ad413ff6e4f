using Lumo.Content.City;

namespace Lumo.Tests;

/// <summary>The layout's promises, checked against the colliders that the art really puts up.</summary>
public class CityIslandTests : EngineTest
{
    public CityIslandTests()
    {
        World.Spawn(CityIsland.Build());
        Frames();
    }

    [Fact]
    public void LanesAndTheRingRoadsLapAreLevelAndClear()
    {
        var lap = RoadNetwork.RingLap(8);
        var points = RoadNetwork.Lanes.Select(lane => lane.Points).Append([.. lap, lap[0]]).SelectMany(Trace);
        Assert.All(points, point => AssertRoom(point, 1.3f));
    }

    [Fact]
    public void SpawnPointsHaveRoomForWingsAndOneIsAlwaysNear()
    {
        var spawns = CityLayout.SpawnPoints;
        Assert.All(spawns, spawn =>
        {
            AssertRoom(spawn.Position, 1.3f);
            Assert.All(Solids.Circle(spawn.Position, 3.8f, 12), tip => Assert.False(IsBlocked(tip, 1.4f)));
            Assert.DoesNotContain(CityLayout.LightPillars, pillar => Vector3.Distance(pillar.Position, spawn.Position) < 5.5f);
        });
        Assert.All(
            CityLayout.Walkways, way => Assert.Contains(spawns, spawn => Vector3.Distance(spawn.Position, way.Centre) < 75));
    }

    [Fact]
    public void WalkwaysAreClear()
    {
        var obstacles = World.All<Collider>().ToArray()
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider.Bounds)
            .Where(bounds => bounds is { Min.Y: < 2, Max.Y: > 0.3f })
            .Select(bounds => Region.Around(bounds.Centre, bounds.Size.X, bounds.Size.Z).Inset(0.05f));
        Assert.All(obstacles, obstacle => Assert.DoesNotContain(CityLayout.Walkways, obstacle.Overlaps));
    }

    [Fact]
    public void EveryPlaceHasGroundAtItsHeightAndRoomToStand()
    {
        Destination[] named =
        [
            Places.Jetpack, Places.Helipad, Places.Airstrip, Places.Jetty, Places.Quay, Places.Outskirts, Places.Girl, Places.Cat,
            .. Places.TeleportPoints, .. Places.RaceStarts,
        ];
        Place[] places = [.. named.Select(destination => destination.Place), .. Places.Nooks, Places.StartCar, Places.BesideGirl];
        Assert.All(places, place => AssertRoom(place.Position, 0.9f));
    }

    [Fact]
    public void VehiclesCanGetIntoEachBoothAndLeaveWithoutEnteringAgain()
    {
        Assert.All([Places.Garage, Places.PaintShop, Places.AirPaintShop, Places.BoatSlip], site =>
        {
            Assert.All(Trace([site.Exit.Position, site.Booth.Position]), point => Assert.False(IsBlocked(point, 2)));
            Assert.True(Vector3.Distance(site.Exit.Position, site.Entrance.Floor.Position) > site.Entrance.Size.Z / 2 + 4);
        });
    }

    [Fact]
    public void BoothsAndPumpsAreDryAndTheWayOutIsNot()
    {
        static bool IsDry(Place place) => Bounds.AnyContains(Atmosphere.Current.Shelters, place.Position + Vector3.Up);
        DriveIn[] halls = [Places.Garage, Places.PaintShop, Places.BoatSlip];
        Assert.All(halls, site => Assert.True(IsDry(site.Booth) && !IsDry(site.Exit)));
        Assert.All(Places.FuelStations, station => Assert.True(IsDry(station.Pumps.Floor)));
    }

    [Fact]
    public void FlatRoofsCanBeLandedOn()
    {
        var flat = CityLayout.Buildings.Where(building => building.Family is BuildingFamily.Office or BuildingFamily.Shophouse);
        Assert.All(flat, building => AssertRoom(building.Footprint.Centre with { Y = building.Level + building.Height }, 0.3f));
    }

    [Fact]
    public void ShopAwningsAreSolidAboveTheHeadsOfWalkers()
    {
        // The shop fronts that face the harbour's fuel station across its lane.
        var fronts = Places.FuelStations[0].Place.Position + new Vector3(-19.3f, 0, 0);
        var overhead = Enumerable.Range(-12, 25).Select(metres =>
            PhysicsWorld.Ray(fronts + new Vector3(0, 0.1f, metres), Vector3.Up, 4, out var hit, triggers: false)
                ? hit.Distance
                : float.PositiveInfinity).ToArray();
        Assert.All(overhead, height => Assert.True(height > 2.2f));
        Assert.True(overhead.Count(height => height < 3.2f) > overhead.Length / 2);
    }

    [Fact]
    public void ATowerHidesOnlyWhileTheCameraIsInsideIt()
    {
        var camera = Spawn(new Camera());
        foreach (var (x, hidden) in new[] { (0, true), (30, false) })
        {
            camera.Owner.Position = Landmarks.Spire.Place.Position + new Vector3(x, 30, 0);
            Frames();
            Assert.Equal(hidden, World.All<MeshView>().ToArray().Any(view => !view.Enabled));
        }
    }

    static IEnumerable<Vector3> Trace(Vector3[] line) => line.Zip(line.Skip(1)).SelectMany(stretch =>
    {
        var steps = 1 + (int)Vector3.Distance(stretch.First, stretch.Second);
        return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(stretch.First, stretch.Second, (step + 0.5f) / steps));
    });

    static bool IsBlocked(Vector3 foot, float radius) => PhysicsWorld.Touches(foot + Vector3.Up * (radius + 0.2f), radius);

    static void AssertRoom(Vector3 foot, float radius)
    {
        Assert.False(IsBlocked(foot, radius));
        Assert.True(PhysicsWorld.Ray(foot + Vector3.Up, Vector3.Down, 2, out var hit));
        Assert.Equal(foot.Y, hit.Point.Y, 0.02f);
        Assert.Equal(Tags.Ground, hit.Collider.Owner.Tag);
    }
}
