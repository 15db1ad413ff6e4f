using Jitter2.Dynamics.Constraints;

namespace Lumo.Engine.Physics;

/// <summary>
/// Pins the body of its object to another. It takes hold once that body is free to move, and its limits count from the pose
/// that the two have then. Joined bodies don't collide with each other.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Body? body;

    /// <summary>Without one, the body is pinned to the world.</summary>
    public Body? Connected { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own space: a hinge's pin, or the direction in which a limb points.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    protected override void OnEnabled() => PhysicsWorld.Solver.Joints.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Solver.Joints.Remove(this);
        Release();
    }

    internal void Sync()
    {
        var own = Owner.Find<Body>();
        var canHold = own is { Rigid: not null, IsKinematic: false } && Connected is null or { Rigid: not null };
        if (body is not null && (!canHold || !constraints[0].IsValid))
        {
            Release();
        }

        if (!canHold)
        {
            return;
        }

        if (body is null)
        {
            body = own!;
            body.JoinedTo = Connected;
            Constrain<BallSocket>().Initialize(Owner.ToWorld(Anchor));
            Limit(Owner.Rotation.Apply(Axis).Unit());
        }

        Drive();
    }

    private protected abstract void Limit(Vector3 worldAxis);

    /// <summary>Runs before each step while the joint holds.</summary>
    private protected virtual void Drive() { }

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        var world = PhysicsWorld.Solver.World;
        var constraint = world.CreateConstraint<T>(Connected?.Rigid ?? world.NullBody, body!.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }

    void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
            {
                PhysicsWorld.Solver.World.Remove(constraint);
            }
        }

        constraints.Clear();
        body?.JoinedTo = null;
        body = null;
    }
}
