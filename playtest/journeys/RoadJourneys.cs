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
        pilot.Start(SceneNames.City).Wait(3);
        var traffic = World.Get<TrafficSystem>();
        TrafficCar? Coming() => traffic.Cars.FirstOrDefault(car => car.Owner.Tag == Tags.TrafficCar && HasRoadAhead(car.Owner));
        pilot.Until("a car comes up a street", () => Coming() is not null);
        var hailed = Coming()!;
        pilot.StandNear(hailed.Owner, distance: 20).Until("the car waits", () => hailed.SecondsStanding > 1);
        Assert.InRange(Vector3.Distance(hailed.Owner.Position, pilot.Player.Position), 2.5f, 7);

        var place = hailed.Owner.Place;
        pilot.StartEntering(hailed.Owner).UntilSeated();
        var taken = pilot.Hub.currCar!;
        Assert.False(hailed.Exists());
        Assert.InRange(Vector3.Distance(place.Position, taken.Position), 0, 0.5f);

        pilot.DriveTo(place.Offset(0, 0, 15).Position);
        Assert.Equal(8 * TrafficSystem.CarsPerDensity, traffic.Cars.Count, tolerance: 3f);
    }

    [Journey]
    public static void WatchABusyCrossing(Pilot pilot)
    {
        var crossing = RoadNetwork.Junctions.MinBy(junction => Vector3.Distance(junction.Position, new(44, 0, 0)))!;
        var corner = new Place(crossing.Position + new Vector3(9.5f, 0.15f, -13), yaw: -35);
        pilot.Start(SceneNames.City).StandAt(corner);
        var traffic = World.Get<TrafficSystem>();
        traffic.Density = 12;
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
        pilot.StandBeside(sports).Enter(sports);

        var (start, fastest) = (Clock.Now, 0f);
        pilot.DriveAlong([.. lap[1..], lap[0]], mph: 150, until: () =>
        {
            fastest = MathF.Max(fastest, car.CurrentSpeed);
            Assert.True(sports.Up.Y > 0.9f, $"The car tips over at {sports.Position}.");
            return false;
        });
        Assert.Equal(car.MaxSpeed, fastest, tolerance: 1f);
        Assert.InRange(Clock.Now - start, 40, 75);
        pilot.Leave();
    }

    /// <summary>Whether the car has most of a straight lane still before it.</summary>
    internal static bool HasRoadAhead(SceneObject car) => RoadNetwork.Lanes.Any(lane =>
        lane.Road.IsStraight && lane.Road.Class != RoadClass.Ring
        && car.ToLocal(lane.Points[0]).Z < 0 && car.ToLocal(lane.Points[1]) is { X: > -0.5f and < 0.5f, Z: > 26 });
}
