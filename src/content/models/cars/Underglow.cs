/*
 * Builds a flat pool of light for a car design and hands out views of it. Of looks the design up
 * in Pools and calls Build only when it is missing, so cars of one design share a mesh whatever
 * their paint.
 */
namespace Lumo.Content.Models;

/// <summary>The pool of coloured light that a car lays on the road beneath it.</summary>
public static class Underglow
{
    // High enough to stay above the road when the car squats or dives.
    const float Height = 0.13f;
    const int Sides = 14;

    static readonly Material Light = new() { Name = "Underglow", Blend = Blend.Additive };
    static readonly Dictionary<CarDesign, Mesh> Pools = [];

    public static MeshView Of(CarDesign design)
    {
        if (!Pools.TryGetValue(design, out var pool))
        {
            Pools[design] = pool = Build(design);
        }

        return new MeshView(pool, Light) { Range = 90 };
    }

    static Mesh Build(CarDesign design)
    {
        var mesh = new MeshBuilder();
        var reach = (design.Footprint / 2).AtHeight(1);
        int[] Ring(float scale, float spill, float strength) =>
        [
            .. Solids.Circle(default, 1, Sides).Select(point => mesh.Corner(
                point * (reach * scale + new Vector3(spill)) + Vector3.Up * Height,
                Vector3.Up,
                new(design.Neon.Shade(strength), Glow: 1))),
        ];

        var strength = design.Wheel is null ? 0.5f : 0.22f;
        // Spill is added in metres after scaling, so the fringe is as wide along the car as across
        // it: a half width of 1 gives rings at 0.8, 1.25 and 1.9. The last has strength 0, so the
        // light fades out without an edge.
        int[][] rings = [Ring(0.8f, 0, strength), Ring(1.1f, 0.15f, strength * 0.35f), Ring(1.1f, 0.8f, 0)];
        mesh.Join(rings[0]);
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < Sides; i++)
            {
                // The remainder ties corner 13 back to corner 0 and closes the ring.
                mesh.Join(inner[i], outer[i], outer[(i + 1) % Sides], inner[(i + 1) % Sides]);
            }
        }

        return mesh.Build();
    }
}
