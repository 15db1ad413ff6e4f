using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumo.Engine.Physics;

// The body's side of a step. Its properties are the truth: they are handed to the solver before a step and read back after it.
public sealed partial class Body
{
    bool settingsChanged;
    bool isStale;
    bool awaitsResult;
    Vector3 knownPosition;
    Quaternion knownRotation;
    Vector3 knownScale;

    internal RigidBody? Rigid { get; private set; }

    /// <summary>
    /// The solver's body, kept out of the simulation while this one is switched off, so that a crowd that comes and goes
    /// makes none anew.
    /// </summary>
    RigidBody? parked;

    internal List<Wheel> Wheels { get; } = [];

    /// <summary>The body at the other end of this one's joint. The two don't collide.</summary>
    internal Body? JoinedTo { get; set; }

    /// <summary>What the body brought into the last step, before contacts changed it.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    internal int StepsToTriggerLook { get; set; }

    bool isTakingResult;

    internal static Body? AtOrAbove(SceneObject? start)
    {
        for (var holder = start; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<Body>() is { Rigid: not null } body)
            {
                return body;
            }
        }

        return null;
    }

    protected override void OnWake()
    {
        // Colliders take the one on their own object for theirs without looking further.
        if (Owner.Find<Body>() != this)
        {
            throw new InvalidOperationException($"{Owner.Name} already has a body.");
        }

        Owner.Moved += OnMoved;
    }

    protected override void OnDestroyed()
    {
        Owner.Moved -= OnMoved;
        PhysicsWorld.Solver.Discard(parked);
        parked = null;
    }

    protected override void OnEnabled()
    {
        Rigid = PhysicsWorld.Solver.Add(this, parked);
        parked = null;
        Invalidate();
        InvalidateColliders();
    }

    protected override void OnDisabled()
    {
        InvalidateColliders();
        while (Rigid!.Shapes.Count > 0)
        {
            ((ColliderShape)Rigid.Shapes[0]).Collider.Detach();
        }

        parked = PhysicsWorld.Solver.Park(this);
        Rigid = null;
    }

    internal void Add(ColliderShape shape)
    {
        MoveToObject();
        Rigid!.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Invalidate();
    }

    internal void Remove(ColliderShape shape)
    {
        Rigid!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        Invalidate();
    }

    internal void Invalidate()
    {
        settingsChanged = true;
        SyncLater();
    }

    /// <summary>Hands the solver what has changed outside it.</summary>
    internal void Sync()
    {
        isStale = false;
        if (Rigid is null)
        {
            return;
        }

        if (settingsChanged)
        {
            ApplySettings(Rigid);
        }

        // Colliders on the body's own object leave the rest of its moves to the body.
        if (Owner.Scale != knownScale)
        {
            knownScale = Owner.Scale;
            InvalidateColliders();
        }

        if (settingsChanged || Owner.Position != knownPosition)
        {
            MoveToObject();
        }
        else if (Owner.Rotation != knownRotation)
        {
            TurnToObject();
        }

        settingsChanged = false;
    }

    /// <summary>Turns this step's forces into velocity here, because the solver would apply them a step late.</summary>
    internal void BeforeStep(float step)
    {
        if (!IsKinematic)
        {
            Velocity += (pendingForce / Mass + (FeelsGravity ? PhysicsWorld.Gravity : Vector3.Zero)) * step;
            AngularVelocity += (SpinFrom(pendingTorque) + pendingSpin) * step;
            Velocity /= 1 + LinearDamping * step;
            AngularVelocity /= 1 + AngularDamping * step;
            Wheel.Carry(this, step);

            Rigid!.Velocity = Velocity;
            Rigid.AngularVelocity = AngularVelocity;
            awaitsResult = true;
        }

        ApproachVelocity = Velocity;
        pendingForce = pendingTorque = pendingSpin = Vector3.Zero;
    }

    internal void AfterStep()
    {
        if (!awaitsResult)
        {
            return;
        }

        awaitsResult = false;

        // A parent that moved afterwards would drag this body along.
        AtOrAbove(Owner.Parent)?.AfterStep();

        Velocity = Rigid!.Velocity;
        AngularVelocity = Rigid.AngularVelocity;
        isTakingResult = true;
        Owner.Rotation = Rigid.Orientation;
        Owner.Position = (Vector3)Rigid.Position - Vector3.Transform(CentreOfMass, Rigid.Orientation);
        isTakingResult = false;

        // Reading the pose again is also what lets the object's next move be heard, by its colliders among others.
        (knownPosition, knownRotation) = (Owner.Position, Owner.Rotation);
    }

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 impulse) => JVector.Transform(impulse, Rigid!.Data.InverseInertiaWorld);

    // What the solver put there needs no handing back. Colliders below the object still hear of the move: each must read its
    // pose again, or a later move of its own would raise nothing.
    void OnMoved()
    {
        if (!isTakingResult)
        {
            SyncLater();
        }
    }

    void SyncLater()
    {
        // Ragdoll bones move with every frame of an animation while there is nothing of them to solve.
        if (isStale || Rigid is null || (IsKinematic && !settingsChanged && Rigid.Shapes.Count == 0))
        {
            return;
        }

        isStale = true;
        PhysicsWorld.Solver.SyncLater(this);
    }

    void InvalidateColliders()
    {
        if (Rigid is not null)
        {
            InvalidateColliders(Owner);
        }
    }

    static void InvalidateColliders(SceneObject holder)
    {
        foreach (var component in holder.Components)
        {
            (component as Collider)?.Invalidate();
        }

        foreach (var child in holder.Children)
        {
            InvalidateColliders(child);
        }
    }

    void MoveToObject()
    {
        (knownPosition, knownRotation) = (Owner.Position, Owner.Rotation);
        Rigid!.Position = WorldCentreOfMass;
        Rigid.Orientation = knownRotation;
    }

    void TurnToObject()
    {
        // People turn at nearly every step, and the solver would file their upright capsules anew each time for nothing.
        if (Rigid!.Shapes is [ColliderShape { Collider: CapsuleCollider { Centre: { X: 0, Z: 0 } } capsule }]
            && capsule.Owner == Owner && CentreOfMass == Vector3.Zero && IsUpright(knownRotation) && IsUpright(Owner.Rotation))
        {
            Rigid.Data.Orientation = knownRotation = Owner.Rotation;
        }
        else
        {
            MoveToObject();
        }

        static bool IsUpright(Quaternion rotation) => rotation is { X: 0, Z: 0 };
    }

    void ApplySettings(RigidBody rigid)
    {
        rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rigid.AllowedMotion = (MotionAxes)(Axes.All & ~Frozen);
        rigid.EnableCcd = Continuous;
        rigid.Velocity = rigid.AngularVelocity = JVector.Zero;

        // A body back from being parked sleeps until told otherwise.
        rigid.SetActivationState(true);
        if (!IsKinematic)
        {
            rigid.SetMassInertia(Inertia is { } given ? JSymmetricMatrix.CreateScale(given) : InertiaOfSolids(rigid), Mass, false);
        }
    }

    JSymmetricMatrix InertiaOfSolids(RigidBody rigid)
    {
        var (total, volume) = (JSymmetricMatrix.Zero, 0f);
        foreach (var shape in rigid.Shapes)
        {
            if (((ColliderShape)shape).Collider.IsTrigger)
            {
                continue;
            }

            shape.CalculateMassInertia(out var inertia, out _, out var shapeVolume);
            total += inertia;
            volume += shapeVolume;
        }

        return volume > 0 ? total * (Mass / volume) : JSymmetricMatrix.Identity * Mass;
    }
}
