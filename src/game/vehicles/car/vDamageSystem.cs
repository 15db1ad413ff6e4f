namespace Lumo.Game.Vehicles;

/// <summary>The debris and the noise of a crash.</summary>
public sealed class vDamageSystem
{
    public Template[] crashdebris = [];
    public SoundClip[] crashClips = [];

    /// <summary>Those sent out so far, each with the template that it was made from; the ones that are over go out again.</summary>
    readonly List<(Template Kind, CrashDebris Debris)> bursts = [];

    internal void Crash(in Contact contact, SoundSource? source)
    {
        if (crashClips.Length == 0 || contact.Own.Owner.Layer == Layers.Wheel
            || contact.Other.Owner.Layer is Layers.Road or Layers.Player or Layers.Enemy or Layers.IgnoreRaycast)
        {
            return;
        }

        if (crashdebris.Length > 0)
        {
            SendOut(Chance.Pick(crashdebris), new Place(contact.Point, Rotations.Between(Vector3.Up, contact.Normal)));
        }

        if (source is { IsPlaying: false })
        {
            (source.Pitch, source.Volume) = (Chance.Between(1, 1.3f), Chance.Between(0.5f, 1));
            source.Play(Chance.Pick(crashClips));
        }
    }

    void SendOut(Template kind, Place place)
    {
        for (var i = bursts.Count - 1; i >= 0; i--)
        {
            var (made, debris) = bursts[i];
            if (!debris.Exists())
            {
                bursts.RemoveAt(i);
            }
            else if (made == kind && debris.IsOver)
            {
                debris.Owner.Place = place;
                debris.Owner.Active = true;
                return;
            }
        }

        bursts.Add((kind, kind.Spawn(place).Get<CrashDebris>()));
    }
}
