namespace Lumo.Game.Vehicles;

/// <summary>Lets a craft be heard when it hits something: a bump for a landing, a crash for anything harder.</summary>
public sealed class ImpactSounds : Component, IContactListener
{
    /// <summary>Closing speeds, in metres a second.</summary>
    const float BumpSpeed = 1.5f, CrashSpeed = 6;

    public required SoundSource source;
    public required SoundClip bump, crash;

    public void OnContactBegan(in Contact contact)
    {
        if (contact.Speed < BumpSpeed || contact.Other.Owner.Layer is Layers.Player or Layers.Enemy)
        {
            return;
        }

        source.PlayUnlessBusy(contact.Speed < CrashSpeed ? bump : crash);
    }
}
