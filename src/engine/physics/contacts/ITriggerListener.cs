namespace Lumo.Engine.Physics;

/// <summary>
/// A component that hears when a solid collider of a body meets a trigger, on either side and even while it is disabled.
/// Each pair of colliders counts on its own.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Called in every later physics step in which the two still overlap.</summary>
    void OnTriggerHeld(Collider other) { }

    /// <summary>Also called when the other collider was switched off or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
