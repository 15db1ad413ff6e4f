/*
 * Gives the solver a box of the scaled size, each side at least Thinnest.
 */
using Jitter2.Collision.Shapes;

namespace Lumo.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override RigidBodyShape CreateGeometry(Vector3 scale) =>
        new BoxShape(Vector3.Max(Size * scale, new(Thinnest)));
}
