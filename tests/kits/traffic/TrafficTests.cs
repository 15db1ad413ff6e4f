/*
 * Runs city traffic on level ground and judges it from outside, by where the cars are, how fast
 * they go and how long they stand. The constructor spawns the camera and then the traffic; tests
 * let frames pass before they look for cars. Some set Density or VehicleCount and inspect the Cars
 * list. Others take a single car from LoneCar and spawn a Crate near it, which counts as the
 * player only once traffic.Player is set to it. Their distances are offsets from the car's own
 * place, so they hold on whichever lane the car was found.
 */
using Lumo.Content.City;
using Lumo.Kits.Traffic;

namespace Lumo.Tests;

/// <summary>On the island's real lanes, without its buildings: nothing hides a car from the camera.</summary>
public sealed class TrafficTests : PhysicsTest
{
    readonly TrafficSystem traffic;
    readonly Camera camera;

    public TrafficTests()
    {
        camera = Spawn(new Camera(), new Vector3(0, 3, -40));
        traffic = World.Spawn(CityTraffic.Build(player: null)).Get<TrafficSystem>();
    }

    [Fact]
    public void DenseTrafficKeepsFlowingWithoutATouchOrLeavingTheRoad()
    {
        traffic.Density = 32;
        var bumps = new HashSet<Vector3>();
        for (var second = 0; second < 120; second++)
        {
            Seconds(1);
            foreach (var car in traffic.Cars)
            {
                // Cars can join during the run, so each look gives a contact listener to those
                // that have none yet.
                _ = car.Owner.Find<Bumper>() ?? car.Owner.Add(new Bumper(bumps));
                Assert.True(car.SecondsStanding < 30, $"A car is jammed at {car.Owner.Position}.");
                Assert.True(IsOnRoad(car.Owner.Position), $"A car is off the road at {car.Owner.Position}.");
            }
        }

        Assert.Empty(bumps);
        Assert.InRange(traffic.Cars.Count, 85, 96);
        Assert.InRange(traffic.Cars.Average(car => car.Owner.Get<Body>().Velocity.Length()), 2.5, 12);
    }

    [Fact]
    public void CarsComeAndGoOutOfSightAsTheCameraTravelsAndTheDensityFalls()
    {
        Frames();
        var (known, changes) = (Positions(), 0);
        for (var frame = 0; frame < 1200; frame++)
        {
            traffic.Density = frame < 600 ? 8 : 2;
            // The camera covers 1200 × 0.15 = 180 m, from z = -40 to 140, and the density drops
            // halfway, so there is cause for cars both to come and to go.
            camera.Owner.Position += new Vector3(0, 0, 0.15f);
            Frames();
            var present = Positions();
            // Compared both ways: a known place with nothing near it now is a car that went, a
            // present place with nothing near it before is one that came. A car that merely drove
            // on is within 1 m of its last place and isn't counted.
            foreach (var place in Unmatched(known, present).Concat(Unmatched(present, known)))
            {
                changes++;
                Assert.True(!camera.View.Frustum.Touches(place, 2) || Vector3.Distance(place, camera.Owner.Position) > 150);
            }

            known = present;
        }

        Assert.True(changes > 30);
        Assert.Equal(6, known.Length);

        Vector3[] Positions() => [.. traffic.Cars.Select(car => car.Owner).Where(car => car.IsLive).Select(car => car.Position)];

        static IEnumerable<Vector3> Unmatched(Vector3[] places, Vector3[] others) =>
            places.Where(place => others.All(other => Vector3.Distance(place, other) > 1));
    }

    [Fact]
    public void ClearedAndDestroyedCarsAreReplacedUpToTheVehicleCount()
    {
        traffic.VehicleCount = 15;
        Frames(2);
        traffic.ClearArea(Vector3.Zero, 100);
        // No frame has run since the clearing, so this sees what ClearArea left and not what later
        // replaced it.
        Assert.All(traffic.Cars, car => Assert.True(car.Owner.Position.Length() > 100));

        traffic.Cars[0].Owner.Destroy();
        Seconds(10);
        Assert.Equal(15, traffic.Cars.Count(car => car.Exists()));
    }

