/*
 * Answers the ray, sweep and overlap searches of PhysicsWorld from the solver's dynamic tree. Cast
 * lets the tree do the search, with filters that put each collider to Counts; Overlap takes
 * candidates from the tree and tests them itself. The static query and list are shared, so
 * searches must run one at a time. The scene's changes have to be applied first, which
 * PhysicsWorld.Prepare does through CatchUp.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lumo.Engine.Physics;

/// <summary>A search of the world, and the colliders that count for it.</summary>
/// <param name="Loose">Whether the colliders of bodies that the solver moves count.</param>
/// <param name="Fixed">Whether the colliders without a body count.</param>
readonly record struct Query(LayerSet Layers, bool Triggers, Body? Ignored, bool Loose = true, bool Fixed = true)
{
    // The tree's filters carry no state, and a closure for each ray would allocate.
    static readonly DynamicTree.RayCastFilterPre RayCounts = proxy => running.Counts(proxy);
    static readonly DynamicTree.SweepCastFilterPre SweepCounts = proxy => running.Counts(proxy);
    /// <summary>
    /// The normal is zero when the ray starts inside a shape; refusing that hit lets the search go
    /// on to colliders further along.
    /// </summary>
    static readonly DynamicTree.RayCastFilterPost RayStartsOutside = hit => hit.Normal != JVector.Zero;
    static readonly DynamicTree.SweepCastFilterPost SweepStartsOutside = hit => hit.Normal != JVector.Zero;
    static readonly List<IDynamicTreeProxy> Nearby = [];
    static Query running;

    static DynamicTree Tree => PhysicsWorld.Solver.World.DynamicTree;

    public bool Cast(Vector3 origin, float radius, Vector3 direction, float distance, out RayHit hit)
    {
        hit = default;
        // Normalizing a zero vector would give NaN, so a cast without direction or length ends
        // here as a miss.
        if (direction.LengthSquared() < float.Epsilon || distance <= 0)
        {
            return false;
        }

        // Must be set before the cast, as the static filters read it.
        running = this;
        direction = Vector3.Normalize(direction);
        if (radius <= 0)
        {
            if (Tree.RayCast(origin, direction, distance, RayCounts, RayStartsOutside, out var met, out var normal, out var at))
            {
                hit = new RayHit(ColliderOf(met!), origin + direction * at, normal, at);
            }
        }
        else if (Tree.SweepCastSphere(radius, origin, direction, distance, SweepCounts, SweepStartsOutside,
                     out var met, out _, out _, out var inwards, out var at))
        {
            // The sphere's centre stops one radius short of the surface. With radius 0.5, moving
            // along X from zero to a facing wall, at = 3 gives the point 3.5 and the normal -X.
            hit = new RayHit(ColliderOf(met!), origin + direction * at + (Vector3)inwards * radius, -inwards, at);
        }

        return hit.Collider is not null;
    }

    /// <summary>Without a list to fill, the search ends at the first collider.</summary>
    public bool Overlap(Vector3 centre, float radius, List<Collider>? found)
    {
        found?.Clear();
        Nearby.Clear();
        // The box is wider than the sphere at its corners, so what it finds is only a candidate.
        Tree.Query(Nearby, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var proxy in Nearby)
        {
            if (!Counts(proxy))
            {
                continue;
            }

            var shape = (ColliderShape)proxy;
            var host = shape.RigidBody;
            if (!NarrowPhase.Overlap(shape, sphere, host.Orientation, JQuaternion.Identity, host.Position, centre))
            {
                continue;
            }

            if (found is null)
            {
                return true;
            }

            found.Add(shape.Collider);
        }

        return found is { Count: > 0 };
    }

    static Collider ColliderOf(IDynamicTreeProxy proxy) => ((ColliderShape)proxy).Collider;

    bool Counts(IDynamicTreeProxy proxy)
    {
        var collider = ColliderOf(proxy);
        if (!Layers.Contains(collider.Owner.Layer) || (collider.IsTrigger && !Triggers))
        {
            return false;
        }

        // Without a body, Fixed alone decides. A kinematic body counts even when Loose is false,
        // unless it is the ignored one.
        return collider.Carrier is not { } body ? Fixed : body != Ignored && (Loose || body.IsKinematic);
    }
}
