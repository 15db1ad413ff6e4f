using Jitter2.Collision.Shapes;

namespace Lumo.Engine.Physics;

/// <summary>A capsule along the object's own Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override RigidBodyShape CreateGeometry(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Thinnest);
        return new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, 0));
    }
}
