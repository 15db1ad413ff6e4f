using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumo.Engine.Physics;

/// <summary>The smallest convex solid around some points: a ramp, a roof, a car's shell.</summary>
public sealed class HullCollider : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override RigidBodyShape CreateGeometry(Vector3 scale) =>
        new PointCloudShape(Points.Select(point => (JVector)(point * scale)));
}
