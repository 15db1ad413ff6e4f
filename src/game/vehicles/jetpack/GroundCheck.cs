/// <summary>Tells whether the player's feet touch something to stand on.</summary>
public sealed class GroundCheck : Component
{
    public float groundedOffset = -0.1f;
    public float groundRadius = 0.28f;
    public required LayerSet groundMask;

    public bool IsGrounded() => PhysicsWorld.Touches(
        Owner.Position + Vector3.Up * groundedOffset, groundRadius, groundMask, triggers: false, ignore: Owner.Find<Body>());
}
