using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Lumo.Engine.Physics;

/// <summary>
/// A solid or a trigger volume. It belongs to the nearest <see cref="Physics.Body"/> at or above its object;
/// without one it is part of the fixed world and costs nothing until it is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>In metres. The solver rejects shapes without volume, and objects do get scaled down to nothing.</summary>
    private protected const float Thinnest = 0.001f;

    RigidBody? fixture;
    ColliderShape? built;
    Vector3 builtScale;
    bool isStale;
    bool mustRebuild;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Of two colliders in contact, the one with less friction decides.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool IsTrigger
    {
        get;
        set
        {
            mustRebuild |= field != value;
            field = value;
            if (Shape is not null)
            {
                Invalidate();
            }
        }
    }

    public Body? Body => Shape is null || isStale ? FindBody() : Carrier;

    /// <summary>The body's object, or the collider's own when it has no body.</summary>
    public SceneObject BodyOwner => Body?.Owner ?? Owner;

    /// <summary>The world box around the collider; a point while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            PhysicsWorld.Solver.CatchUp();
            if (Shape is null)
            {
                return new Bounds(Owner.Position, Owner.Position);
            }

            Shape.CalculateBoundingBox(Shape.RigidBody.Orientation, Shape.RigidBody.Position, out var box);
            return new Bounds(box.Min, box.Max);
        }
    }

    internal ColliderShape? Shape { get; private set; }

    /// <summary>The body that the solver holds the shape on.</summary>
    internal Body? Carrier { get; private set; }

    private protected abstract RigidBodyShape CreateGeometry(Vector3 scale);

    protected override void OnWake() => Owner.Moved += OnMoved;

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Detach();

    protected override void OnDestroyed() => Owner.Moved -= OnMoved;

    internal void Invalidate()
    {
        if (isStale || !IsRunning)
        {
            return;
        }

        isStale = true;
        PhysicsWorld.Solver.SyncLater(this);
    }

    /// <summary>Brings the solver's shape in line with the object's pose, scale and body.</summary>
    internal void Sync()
    {
        isStale = false;
        if (!IsRunning)
        {
            return;
        }

        var centre = Owner.ToWorld(Centre);
        var scale = Vector3.Abs(Owner.Scale);
        var body = FindBody();
        if (mustRebuild || body != Carrier || body is { Collides: false } || IsRescaled(scale))
        {
            Detach();
        }

        if (body is null)
        {
            Fix(centre, scale);
        }
        else if (body.Collides)
        {
            Mount(body, centre, scale);
        }
    }

    internal void Detach()
    {
        mustRebuild = false;
        if (Shape is null)
        {
            return;
        }

        PhysicsWorld.Solver.Forget(Shape);
        Carrier?.Remove(Shape);
        if (fixture is not null)
        {
            PhysicsWorld.Solver.World.Remove(fixture);
        }

        (Shape, Carrier, fixture) = (null, null, null);
    }

    void Fix(Vector3 centre, Vector3 scale)
    {
        fixture ??= PhysicsWorld.Solver.World.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        fixture.Position = centre;
        fixture.Orientation = Owner.Rotation;
        if (Shape is null)
        {
            fixture.AddShape(Build(scale), MassInertiaUpdateMode.Preserve);
        }
    }

    void Mount(Body body, Vector3 centre, Vector3 scale)
    {
        var toBody = body.Owner.Rotation.Inverse();
        var offset = toBody.Apply(centre - body.WorldCentreOfMass);
        var turn = toBody * Owner.Rotation;
        if (Shape is null)
        {
            Carrier = body;
            var shape = Build(scale);
            shape.Place(offset, turn);
            body.Add(shape);
        }
        else if (!Shape.IsAt(offset, turn))
        {
            Shape.Place(offset, turn);
            body.Invalidate();
        }
    }

    ColliderShape Build(Vector3 scale)
    {
        if (built is null || IsRescaled(scale))
        {
            (built, builtScale) = (new ColliderShape(this, CreateGeometry(scale)), scale);
        }

        Shape = built;
        Shape.Place(Vector3.Zero, Quaternion.Identity);
        PhysicsWorld.Solver.Remember(Shape);
        return Shape;
    }

    bool IsRescaled(Vector3 scale) => Vector3.Distance(scale, builtScale) > Thinnest;

    // An object has one body at most, so the one on the collider's own object is the nearest.
    Body? FindBody() => Carrier is { Rigid: not null } carrier && carrier.Owner == Owner ? carrier : Body.AtOrAbove(Owner);

    // On its body's own object the shape keeps its place on the body however the object moves or turns. The body hears of
    // the move too, reads the pose again, so that the next move is heard, and tells its colliders if the object was scaled.
    void OnMoved()
    {
        if (Carrier is not { } carrier || carrier.Owner != Owner)
        {
            Invalidate();
        }
    }
}
