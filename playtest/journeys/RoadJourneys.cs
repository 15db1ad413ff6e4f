/*
 * Plays a person in the city scene who takes cars out of the traffic on foot, watches a crossing
 * fill up and laps the ring road. The journeys share no state: each gets a Pilot, opens the scene
 * through it and chains its actions, with assertions between them. Both car-taking journeys hail a
 * car first and note where it stands, because entering it ends the hailed object and seats the
 * player in another.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Templates;
using Lumo.Kits.Traffic;

namespace Lumo.Playtest;

public static class RoadJourneys
{
    /// <summary>In metres from the ring road's centre line: the hard shoulder, outside the traffic.</summary>
    const float Shoulder = 8.8f;

    [Journey]
    public static void TakeATrafficCar(Pilot pilot)
    {
        var hailed = pilot.Start(SceneNames.City).Wait(3).Hail(Tags.TrafficCar);
        // The gap between the player and the front bumper: the player's distance ahead of the
        // car's centre, less half its length. A player 4 m ahead of a 4 m car has 4 - 2 = 2 m,
        // which is within range.
        var ahead = hailed.Owner.ToLocal(pilot.Player.Position).Z - hailed.Footprint.Y / 2;
        Assert.InRange(ahead, 1, 3.5f);
        pilot.Wait(4).View("traffic-waits-for-the-player");
        Assert.True(hailed.SecondsStanding > 4);

        var place = hailed.Owner.Place;
        pilot.Enter(hailed.Owner);
        var taken = pilot.Hub.currCar!;
        Assert.False(hailed.Exists());
        Near.Equal(place.Position, taken.Position, 0.5f);

        pilot.DriveTo(place.Offset(0, 0, 15).Position);
        Assert.Equal(8 * TrafficSystem.CarsPerDensity, pilot.Traffic.Cars.Count, tolerance: 3f);
    }

    /// <summary>Stops a car by stepping into its lane, then walks round its front, out of the lane, to the driver's door.</summary>
    [Journey]
    public static void BorrowATrafficCarFromTheSide(Pilot pilot)
    {
        var hailed = pilot.Start(SceneNames.City).Wait(3).Hail(Tags.TrafficCar);
        var (car, halfWidth, halfLength) = (hailed.Owner, hailed.Footprint.X / 2, hailed.Footprint.Y / 2);
        var stop = car.Place;
        // Offsets are in the stopped car's own axes, with negative X on the driver's side. This
        // point is clear of the front corner, so that the next walk runs back beside the car and
        // not through it.
        pilot.WalkTo(stop.Offset(-halfWidth - 1.4f, 0, halfLength + 1.2f).Position);
        pilot.WalkTo(stop.Offset(-halfWidth - 1.1f, 0, 0.3f).Position).Wait(1.5f);

        // The camera still looks the way that the player first walked out: it is turned to see them at the door.
        pilot.WalkUpTo(car).Drag(new Vector2(340, 500), new Vector2(940, 500)).Wait(0.5f).View("borrowing-a-car-from-the-side");
        Near.Equal(stop.Position, car.Position, 0.2f);

        pilot.StartEntering(car).UntilSeated();
        Assert.False(hailed.Exists());
        Near.Equal(stop.Position, pilot.Hub.currCar!.Position, 0.5f);
    }

    [Journey]
    public static void WatchABusyCrossing(Pilot pilot)
    {
        var crossing = RoadNetwork.Junctions.MinBy(junction => Vector3.Distance(junction.Position, new(44, 0, 0)))!;
        var corner = new Place(crossing.Position + new Vector3(9.5f, 0.15f, -13), yaw: -35);
        pilot.Start(SceneNames.City).StandAt(corner);
        var traffic = pilot.Traffic;
        (traffic.Density, traffic.VehicleCount) = (12, int.MaxValue);
        int CarsThere() => traffic.Cars.Count(car => Vector3.Distance(car.Owner.Position, crossing.Position) < 17);
        pilot.Until("several cars meet", () => CarsThere() >= 4, within: 120).View("traffic");
    }

    [Journey]
    public static void LapTheRingRoad(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var lap = RoadNetwork.RingLap(Shoulder);
        var sports = CarTemplates.Quessanti.Spawn(new Place(lap[0], (lap[1] - lap[0]).Heading()));
        var car = sports.Get<CarController>();
        pilot.Board(sports);

        var (start, fastest) = (Clock.Now, 0f);
        // The starting point is added at the end to close the lap. The callback only ever returns
        // false, so it never ends the drive: it serves to sample the speed and the tilt on the
        // way.
        pilot.DriveAlong([.. lap[1..], lap[0]], mph: 150, until: () =>
        {
            fastest = MathF.Max(fastest, car.CurrentSpeed);
            // Up.Y is 1 on a level car and the cosine of its tilt otherwise, so 0.9 allows about
            // 26 degrees.
            Assert.True(sports.Up.Y > 0.9f, $"The car tips over at {sports.Position}.");
            return false;
        });
        Assert.Equal(car.MaxSpeed, fastest, tolerance: 1f);
        Assert.InRange(Clock.Now - start, 40, 75);
        pilot.Leave();
    }
}
