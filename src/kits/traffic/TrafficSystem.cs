namespace Lumo.Kits.Traffic;

/// <summary>Keeps a number of cars driving round the camera. They join and leave where nobody sees it.</summary>
public sealed class TrafficSystem : Component
{
    public const int CarsPerDensity = 3;

    /// <summary>In metres: cars are kept within this circle, whose middle lies <see cref="Lead"/> ahead of the camera.</summary>
    const float Reach = 125;

    const float Lead = 50;

    /// <summary>In metres beyond the circle that a car may stray, so that turning the camera doesn't clear the streets.</summary>
    const float Slack = 25;

    /// <summary>In metres round a car's middle, as the camera sees it.</summary>
    const float CarRadius = 3;

    /// <summary>In metres round a new car that must be free of other bodies.</summary>
    const float Berth = 11;

    /// <summary>A car that has stood for so long leaves at the first moment that it is out of sight.</summary>
    const float JamSeconds = 15;

    const int Tries = 16;
    const int TriesAtStart = 200;

    readonly List<TrafficCar> cars = [];
    readonly List<TrafficCar> spare = [];
    Track[] tracks = [];
    bool isFilled;
    int built;
    int inspected;

    public required IReadOnlyList<TrafficLane> Lanes { get; init; }

    /// <summary>Each has a <see cref="TrafficCar"/>, a body and a collider on its root.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>Cars wait while this body stands next to them, and never squeeze past it.</summary>
    public Body? Player { get; set; }

    /// <summary>Each step of it stands for <see cref="CarsPerDensity"/> cars.</summary>
    public int Density { get; set; } = 8;

    /// <summary>The most cars there are, whatever the density.</summary>
    public int VehicleCount { get; set; } = int.MaxValue;

    /// <summary>The cars on the road. Destroying or deactivating one takes it out of the traffic too.</summary>
    public IReadOnlyList<TrafficCar> Cars => cars;

    int Wanted => Math.Min(VehicleCount, Density * CarsPerDensity);

    /// <summary>Takes every car within the sphere off the road at once, seen or not.</summary>
    public void ClearArea(Vector3 centre, float radius)
    {
        foreach (var car in cars)
        {
            if (Vector3.Distance(car.Owner.Position, centre) <= radius)
            {
                car.Owner.Active = false;
            }
        }

        CollectLeavers();
    }

    protected override void OnWake() => tracks = TrackLayer.Lay(Lanes);

    protected override void OnPhysicsStep()
    {
        CollectLeavers();
        foreach (var car in cars)
        {
            car.Drive(Player.OrNull());
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Clock.IsStopped)
        {
            return;
        }

        CollectLeavers();
        var view = camera.View;
        while (cars.Count < Wanted && FindRoom(view) is var (lane, distance))
        {
            var car = TakeSpare() ?? Build();
            car.SetOff(lane, distance);
            cars.Add(car);
        }

        isFilled = true;
        if (cars.Count > 0)
        {
            inspected = (inspected + 1) % cars.Count;
            Inspect(cars[inspected], view);
        }
    }

    /// <summary>In metres outside the circle.</summary>
    static float Remoteness(in Viewpoint view, Vector3 point) =>
        (point - view.Position - view.Forward.Flat() * Lead).Flat().Length() - Reach;

    static bool IsNoticed(in Viewpoint view, Vector3 point) => Witness.Notices(view, point, CarRadius);

    /// <summary>A car that has strayed or is jammed starts afresh somewhere else.</summary>
    void Inspect(TrafficCar car, in Viewpoint view)
    {
        var isSurplus = cars.Count > Wanted;
        var isLost = car.SecondsStanding > JamSeconds || Remoteness(view, car.Owner.Position) > Slack;
        if (!(isSurplus || isLost) || IsNoticed(view, car.Owner.Position))
        {
            return;
        }

        if (isSurplus)
        {
            car.Owner.Active = false;
        }
        else if (FindRoom(view) is var (lane, distance))
        {
            car.SetOff(lane, distance);
        }
    }

    /// <summary>The first cars are there from the first picture on, so they may stand in plain sight.</summary>
    (Track Lane, float Distance)? FindRoom(in Viewpoint view)
    {
        for (var tries = isFilled ? Tries : TriesAtStart; tries > 0; tries--)
        {
            var lane = Chance.Pick(tracks);
            var distance = lane.Length * Chance.Between(0.15f, 0.7f);
            var point = lane.At(distance).Point;
            if (Remoteness(view, point) <= 0 && !(isFilled && IsNoticed(view, point)) && IsClear(point))
            {
                return (lane, distance);
            }
        }

        return null;
    }

    static bool IsClear(Vector3 point) => !PhysicsWorld.TouchesBody(point, Berth, triggers: false);

    TrafficCar? TakeSpare()
    {
        while (spare.Count > 0)
        {
            var car = spare[0];
            spare.RemoveAt(0);
            if (car.Exists())
            {
                return car;
            }
        }

        return null;
    }

    TrafficCar Build()
    {
        var car = Templates[built++ % Templates.Count].Build();
        car.Active = false;
        return Owner.AddChild(car).Get<TrafficCar>();
    }

    void CollectLeavers()
    {
        for (var i = cars.Count - 1; i >= 0; i--)
        {
            if (!cars[i].IsOnRoad)
            {
                spare.Add(cars[i]);
                cars.RemoveAt(i);
            }
        }
    }
}
