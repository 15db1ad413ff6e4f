namespace Lumo.Engine.Physics;

/// <summary>
/// A component that hears of the contacts of its object's colliders or body, even while it is disabled.
/// Two objects make one contact, however many colliders each carries.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(in Contact contact) { }

    /// <summary>Called in every later physics step in which the two still touch.</summary>
    void OnContactHeld(in Contact contact) { }

    /// <summary>Also called when the other collider was switched off or destroyed.</summary>
    void OnContactEnded(in Contact contact) { }
}
