namespace Lumo.Engine.Graphics;

public struct Particle
{
    public Vector3 Position, Velocity;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    public float Lifetime, Scale;
}
