namespace Lumo.Tests;

/// <summary>A test on level ground whose top is at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected PhysicsTest() => Ground = Spawn(new BoxCollider { Size = new(1600, 2, 1600) }, new Vector3(0, -1, 0));

    protected Collider Ground { get; }

    /// <summary>A one-metre cube.</summary>
    protected static Body Crate(Vector3 position, Body? body = null)
    {
        body = Spawn(body ?? new Body(), position);
        body.Owner.Add(new BoxCollider());
        return body;
    }
}