    [Fact]
    public void ACarTakenOffTheRoadMidCrashComesBackWithNothingOfItsLastLife()
    {
        traffic.VehicleCount = 1;
        Frames(2);
        var car = traffic.Cars[0];
        var body = car.Owner.Get<Body>();
        // Handing the contact over directly gives the car a crash without a second car. The
        // velocity, spin and detention set next are further leftovers that must not survive.
        car.OnContactBegan(new Contact(car.Owner.Get<Collider>(), Ground, car.Owner.Position, Vector3.Up, 20));
        (body.Velocity, body.AngularVelocity, car.IsDetained) = (Vector3.Right * 12, Vector3.Up * 3, true);
        Frames(10);
        Assert.True(car.IsBraking);

        traffic.ClearArea(car.Owner.Position, radius: 1);
        for (var frame = 0; frame < 120 && !car.Owner.Active; frame++)
        {
            Frames();
        }

        // The same object has to come back, for only a reused car could carry anything over; that
        // is also why the body fetched earlier can still be checked.
        Assert.Equal([car], traffic.Cars);
        Assert.Equal((traffic.Owner, false, false, 0f), (car.Owner.Parent, car.IsDetained, car.IsBraking, car.SecondsStanding));
        Assert.All(car.BrakeLights, light => Assert.True(light.Brightness < 0.5f));
        Assert.True(body.AngularVelocity.Length() < 0.01f);
        Seconds(1);
        Assert.True(Vector3.Dot(body.Velocity, car.Owner.Forward) > 3 && IsOnRoad(car.Owner.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarStopsForWhatIsInItsLaneAndThenGoesRoundAllButThePlayer(bool isPlayer)
    {
        var car = LoneCar();
        var start = car.Owner.Place;
        var obstacle = Crate(start.Offset(0, 0.5f, 14).Position);
        traffic.Player = isPlayer ? obstacle : null;
        Seconds(4);
        Assert.True(car.SecondsStanding > 0 && car.IsBraking);

        Seconds(7);
        Near.Equal(start.Offset(0, 0.5f, 14).Position, obstacle.Owner.Position, 0.03f);
        // The dot product is the car's lead over the crate along the lane: negative while it waits
        // behind, as it must for a player, and positive once it has gone past.
        Assert.Equal(isPlayer, Vector3.Dot(car.Owner.Position - obstacle.Owner.Position, start.Forward) < 0);
    }

    /// <summary>A street's lane is 4.4 m wide; the car's sweep is only as wide as the car.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.9f, true)]
    [InlineData(-1.9f, true)]
    [InlineData(3.8f, false)]
    public void ACarStopsBeforeAPlayerAnywhereInItsLaneAndWaitsThere(float aside, bool isInTheWay)
    {
        var car = LoneCar();
        var start = car.Owner.Place;
        // Half the lane is 2.2 m, so a crate centred 1.9 m aside is in it, while one at 3.8 m has
        // its near side 3.3 m out.
        var player = Crate(start.Offset(aside, 0.9f, 26).Position);
        traffic.Player = player;
        Seconds(5);
        Assert.Equal(isInTheWay, car.SecondsStanding > 0);
        if (isInTheWay)
        {
            Seconds(20);
            // From the front bumper to the player's middle: if a 4 m car's centre is 4.2 m short
            // of the player, the gap is 4.2 - 2 = 2.2.
            var gap = Vector3.Dot(player.Owner.Position - car.Owner.Position, start.Forward) - car.Footprint.Y / 2;
            Assert.InRange(gap, 1.5f, 3);
            Assert.True(car.SecondsStanding > 20);
        }
    }

    /// <summary>
    /// The player walks from before the bumper round the front corner, out of the lane, to the driver's door, waits there, and
    /// then walks off onto the pavement.
    /// </summary>
    [Fact]
    public void ACarThatStoppedForAPlayerWaitsWhileTheyWalkRoundToItsDoorAndAWhileAfterTheyLeave()
    {
        var car = LoneCar();
        var player = Crate(car.Owner.Place.Offset(0, 0.9f, 26).Position);
        traffic.Player = player;
        Seconds(8);
        Assert.True(car.SecondsStanding > 1);

        var stop = car.Owner.Place;
        var (halfWidth, halfLength) = (car.Footprint.X / 2, car.Footprint.Y / 2);
        // The first leg ends ahead of the front corner and 1.6 m out from the side, so that the
        // second reaches the door without passing through the car.
        Walk(player, stop.Offset(-halfWidth - 1.6f, 0.5f, halfLength + 1.4f).Position);
        Walk(player, stop.Offset(-halfWidth - 0.8f, 0.5f, 0.2f).Position);
        Seconds(10);
        Near.Equal(stop.Position, car.Owner.Position, 0.1f);

        // This leg is 5.2 m, about 3.7 s at 1.4 m/s. The car must still be at its stop when the
        // leg ends, and be under way 5 s later.
        Walk(player, stop.Offset(-halfWidth - 6, 0.5f, 0.2f).Position);
        Near.Equal(stop.Position, car.Owner.Position, 0.1f);
        Seconds(5);
        Assert.True(Vector3.Dot(car.Owner.Position - stop.Position, stop.Forward) > 2);
    }

    [Fact]
    public void ARammedCarIsSpunAsideAndThenDrivesOn()
    {
        var car = LoneCar();
        var start = car.Owner.Place;
        // The crate comes from the left and strikes 0.8 m behind the car's middle, so that it
        // turns the car as well as pushing it.
        var ram = Crate(start.Offset(-2, 0.8f, -0.8f).Position, new Body { Mass = 700, FeelsGravity = false });
        ram.Velocity = start.Right * 15;
        Seconds(1);
        ram.Owner.Destroy();
        Assert.True(Vector3.Dot(car.Owner.Position - start.Position, start.Right) > 2);
        Assert.True(car.Owner.Forward.AngleTo(start.Forward) > 20);

        Seconds(10);
        Assert.True(IsOnRoad(car.Owner.Position) && car.Owner.Get<Body>().Velocity.Length() > 4);
    }

    /// <summary>
    /// A point is on a lane if going by way of it makes a piece less than 0.2 m longer, which is a
    /// thin ellipse round the piece. The room to the side grows with length: about 1 m at the
    /// middle of a 10 m piece, 2 m for one of 40 m.
    /// </summary>
    static bool IsOnRoad(Vector3 point) =>
        RoadNetwork.Junctions.Any(junction => junction.Box.Inset(-Road.StopLineGap).Contains(point))
        || RoadNetwork.Lanes.Any(lane => lane.Points.Zip(lane.Points.Skip(1)).Any(piece =>
            Vector3.Distance(point, piece.First) + Vector3.Distance(point, piece.Second)
            < Vector3.Distance(piece.First, piece.Second) + 0.2f));

    /// <summary>At a walker's pace, frame by frame.</summary>
    void Walk(Body person, Vector3 to, float speed = 1.4f)
    {
        while (Vector3.Distance(person.Owner.Position, to) > 0.01f)
        {
            person.Owner.Position = person.Owner.Position.Approach(to, speed / Clock.FramesPerSecond);
            // Without this, falling speed would build up from frame to frame while the position is
            // set by hand.
            person.Velocity = Vector3.Zero;
            Frames();
        }
    }

    /// <summary>Early on a long, straight lane, and watched from close by so that it stays.</summary>
    TrafficCar LoneCar()
    {
        Frames();
        // A lane of two points is one straight piece; the car must be within 22 m of its start and
        // in line with it to within a degree. First throws if no car fits.
        var car = traffic.Cars.First(car => RoadNetwork.Lanes.Any(lane => lane.Road.Class == RoadClass.Street
            && Vector3.Distance(lane.Points[0], car.Owner.Position) < 22 && lane.Points.Length == 2
            && (car.Owner.Position - lane.Points[0]).AngleTo(lane.Points[1] - lane.Points[0]) < 1));
        // With the count at one, the cars switched off next aren't made up for by new ones.
        traffic.VehicleCount = 1;
        traffic.Cars.Where(other => other != car).ToList().ForEach(other => other.Owner.Active = false);
        car.Owner.AddChild(camera.Owner).LocalPosition = Vector3.Up * 5;
        return car;
    }

    /// <summary>
    /// The listeners write to one shared set, so a single check at the end covers all the cars.
    /// </summary>
    sealed class Bumper(HashSet<Vector3> bumps) : Component, IContactListener
    {
        public void OnContactBegan(in Contact contact) => bumps.Add(contact.Point);
    }
}
