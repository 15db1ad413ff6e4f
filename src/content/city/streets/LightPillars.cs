/*
 * Supplies the street lights in three parts that share one list of places and one drawing routine.
 * Build stands a pillar from the template at each place, Spares prepares a stock of inactive dark
 * pillars with bodies for LightPillarsPool, and AddPools draws the light itself into the city.
 * Height and Reach tie mesh, colliders and light together.
 */
using Lumo.Content.Templates;
using Lumo.Game.Props;
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The street lights. Each is an object of its own, and all share one mesh, so they are drawn in one call.</summary>
public static class LightPillars
{
    public const float Height = 6.4f;

    const float Reach = 1.9f, Range = 170;

    /// <summary>A fallen pillar lies for as long as its place is in view, so a spree down an avenue needs many.</summary>
    const int SpareCount = 40;

    /// <summary>
    /// Both meshes come from the same Draw and differ only in the inks of lamp and band, so a dark
    /// pillar matches the standing one in shape.
    /// </summary>
    static readonly Mesh Mesh = Chunk.Model(mason => Draw(mason, Lamp, Cyan));
    static readonly Mesh DarkMesh = Chunk.Model(mason => Draw(mason, Concrete, Steel));
    static readonly string[] Culprits = [Tags.Car, Tags.Helicopter, Tags.Glider, Tags.Player];
    static readonly ParticleStyle Sparks =
        CarEffects.Sparks with { Rate = 90, Duration = 0.7f, Capacity = 96, Spread = 180, StartSize = 0.14f };

    /// <summary>Its arm reaches along +Z.</summary>
    public static Template Template { get; } = new("Light pillar", pillar =>
    {
        pillar.Layer = Layers.IgnoreRaycast;
        pillar.With(
            new MeshView(Mesh, Chunk.PlainGivingWay) { Range = Range },
            new BoxCollider { Size = new(0.3f, Height, 0.3f), Centre = Vector3.Up * Height / 2, IsTrigger = true },
            new PillarEventSender { collisionTags = Culprits });
    });

    public static SceneObject Build() =>
        new SceneObject("Light pillars").With([.. CityLayout.LightPillars.Select(Template.Build)]);

    /// <summary>The loose, dark pillars that fall in the place of those that are hit.</summary>
    public static SceneObject Spares()
    {
        SceneObject[] spares = [.. Enumerable.Range(0, SpareCount).Select(_ => Spare())];
        return new SceneObject("Spare light pillars").With(spares).With(new LightPillarsPool { pillars = spares });
    }

    internal static void AddPools(Cityscape city)
    {
        foreach (var place in CityLayout.LightPillars)
        {
            // The light goes into the city's geometry and is no part of the pillar's own object.
            // The pool lies at z 2.5, a little beyond the arm's end at 1.9.
            var mason = city.At(place);
            mason.Pool(0, Height, Reach + 0.6f, Lamp, 12, 1);
            mason.Halo(0, Height - 0.15f, Reach - 0.4f, Lamp, 3);
        }
    }

    static SceneObject Spare()
    {
        // Starts inactive, and the sound below plays when enabled, so waking the pillar is what
        // sets off the crash.
        var pillar = new SceneObject("Fallen light pillar") { Active = false, Layer = Layers.Enemy };
        var lamp = pillar.AddChild("Lamp", new Vector3(0, Height, Reach));
        var foot = pillar.AddChild("Foot", Vector3.Up * 0.4f);
        return pillar.With(
            new MeshView(DarkMesh, Chunk.Plain) { Range = Range },
            new Body { Mass = 25, CentreOfMass = Vector3.Up * Height * 0.45f, Continuous = true, AngularDamping = 0.4f },
            new BoxCollider { Size = new(0.2f, Height, 0.2f), Centre = Vector3.Up * Height / 2 },
            new BoxCollider { Size = new(0.2f, 0.2f, Reach), Centre = new(0, Height - 0.1f, Reach / 2) },
            new SoundSource { Clip = Sounds.PillarCrash, PlayWhenEnabled = true, Positional = 1, NearDistance = 14 },
            new FallingPillar
            {
                lamp = lamp,
                footSparks = foot.Add(new ParticleEmitter { Style = Sparks }),
                lampSparks = lamp.Add(new ParticleEmitter { Style = Sparks with { Speed = 4 } }),
            });
    }

    static void Draw(Mason mason, Ink lamp, Ink band)
    {
        mason.Lathe(0, 0, 0, 4, Iron, (0.2f, 0), (0.12f, 1), (0.09f, Height - 0.5f));
        // The band's radius of 0.135 exceeds the post's, about 0.11 at this height, so it stands
        // out from the iron instead of vanishing in it.
        mason.Lathe(0, 2.2f, 0, 4, band, (0.135f, 0), (0.135f, 0.5f));
        // Starts 0.05 below the top of the post, so that arm and post overlap at the joint.
        mason.Beam(new(0, Height - 0.55f, 0), new(0, Height + 0.05f, Reach - 1), 0.12f, Iron);
        mason.Box(0, Height - 0.12f, Reach - 0.45f, 0.34f, 0.14f, 1.1f, lamp);
        mason.Floor(0, Height + 0.05f, Reach - 0.45f, 0.42f, 1.2f, Steel);
    }
}
