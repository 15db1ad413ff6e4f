using AI;
using Lumo.Content.City;
using Lumo.Game.Pedestrians;
using Lumo.Kits.Traffic;

namespace Lumo.Playtest;

/// <summary>A drive through the middle of the town and back by the ring road, the same in every run.</summary>
public sealed class CityTour
{
    const float Mph = 50;

    readonly SceneObject car = World.Get<V_CarControl>().Owner;
    readonly Pilot pilot;
    readonly KeyboardDriver driver;
    Vector3 last;

    /// <summary>Seats the player in the plaza's car and puts it on the road.</summary>
    public CityTour(Pilot pilot)
    {
        this.pilot = pilot;
        var route = Route();
        pilot.Board(car);
        World.Get<TrafficSystem>().ClearArea(route[0], radius: 20);
        car.Place = new Place(route[0], Rotations.Facing(route[1] - route[0]));
        driver = new KeyboardDriver(pilot, car.Get<Body>(), route, Mph, stop: true);
        last = car.Position;
    }

    public static int Vehicles => World.All<TrafficCar>().Length;

    public static int Pedestrians => World.All<AICharacterControl>().Length;

    public float MetresDriven { get; private set; }

    /// <summary>Multiplies the traffic and the pedestrians.</summary>
    public static void Crowd(int factor)
    {
        if (factor == 1)
        {
            return;
        }

        var traffic = World.Get<TrafficSystem>();
        (traffic.Density, traffic.VehicleCount) = (traffic.Density * factor, int.MaxValue);
        World.Get<AIHumanController>().maxHumans *= factor;
        World.Get<CrowdRegulator>().crowdSize *= factor;

        // At speed it is the room on the pavements and the spawner's one attempt in four frames that limit the crowd.
        var spawner = World.Get<CreateHumanAI>();
        spawner.personalSpace /= factor;
        spawner.Every(4 * Clock.Step / (factor - 1), () =>
        {
            if (spawner.createHumans)
            {
                spawner.CreateAIHuman(Chance.Pick(World.Get<AIHumanController>().humansTemplates));
            }
        });
    }

    public void Drive(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            driver.Drive();
            pilot.Frames();
            MetresDriven += Vector3.Distance(last, car.Position);
            last = car.Position;
        }
    }

    /// <summary>It keeps to the centre line, between the lanes, so that the traffic seldom holds it up.</summary>
    public static Vector3[] Route()
    {
        float[] xs = [.. RoadNetwork.Junctions.Select(junction => junction.Position.X).Distinct().Order()];
        float[] zs = [.. RoadNetwork.Junctions.Select(junction => junction.Position.Z).Distinct().Order()];
        var (midX, midZ) = (xs[xs.Length / 2], zs[zs.Length / 2]);
        return
        [
            new(midX, 0, zs[1]), new(midX, 0, zs[^2]), new(xs[1], 0, zs[^2]), new(xs[1], 0, midZ), new(xs[^1], 0, midZ),
            new(xs[^1], 0, zs[1]),
        ];
    }
}
