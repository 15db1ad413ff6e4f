using Lumo.Content.City;

namespace Lumo.Content.Templates;

/// <summary>Pieces that the helicopter, the glider, the boat and the jetpack are put together from.</summary>
static class CraftParts
{
    /// <summary>A craft's own pilot hears it in full, from the camera's distance.</summary>
    public static SoundSource Speaker(SoundClip? loop = null) =>
        new() { Clip = loop, Loop = loop is not null, Positional = 1, NearDistance = 16, FarDistance = 120 };

    public static vAudioSystem BoothSpeakers(SceneObject craft)
    {
        var speakers = craft.AddChild("Speakers");
        return new vAudioSystem { OtherAudio = speakers.Add(Speaker()), ComboAudio = speakers.Add(Speaker()) };
    }

    public static ImpactSounds Impacts(SceneObject craft) =>
        new() { source = craft.AddChild("Impacts").Add(Speaker()), bump = Sounds.Land, crash = Sounds.Crashes[0] };

    public static Recovery Recovery(SceneObject craft, Place home, float lowest) => new()
    {
        home = home,
        source = craft.AddChild("Recovery").Add(Speaker()),
        splash = Sounds.Splash,
        flight = Sounds.MapWindDown,
        range = Island.World.Between(lowest, Island.Ceiling),
    };

    public static ParticleEmitter Jet(this SceneObject craft, ParticleStyle style, Vector3 position, Vector3 direction) =>
        craft.AddChild("Jet", new Place(position, Rotations.Facing(direction)))
            .Add(new ParticleEmitter { Style = style });

    public static SceneObject Halo(this SceneObject craft, Vector3 position, uint rgb, float size) =>
        craft.AddChild("Flare", position).With(new Flare { Color = Color.Hex(rgb), Size = size });

    /// <summary>The halos of a green lamp at the given point on the right, and of the red one opposite.</summary>
    public static SceneObject[] SideHalos(this SceneObject craft, Vector3 right) =>
        [craft.Halo(right, 0x35ff88, 0.9f), craft.Halo(right with { X = -right.X }, 0xff3548, 0.9f)];
}
