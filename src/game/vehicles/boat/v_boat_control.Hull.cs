public sealed partial class v_boat_control : ITriggerListener
{
    const float LinearDamping = 0.1f;

    /// <summary>The part of the water's drag that grows with the speed itself, not with its square.</summary>
    const float LinearDrag = 500;

    public float mass = 3000;
    public float motorForce = 10000;

    /// <summary>Hundredths of a degree of rudder, and also the turning torque for each squared m/s.</summary>
    public int rudderSensivity = 45;

    public float angularDrag = 0.8f;

    /// <summary>The height of the centre of mass.</summary>
    public float cogY = -0.5f;

    /// <summary>The kilograms of water that the whole hull displaces.</summary>
    public int volume = 9000;

    public Vector3 size = new(3, 3, 6);

    /// <summary>Along the boat's own axes.</summary>
    public Vector3 drag = new(6, 4, 0.2f);

    /// <summary>The water met in the last physics step.</summary>
    v_water_surface? waterSurface;

    public void OnTriggerEntered(Collider other) => OnTriggerHeld(other);

    public void OnTriggerHeld(Collider other) => waterSurface = other.Owner.Find<v_water_surface>() ?? waterSurface;

    protected override void OnPhysicsStep()
    {
        if (waterSurface is not { } water)
        {
            return;
        }

        var helm = IsOperated ? Helm() : Vector2.Zero;
        var level = water.Level;
        var submersion = Maths.Saturate(0.5f - (Owner.Position.Y - level) / size.Y);
        Float(submersion, water.Swell);
        Propel(helm, level);
        Resist(level, 1 + submersion * (water.waterDragFactor - 1));
        if (IsOperated)
        {
            SoundEngine(MathF.Abs(helm.Y));
        }

        waterSurface = null;
    }

    void FitBody()
    {
        if (Owner.Find<Body>() is null)
        {
            Owner.Add(new Body());
        }

        Body.Mass = mass;
        Body.LinearDamping = LinearDamping;
        Body.AngularDamping = angularDrag;
        Body.CentreOfMass = Vector3.Up * cogY;
    }

    /// <summary>The lift moves towards whichever side is lower, and so rights the hull.</summary>
    void Float(float submersion, Vector3 swell)
    {
        var lowSide = Owner.ToWorld(new Vector3(size.X * Owner.Right.Y, 0, size.Z * Owner.Forward.Y) / -2);
        Body.AddForceAt(-PhysicsWorld.Gravity * volume * submersion, lowSide + swell);
    }

    void Propel(Vector2 helm, float level)
    {
        var stern = Owner.ToWorld(new Vector3(0, size.Y, size.Z) / -2);
        if (stern.Y < level)
        {
            var (sin, cos) = MathF.SinCos(helm.X * rudderSensivity / 100 * Maths.ToRadians);
            Body.AddForceAt((Owner.Forward * cos - Owner.Right * sin) * helm.Y * motorForce, stern);
        }

        var speed = Vector3.Dot(Body.Velocity, Owner.Forward);
        Body.AddTorque(Owner.Up * speed * speed * rudderSensivity * helm.X);
    }

    void Resist(float level, float factor)
    {
        var resistance = Owner.Rotation.Apply(Owner.Rotation.Inverse().Apply(Body.Velocity) * -drag);
        var depth = (size.Z * MathF.Abs(Owner.Forward.Y) + size.Y * MathF.Abs(Owner.Up.Y)) / 2;
        Body.AddForceAt(resistance * Body.Velocity.Length() * factor, Owner.Position with { Y = level - depth });
        Body.AddForce(resistance * LinearDrag);
    }
}
