/*
 * Turns a collider's dimensions and its object's scale into a solver shape. Collider.Build calls
 * CreateGeometry when there is no shape for the scale yet, with scales made absolute beforehand,
 * so that no factor is negative.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumo.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override RigidBodyShape CreateGeometry(Vector3 scale) =>
        new BoxShape(Vector3.Max(Size * scale, new(Thinnest)));
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>
    /// A sphere can't stretch, so the largest axis decides: scale (1, 3, 2) gives radius 1.5.
    /// </summary>
    private protected override RigidBodyShape CreateGeometry(Vector3 scale) =>
        new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest));
}

/// <summary>A capsule along the object's own Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override RigidBodyShape CreateGeometry(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Thinnest);
        // The solver wants the length between the caps: 2 - 2 * 0.5 = 1 by default. Too short a
        // capsule becomes a sphere.
        return new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, 0));
    }
}

/// <summary>The smallest convex solid around some points: a ramp, a roof, a car's shell.</summary>
public sealed class HullCollider : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override RigidBodyShape CreateGeometry(Vector3 scale) =>
        new PointCloudShape(Points.Select(point => (JVector)(point * scale)));
}
