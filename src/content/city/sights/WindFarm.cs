/*
 * Builds the turbines in two halves that share the Turbines list. Build adds the masts, housings
 * and beacons to the city's fixed geometry, while Rotors returns a tree of spinning objects for
 * the same places. Both measure from Hub, so a changed height moves mast and rotor together.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The wind turbines that stand in the sea off the ring road.</summary>
static class WindFarm
{
    const float Hub = 30, BladeLength = 14;

    static readonly Ink Enamel = new(White, 0.25f);
    /// <summary>
    /// Drawn once and shared by the rotors, which differ only in place, angle and speed.
    /// </summary>
    static readonly Mesh Rotor = Chunk.Model(DrawRotor);

    static readonly Place[] Turbines =
    [
        new(385, Island.WaterLevel, -60, 240), new(400, Island.WaterLevel, 30, 240), new(385, Island.WaterLevel, 120, 240),
        new(375, Island.WaterLevel, 215, 240), new(-385, Island.WaterLevel, 170, 120), new(-390, Island.WaterLevel, -20, 120),
        new(-380, Island.WaterLevel, -190, 120),
    ];

    public static void Build(Cityscape city)
    {
        foreach (var mast in Turbines.Select(city.At))
        {
            mast.Lathe(0, 0, 0, 8, Yellow, (1.5f, 0), (1.5f, 3), (2.4f, 3.2f), (0, 3.4f));
            mast.Lathe(0, 3, 0, 8, Enamel, (1.1f, 0), (0.6f, Hub - 3));
            mast.Box(0, Hub - 0.8f, -0.5f, 1.6f, 1.6f, 4, Enamel);
            mast.Column(-2, Hub + 2, 1.5f, 0.7f);
            mast.Halo(0, Hub + 1.2f, 0, Beacon, 4);
        }
    }

    public static SceneObject Rotors()
    {
        var farm = new SceneObject("Wind farm");
        foreach (var (i, turbine) in Turbines.Index())
        {
            // The housing's front is at 1.5, so at 1.7 the blades turn just clear of it.
            var rotor = new SceneObject("Rotor", turbine.Offset(0, Hub, 1.7f));
            // Starting angles 50 degrees apart and speeds from 40 to 52 keep the turbines out of
            // step.
            rotor.Turn(0, 0, i * 50);
            farm.AddChild(rotor.With(new MeshView(Rotor, Chunk.Plain), new Spinning(Vector3.UnitZ, 40 + i * 2)));
        }

        return farm;
    }

    static void DrawRotor(Mason mason)
    {
        for (var blade = 0; blade < 3; blade++)
        {
            // A quarter turn further gives the direction square to the blade, along which its
            // width is measured.
            Vector3 along = Fittings.Radial(blade / 3f), across = Fittings.Radial(blade / 3f + 0.25f), tip = along * BladeLength;
            mason.Sheet(-across * 0.3f, tip, tip + across * 0.25f, along * 2.5f + across * 1.1f, Enamel);
        }
    }
}
