namespace Lumo.Game.Props;

/// <summary>
/// Makes a door's leaf solid while it rests, open or shut. On the move it is not, so it never sweeps a car aside or pins
/// a walker.
/// </summary>
public sealed class SolidLeaf : Component, IContactListener
{
    public required Collider shape;

    /// <summary>Raised with the tag of whatever runs into it.</summary>
    public Action<string>? bumped;

    Quaternion lastRotation;

    public void OnContactBegan(in Contact contact) => bumped?.Invoke(contact.Other.Owner.Tag);

    protected override void OnLateFrame()
    {
        shape.Enabled = Owner.LocalRotation == lastRotation;
        lastRotation = Owner.LocalRotation;
    }
}
