using Lumo.Content.City;
using Lumo.Content.Models;
using Lumo.Content.Races;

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

    /// <summary>
    /// A called-up vehicle may be any, turned any way, at any spawn point: the helicopter's tail rotor and the glider's wings
    /// must overhang no road and touch no building, awning, tree or lamp. And from anywhere that people walk or land, one is
    /// near.
    /// </summary>
    [Fact]
    public void SpawnPointsHaveRoomForTheLargestVehicleAndOneIsAlwaysNear()
    {
        // Metres: a block is about 80 long between two streets, some 17 s at a run.
        const float ABlocksWalk = 75;

        // Metres that a tree's crown spreads from its trunk, the widest being on the lawn.
        const float Crown = 4.5f;

        float[] reaches =
        [
            HelicopterModel.TailHub.Flat().Length() + HelicopterModel.TailRotorRadius,
            HelicopterModel.MainHub.Flat().Length() + HelicopterModel.MainRotorRadius,
            HelicopterModel.Beacon.Flat().Length(), GliderModel.WingTip.Flat().Length(),
        ];
        var reach = reaches.Max() + 0.3f;
        var spawns = CityLayout.SpawnPoints;
        Assert.All(spawns, spawn =>
        {
            var (at, point) = ($"at {spawn.Position}", spawn.Position);
            AssertRoom(point, 1.3f);
            Assert.False(Kerbside.OnTheCarriageway(point, reach), $"It reaches over a road {at}.");

            // Lowered from the sky, a ball as wide as the vehicle's reach comes down on the ground, and on nothing higher.
            var above = point + Vector3.Up * 200;
            Assert.True(PhysicsWorld.Sweep(above, reach, Vector3.Down, 200, out var hit, triggers: false));
            Assert.True(MathF.Abs(above.Y - hit.Distance - reach - point.Y) < 0.2f, $"It meets {hit.Collider.Owner.Name} {at}.");

            bool Near(Vector3 other, float metres) => Vector3.Distance(other.Flat(), point.Flat()) < reach + metres;
            Assert.DoesNotContain(CityLayout.LightPillars, pillar => Near(pillar.Position, 0.5f));
            Assert.DoesNotContain(CityLayout.Props, prop => prop.Kind is PropKind.Tree or PropKind.BlossomTree or PropKind.Pine
                ? Near(prop.Place.Position, Crown)
                : prop.Footprint.Inset(-reach).Contains(point));
        });

        Region[] walked = [.. CityLayout.Walkways, Island.Runway, Island.Apron];
        var far = walked.SelectMany(way => Grid(way, 3))
            .Where(foot => !spawns.Any(spawn => Vector3.Distance(spawn.Position.Flat(), foot) < ABlocksWalk)).ToArray();
        Assert.True(far.Length == 0, $"None is near {string.Join(", ", far.Take(20))}.");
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

    /// <summary>A car brought off the street into a race's zone meets nothing on the way, nor one driven there from the plaza.</summary>
    [Fact]
    public void ACarDrivesStraightFromARacesLineAndFromTheFirstCarIntoItsZone()
    {
        var driven = Courses.All.Where(course => !course.IsFlown).Select(course => course.Start);
        Assert.All(driven, start => Assert.All(Trace([start.Line.Position, start.Place.Position]), point =>
            Assert.False(IsBlocked(point, 1.5f), $"The way into the {start.Name}'s zone is blocked at {point}.")));

        // The first car stands on the plaza, and a newcomer drives it round the fountain to the zone they can see from it.
        var roundTheFountain = Landmarks.Fountain.Place.Offset(12, 0, 14).Position;
        Assert.All(Trace([Places.StartCar.Position, roundTheFountain, Places.StreetRace.Place.Position]), point =>
            Assert.False(IsBlocked(point, 1.5f), $"The way from the first car to the street race is blocked at {point}."));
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

    /// <summary>Points over the region, so many metres apart, at height 0.</summary>
    static IEnumerable<Vector3> Grid(Region region, float step)
    {
        for (var x = region.West; x < region.East + step; x += step)
        {
            for (var z = region.South; z < region.North + step; z += step)
            {
                yield return new(MathF.Min(x, region.East), 0, MathF.Min(z, region.North));
            }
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
