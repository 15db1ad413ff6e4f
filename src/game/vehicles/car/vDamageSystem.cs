namespace Lumo.Game.Vehicles;

/// <summary>The debris and the noise of a crash.</summary>
public sealed class vDamageSystem
{
    public Template[] crashdebris = [];
    public SoundClip[] crashClips = [];

    internal void Crash(in Contact contact, SoundSource? source)
    {
        if (crashClips.Length == 0 || contact.Own.Owner.Layer == Layers.Wheel
            || contact.Other.Owner.Layer is Layers.Road or Layers.Player or Layers.Enemy or Layers.IgnoreRaycast)
        {
            return;
        }

        if (crashdebris.Length > 0)
        {
            Chance.Pick(crashdebris).Spawn(new Place(contact.Point, Rotations.Between(Vector3.Up, contact.Normal)));
        }

        if (source is { IsPlaying: false })
        {
            (source.Pitch, source.Volume) = (Chance.Between(1, 1.3f), Chance.Between(0.5f, 1));
            source.Play(Chance.Pick(crashClips));
        }
    }
}
