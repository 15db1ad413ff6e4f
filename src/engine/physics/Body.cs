namespace Lumo.Engine.Physics;

/// <summary>
/// Lets the solver move an object, with the colliders at and under it. Moving or turning the object takes the body along
/// and keeps its velocity. Forces act in the next physics step, and for that step only.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 pendingForce;
    Vector3 pendingTorque;
    Vector3 pendingSpin;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>In metres from the object's origin, along its own axes.</summary>
    public Vector3 CentreOfMass
    {
        get;
        set
        {
            Change(ref field, value);
            InvalidateColliders();
        }
    }

    /// <summary>About the body's own axes, in kg·m². Without it the mass is spread evenly over the solid colliders.</summary>
    public Vector3? Inertia { get; set => Change(ref field, value); }

    /// <summary>A kinematic body stays where its object is put. It blocks other bodies and meets triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            if (value)
            {
                Stop();
            }
        }
    }

    /// <summary>While false, the body's colliders are out of the world: no contact, trigger or ray finds them.</summary>
    public bool Collides
    {
        get;
        set
        {
            field = value;
            InvalidateColliders();
        }
    } = true;

    public Axes Frozen { get; set => Change(ref field, value); }

    /// <summary>Looks ahead for contacts, so that the body passes through nothing however fast it goes.</summary>
    public bool Continuous { get; set => Change(ref field, value); }

    /// <summary>
    /// Outside all triggers, the body looks for them only every so many steps: a saving for members of a crowd.
    /// </summary>
    public int TriggerInterval { get; set; } = 1;

    /// <summary>Layers that it never touches. Set it before the body wakes.</summary>
    public LayerSet PassesThrough { get; set; }

    public bool FeelsGravity { get; set; } = true;

    /// <summary>Per second: the velocity falls by about this share of itself.</summary>
    public float LinearDamping { get; set; }

    /// <inheritdoc cref="LinearDamping"/>
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 WorldCentreOfMass => Owner.Position + ToWorldAxes(CentreOfMass);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    public void AddForce(Vector3 force) => pendingForce += WhileTimePasses(force);

    public void AddLocalForce(Vector3 force) => AddForce(ToWorldAxes(force));

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    /// <summary>A force that acts alike whatever the mass, in m/s².</summary>
    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    public void AddTorque(Vector3 torque) => pendingTorque += WhileTimePasses(torque);

    public void AddLocalTorque(Vector3 torque) => AddTorque(ToWorldAxes(torque));

    /// <summary>A torque that acts alike whatever the inertia, in rad/s².</summary>
    public void AddAngularAcceleration(Vector3 acceleration) => pendingSpin += WhileTimePasses(acceleration);

    /// <summary>Frames go on while the world waits, and their pushes would all land in its next step.</summary>
    static Vector3 WhileTimePasses(Vector3 push) => Clock.Delta > 0 ? push : Vector3.Zero;

    Vector3 ToWorldAxes(Vector3 local) => Owner.Rotation.Apply(local);

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        Invalidate();
    }
}
