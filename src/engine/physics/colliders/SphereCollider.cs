/*
 * Builds a sphere whose radius follows the largest scale axis: 0.5 at scale (1, 3, 2) gives 1.5.
 */
using Jitter2.Collision.Shapes;

namespace Lumo.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override RigidBodyShape CreateGeometry(Vector3 scale) =>
        new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest));
}
