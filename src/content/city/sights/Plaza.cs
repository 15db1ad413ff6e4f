/*
 * Builds the starting square and supplies its moving water. Build adds the fixed parts to the
 * city: fountain, paving pattern, jetpack ring and gateway. Spray returns a separate scene object
 * for the droplets, to be added by the caller. Both take their position from the same fountain
 * landmark, and BowlHeight ties the nozzle to the bowl's rim.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>Where the game starts: the fountain, the pattern in the paving around it, and the jetpack's stand.</summary>
static class Plaza
{
    /// <summary>
    /// The radius is that of the basin's inner wall in Fountain, so the water's edge and the stone
    /// move together.
    /// </summary>
    public const float BasinRadius = 6.4f, BasinLevel = 0.45f;

    const float BowlHeight = 2.4f;

    /// <summary>
    /// At 70 droplets a second that live 1.3 seconds, about 91 are in the air at once, which fits
    /// within the capacity of 110.
    /// </summary>
    static readonly ParticleStyle Droplets = new()
    {
        Rate = 70,
        Capacity = 110,
        Lifetime = 1.3f,
        Speed = 5.2f,
        Spread = 32,
        Radius = 1.6f,
        InnerRadius = 1.2f,
        Gravity = 9.81f,
        StartSize = 0.16f,
        EndSize = 0.3f,
        Stretch = 0.06f,
        Additive = true,
        StartColor = new(0.7f, 0.9f, 1, 0.7f),
        EndColor = new(0.3f, 0.7f, 1, 0.1f),
    };

    public static void Build(Cityscape city)
    {
        var centre = city.At(Landmarks.Fountain.Place);
        Fountain(centre);
        Inlay(centre);

        city.At(Places.Jetpack.Place).Circle(1.8f, 0.15f, Amber);
        city.At(Landmarks.JetpackSign.Place).Gateway(3.2f, 2.5f, CitySign.Jetpack, Iron);
    }

    public static SceneObject Spray()
    {
        // Pitched by -90 degrees so that the emitter's forward axis points straight up.
        var nozzle = new Place(Landmarks.Fountain.Place.Position + Vector3.UnitY * BowlHeight, Rotations.Euler(-90, 0, 0));
        return new SceneObject("Fountain spray", nozzle).With(new ParticleEmitter { Style = Droplets, PlayWhenEnabled = true });
    }

    static void Fountain(Mason mason)
    {
        mason.Lathe(
            0, 0, 0, 16, Stone, (6.9f, 0), (6.9f, 0.55f), (7.1f, 0.55f), (7.1f, 0.7f), (BasinRadius, 0.7f), (BasinRadius, 0));
        // This ring and the one round the bowl lie 0.03 and 0.02 outside the stone, or they would
        // be buried in it.
        mason.Lathe(0, 0.42f, 0, 16, Cyan, (6.93f, 0), (6.93f, 0.08f));
        mason.Lathe(0, 0, 0, 8, Stone, (2, 0), (1.9f, 0.8f), (0.8f, 1.1f), (0.9f, 1.6f), (3, BowlHeight - 0.1f),
            (0.6f, BowlHeight), (0.2f, 3.6f));
        mason.Lathe(0, BowlHeight - 0.12f, 0, 8, Cyan, (3.02f, 0), (3.02f, 0.1f));
        // The columns repeat the outlines' sizes, 7.1 for the basin and 3 for the bowl, so change
        // them together.
        mason.Column(0, 0.7f, 7.1f, 7.1f);
        mason.Column(0, 3.5f, 3, 3);

        var heart = new Vector3(0, 6.8f, 0);
        mason.Shift(0, 0, 0, 20).Hoop(heart, 3.3f, 0.22f, Magenta);
        mason.Shift(0, 0, 0, -50).Hoop(heart, 2.6f, 0.18f, Cyan);
        mason.Shift(0, 0, 0, 110).Hoop(heart, 1.9f, 0.16f, Amber);
        mason.Lathe(0, heart.Y, 0, 6, Daylight, (0, -0.9f), (0.6f, 0), (0, 0.9f));
        mason.Halo(0, heart.Y, 0, Violet, 7);
        mason.Pool(0, 3, 0, Cyan, 12, 0.45f);
    }

    static void Inlay(Mason mason)
    {
        const int Rays = 16;
        mason.Circle(10.5f, 0.1f, Magenta, 32);
        mason.Circle(24.5f, 0.08f, Cyan, 48);
        for (var i = 0; i < Rays; i++)
        {
            // Rays are 22.5 degrees apart. Even ones also get a pool of light, which makes eight,
            // 45 degrees apart.
            var ray = mason.Shift(0, 0, 0, i * 360f / Rays);
            ray.Floor(0, RoadMarkings.Lift, 17, 0.22f, 0.22f, Lamp);
            ray.Floor(0, RoadMarkings.Lift, 21, 0.22f, 0.22f, Lamp);
            if (i % 2 == 0)
            {
                ray.Pool(0, 1, 22, Lamp, 11, 0.55f);
            }
        }
    }
}
