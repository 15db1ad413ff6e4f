/*
 * Defines the particle styles of a car's smoke, flames and crash debris, and builds the objects
 * that emit them. Exhausts and NitroFlames place a mirrored pair of emitters at the nozzles
 * through AtNozzles, which leaves them inactive: activating one is what starts it. Debris is a
 * pair of templates shared by all cars, each firing two bursts at once. Styles derive from one
 * another and are read by Debris during static initialisation, so their order in the class
 * matters.
 */
using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>What comes out of a car's nozzles, and what flies off it in a crash.</summary>
static class CarEffects
{
    /// <summary>
    /// Negative gravity makes it rise. About 12 × 0.8, or 10 particles, are alive at once, within
    /// the capacity of 16; raise the capacity along with rate or lifetime.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Rate = 12,
        Capacity = 16,
        Lifetime = 0.8f,
        Speed = 1.2f,
        Gravity = -0.7f,
        Drag = 1.5f,
        StartSize = 0.12f,
        EndSize = 0.6f,
        StartColor = Color.Hex(0xB4B8C8, 0.28f),
        EndColor = Color.Hex(0xB4B8C8, 0),
    };

    /// <summary>
    /// About 150 × 0.22 = 33 particles are alive at once, out of 48.
    /// </summary>
    static readonly ParticleStyle Flame = new()
    {
        Rate = 150,
        Capacity = 48,
        Lifetime = 0.22f,
        Speed = 8,
        Spread = 5,
        Radius = 0.04f,
        StartSize = 0.34f,
        EndSize = 0.1f,
        Stretch = 0.03f,
        StartColor = Color.Hex(0x2890FF, 0.5f),
        EndColor = Color.Hex(0xFF2890, 0.2f),
        Additive = true,
        Local = true,
    };

    /// <summary>
    /// With a rate of 0 the burst is all there is, and it fills the capacity exactly, so a larger
    /// burst needs a larger capacity.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Rate = 0,
        Burst = 36,
        Duration = 0.1f,
        Capacity = 36,
        Lifetime = 0.55f,
        Speed = 7,
        Variation = 0.6f,
        Spread = 85,
        Gravity = 9.81f,
        StartSize = 0.07f,
        EndSize = 0.03f,
        Stretch = 0.04f,
        StartColor = Color.Hex(0xFFE9A0),
        EndColor = Color.Hex(0xFF5A14, 0),
        Additive = true,
    };

    /// <summary>
    /// Keeps the rate of 0, the gravity and the capacity of Sparks, but is not additive, so the
    /// pieces look solid rather than glowing.
    /// </summary>
    static readonly ParticleStyle Shards = Sparks with
    {
        Burst = 14,
        Lifetime = 0.9f,
        Speed = 4,
        StartSize = 0.12f,
        EndSize = 0.09f,
        Stretch = 0,
        StartColor = Color.Hex(0xCFE6F5),
        EndColor = Color.Hex(0x70849A, 0),
        Additive = false,
    };

    /// <summary>
    /// Taken from Smoke, so it still drifts upwards; its burst of 6 fits the inherited capacity of
    /// 16.
    /// </summary>
    static readonly ParticleStyle Dust =
        Smoke with { Rate = 0, Burst = 6, Duration = 0.1f, Spread = 85, Speed = 2.5f, StartSize = 0.5f, EndSize = 1.6f };

    /// <summary>
    /// Must stay below the styles, which are passed as values here and would otherwise be unset.
    /// </summary>
    public static Template[] Debris { get; } =
        [Burst("Sparks and glass", Sparks, Shards), Burst("Sparks and dust", Sparks, Dust)];

    /// <summary>Smoke from an engine; a short pulsing jet from a hover car.</summary>
    public static SceneObject[] Exhausts(SceneObject chassis, CarKind kind)
    {
        var neon = kind.Design.Neon;
        var jet = Flame with
        {
            Rate = 40,
            Speed = 2.2f,
            StartSize = 0.2f,
            EndSize = 0.05f,
            StartColor = neon.WithAlpha(0.5f),
            EndColor = neon.WithAlpha(0),
        };
        var exhausts = AtNozzles(chassis, kind.Design, "Exhaust", kind.Hovers ? jet : Smoke);
        // For a car with an engine the list is empty, so its smoke gets no flare or flicker.
        foreach (var exhaust in kind.Hovers ? exhausts : [])
        {
            exhaust.With(
                new Flare { Color = neon, Size = 0.7f, Directional = true },
                new v_car_randomLight { offset = 0.85f, amplitude = 0.12f, frequency = 1.5f });
        }

        return exhausts;
    }

    public static SceneObject[] NitroFlames(SceneObject chassis, CarDesign design) =>
    [
        .. AtNozzles(chassis, design, "Nitro flame", Flame).Select(flame => flame.With(
            new Flare { Color = Flame.StartColor, Size = 1.4f },
            new v_car_randomLight { waveFunction = enWaveFunctions.noise, offset = 0.9f, amplitude = 0.15f })),
    ];

    static SceneObject[] AtNozzles(SceneObject chassis, CarDesign design, string name, ParticleStyle style) =>
        Array.ConvertAll(chassis.AddPair(name, design.Nozzle, yaw: 180, gap: 0.06f), mouth =>
        {
            // Comes before the emitter is added, since PlayWhenEnabled would otherwise start it
            // while the car is being built.
            mouth.Active = false;
            return mouth.With(new ParticleEmitter { Style = style, PlayWhenEnabled = true });
        });

    static Template Burst(string name, params ParticleStyle[] styles) => new(name, debris =>
    {
        // The quarter turn about X stands the emitters' axis upright, so that with a spread of 85
        // the pieces fan out to all sides.
        var outwards = debris.With(new CrashDebris()).AddChild(new SceneObject("Burst") { LocalAngles = new Vector3(-90, 0, 0) });
        foreach (var style in styles)
        {
            outwards.Add(new ParticleEmitter { Style = style, PlayWhenEnabled = true });
        }
    });
}
