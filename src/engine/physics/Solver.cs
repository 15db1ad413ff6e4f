using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Lumo.Engine.Physics;

/// <summary>Keeps the solver's world in line with the scene, and steps it.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    readonly List<Body> bodies = [];
    readonly Queue<Body> staleBodies = [];
    readonly Queue<Collider> staleColliders = [];
    readonly Dictionary<ulong, Collider> collidersByShape = [];
    readonly ContactWatch contacts = new();
    readonly TriggerWatch triggers = new();
    readonly List<Constraint> unjoined = [];

    public Solver()
    {
        World = new Jitter2.World { SolveMode = SolveMode.Deterministic, Gravity = Vector3.Zero, BroadPhaseFilter = this };
        World.DynamicTree.Filter = CanEverCollide;
    }

    public Jitter2.World World { get; }

    public List<Joint> Joints { get; } = [];

    public void Step(float step)
    {
        CatchUp();
        foreach (var joint in Joints)
        {
            joint.Sync();
        }

        foreach (var body in bodies)
        {
            body.BeforeStep(step);
        }

        World.Step(step, multiThread: false);
        foreach (var body in bodies)
        {
            body.AfterStep();
        }

        CatchUp();

        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
            {
                contacts.Gather(body, this);
            }

            triggers.Gather(body, this);
        }

        contacts.Announce();
        triggers.Announce();
    }

    /// <summary>Applies what the scene has changed since the last call.</summary>
    public void CatchUp()
    {
        // A body that finds its object rescaled sends its colliders round again.
        while (staleColliders.Count > 0 || staleBodies.Count > 0)
        {
            while (staleColliders.TryDequeue(out var collider))
            {
                collider.Sync();
            }

            while (staleBodies.TryDequeue(out var body))
            {
                body.Sync();
            }
        }
    }

    public void SyncLater(Body body) => staleBodies.Enqueue(body);

    public void SyncLater(Collider collider) => staleColliders.Enqueue(collider);

    /// <param name="parked">The body's own from before it was switched off, if it has one.</param>
    public RigidBody Add(Body body, RigidBody? parked)
    {
        bodies.Add(body);
        if (parked is { IsValid: true })
        {
            return parked;
        }

        var rigid = World.CreateRigidBody();
        rigid.Damping = (0, 0);

        // Few bodies are ever loose at once, and one that sleeps would miss slow pushes and its wheels' springs.
        rigid.DeactivationThreshold = (0, 0);
        rigid.BeginCollide += SetFriction;
        return rigid;
    }

    /// <summary>
    /// Takes the body, whose shapes are already gone, out of the simulation as removing it would, but keeps it for its return.
    /// </summary>
    public RigidBody Park(Body body)
    {
        bodies.Remove(body);
        var rigid = body.Rigid!;
        foreach (var constraint in rigid.Constraints)
        {
            unjoined.Add(constraint);
        }

        foreach (var constraint in unjoined)
        {
            World.Remove(constraint);
        }

        unjoined.Clear();
        rigid.MotionType = MotionType.Static;
        return rigid;
    }

    public void Discard(RigidBody? parked)
    {
        if (parked is { IsValid: true })
        {
            World.Remove(parked);
        }
    }

    public void Remember(ColliderShape shape) => collidersByShape.Add(shape.ShapeId, shape.Collider);

    public void Forget(ColliderShape shape) => collidersByShape.Remove(shape.ShapeId);

    /// <summary>The colliders of the arbiter's first and second body.</summary>
    public (Collider First, Collider Second) CollidersOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        var (one, other) = (collidersByShape[key.Key1], collidersByShape[key.Key2]);
        return one.Shape!.RigidBody == arbiter.Body1 ? (one, other) : (other, one);
    }

    public void SetFriction(Arbiter arbiter)
    {
        var (first, second) = CollidersOf(arbiter);
        arbiter.Handle.Data.Friction = MathF.Min(first.Friction, second.Friction);
    }

    public void Dispose() => World.Dispose();

    /// <summary>Joined bodies don't collide.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
        return !(a.Carrier is { } one && b.Carrier is { } other && (one.JoinedTo == other || other.JoinedTo == one));
    }

    static bool CanEverCollide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
        return a.Carrier != b.Carrier && !a.IsTrigger && !b.IsTrigger && !Passes(a, b) && !Passes(b, a);
    }

    static bool Passes(Collider moving, Collider met) =>
        moving.Carrier is { } body && body.PassesThrough.Contains(met.Owner.Layer);
}
