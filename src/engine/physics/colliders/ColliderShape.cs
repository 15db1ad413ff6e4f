/*
 * Wraps geometry made about its own origin, so that it can sit anywhere on a body. Collider sets
 * the pose with Place, and the solver's calls then pass through: what comes in is taken into the
 * geometry's space, and what goes out is turned by the tilt and then shifted.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumo.Engine.Physics;

/// <summary>A collider's geometry as the solver holds it: offset and turned against its body's centre of mass.</summary>
sealed class ColliderShape(Collider collider, RigidBodyShape geometry) : RigidBodyShape
{
    JVector shift;
    JQuaternion tilt = JQuaternion.Identity;

    public Collider Collider { get; } = collider;

    /// <summary>
    /// Only stores the pose. The body must hear of it separately, as Collider.Mount sees to with
    /// Add or Invalidate.
    /// </summary>
    public void Place(Vector3 offset, Quaternion turn) => (shift, tilt) = (offset, turn);

    /// <summary>Allows for the rounding of poses that have been through world space.</summary>
    public bool IsAt(Vector3 offset, Quaternion turn) =>
        Vector3.DistanceSquared(offset, shift) < 1e-6f && MathF.Abs(Quaternion.Dot(turn, tilt)) > 1 - 1e-6f;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // A direction has no position, so only the tilt is undone.
        geometry.SupportMap(JVector.ConjugatedTransform(direction, tilt), out result);
        result = JVector.Transform(result, tilt) + shift;
    }

    public override void GetCenter(out JVector point)
    {
        geometry.GetCenter(out point);
        point = JVector.Transform(point, tilt) + shift;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        geometry.CalculateBoundingBox(orientation * tilt, position + JVector.Transform(shift, orientation), out box);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var from = JVector.ConjugatedTransform(origin - shift, tilt);
        // Turning keeps lengths, so lambda holds in both spaces.
        var isHit = geometry.LocalRayCast(from, JVector.ConjugatedTransform(direction, tilt), out normal, out lambda);
        normal = JVector.Transform(normal, tilt);
        return isHit;
    }

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        geometry.CalculateMassInertia(out inertia, out com, out mass);
        // Inertia moves between points by way of the centre of mass: the share due to its distance
        // comes off here and goes back on for the new place.
        inertia = JSymmetricMatrix.Transform(inertia - PointInertia(com, mass), JMatrix.CreateFromQuaternion(tilt));
        com = JVector.Transform(com, tilt) + shift;
        inertia += PointInertia(com, mass);
    }

    /// <summary>
    /// For 3 kg at (0, 2, 0) this gives 12 about X and Z and 0 about Y.
    /// </summary>
    static JSymmetricMatrix PointInertia(JVector point, float mass) =>
        (JSymmetricMatrix.CreateScale(new JVector(point.LengthSquared())) - JSymmetricMatrix.Outer(point)) * mass;
}
