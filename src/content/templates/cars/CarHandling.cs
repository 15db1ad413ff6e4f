namespace Lumo.Content.Templates;

/// <summary>Fits a car with all that makes it drive: body, shell, wheels and their effects, and controller.</summary>
public static class CarHandling
{
    /// <summary>In metres. The player feels for a vehicle at a height of one metre.</summary>
    const float BeltLine = 1.1f;

    /// <summary>In metres under the shell with the springs bottomed out: more than a kerb.</summary>
    const float Clearance = 0.17f;

    /// <summary>In m/s².</summary>
    const float ReverseAcceleration = 4.5f;

    /// <summary>
    /// Of the engine's range, at the top of first gear. Each gear then climbs a little higher than the last and starts well below
    /// where the last one ended, so the pitch rises over the whole speed range and every change of gear is heard.
    /// </summary>
    const float RevsAtTopOfFirstGear = 0.5f;

    static readonly string[] WheelNames = ["Front left", "Front right", "Rear left", "Rear right"];

    static readonly ParticleStyle TyreSmoke = new()
    {
        Capacity = 48,
        Lifetime = 0.7f,
        Gravity = -1.2f,
        Drag = 2,
        StartSize = 0.35f,
        EndSize = 1.5f,
        StartColor = new(0.8f, 0.8f, 0.9f, 0.3f),
        EndColor = new(0.7f, 0.7f, 0.85f, 0),
    };

    /// <param name="car">Its origin lies on the ground under its middle.</param>
    /// <param name="wheelMeshes">Front left, front right, rear left, rear right.</param>
    public static CarController Fit(SceneObject car, VehicleName name, SceneObject[] wheelMeshes)
    {
        var handling = Handlings.Of(name);
        var effects = Enumerable.Range(0, WheelNames.Length).Select(index => AddWheel(car, handling, index)).ToArray();
        car.Tag = Tags.Car;
        car.With(BodyOf(handling), Shell(name), new CarRighting());
        return car.Add(new CarController
        {
            m_CarDriveType = handling.Drive,
            m_WheelColliders = [.. effects.Select(effect => effect.wheel)],
            m_WheelMeshes = wheelMeshes,
            m_WheelEffects = effects,
            m_CenterOfMass = car.AddChild("Centre of mass", Vector3.Up * handling.CentreOfMassHeight),
            m_MaximumSteerAngle = handling.SteerAngle,
            m_SteerHelper = handling.SteerHelp,
            m_TractionControl = 0.4f,
            m_ReverseTorque = TorquePerWheel(handling, ReverseAcceleration),
            m_SlipLimit = 0.35f,
            m_Topspeed = Upgrades.BaseValue(name, VehicleUpgradeType.MaxSpeed),
            m_FullTorqueOverAllWheels = Upgrades.BaseValue(name, VehicleUpgradeType.Acceleration),
            m_Downforce = Upgrades.BaseValue(name, VehicleUpgradeType.Downforce),
            m_RevRangeBoundary = RevsAtTopOfFirstGear,
            iFlyingVehicle = handling.Hovers,
        });
    }

    /// <summary>
    /// The car's one collider: slippery, with its corners cut back a third of the way across the nose and the tail, so that it
    /// glances off walls and off a post or a bench end that a corner clips rather than stopping dead.
    /// </summary>
    public static Collider Shell(VehicleName name)
    {
        var handling = Handlings.Of(name);
        var (side, roof, end) = (handling.Size.X / 2, handling.Size.Y, handling.Size.Z / 2);
        var floor = handling.Suspension.Travel + Clearance;
        Vector3[] quarter =
        [
            new(side, floor, end - 0.7f), new(side - 0.65f, floor, end),
            new(side, BeltLine, end - 0.7f), new(side - 0.65f, BeltLine, end),
            new(side * 0.7f, roof, end * 0.4f),
        ];
        Vector3[] mirrors = [new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];
        var corners = mirrors.SelectMany(mirror => quarter.Select(point => point * mirror));
        return new HullCollider { Points = [.. corners], Friction = 0.12f };
    }

    static Body BodyOf(Handling handling)
    {
        // A solid block's inertia, but slower to pitch and roll, so that kerbs and crashes upset the car less.
        var squares = handling.Size * handling.Size * (handling.Mass / 12);
        return new Body
        {
            Mass = handling.Mass,
            Inertia = new(1.5f * (squares.Y + squares.Z), 0.8f * (squares.X + squares.Z), 1.5f * (squares.X + squares.Y)),
            AngularDamping = handling.TurnDamping,
            Continuous = true,
        };
    }

    static WheelEffects AddWheel(SceneObject car, Handling handling, int index)
    {
        var isFront = index < 2;
        var isDriven = handling.Drive != (isFront ? CarDriveType.RearWheelDrive : CarDriveType.FrontWheelDrive);
        var corner = new Vector3(index % 2 == 0 ? -1 : 1, 1, isFront ? 1 : -1);
        var hub = car.AddChild($"{WheelNames[index]} hub", handling.Hub * corner);
        hub.Layer = Layers.Wheel;
        return hub.Add(new WheelEffects
        {
            wheel = hub.Add(new Wheel
            {
                Radius = handling.Hub.Y,
                Suspension = handling.Suspension,
                Tyre = isFront ? handling.FrontTyre : handling.RearTyre,
                CoastingTorque = isDriven ? TorquePerWheel(handling, handling.Coasting) : 0,
            }),
            smoke = hub.Add(new ParticleEmitter { Style = TyreSmoke }),
            skidSound = hub.Add(new SoundSource { Clip = Sounds.Skid, Loop = true, Positional = 1, NearDistance = 10 }),
            tyreWidth = handling.TyreWidth,
        });
    }

    static float TorquePerWheel(Handling handling, float acceleration) => handling.Mass * acceleration * handling.Hub.Y / 4;
}
