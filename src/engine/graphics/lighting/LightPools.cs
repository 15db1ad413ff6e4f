using System.Runtime.InteropServices;

namespace Lumo.Engine.Graphics;

/// <summary>A lamp that never moves. <paramref name="Radius"/> is in metres.</summary>
public readonly record struct FixedLight(Vector3 Position, Color Color, float Radius)
{
    public bool IsDark { get; init; }
}

/// <summary>
/// Street lamps, signs and shop windows, in world space. Their light is baked into one map seen from above, so that a thousand
/// cost no more than one; it falls on everything in the lowest ten metres or so and casts no shadows.
/// </summary>
public sealed class LightPools : Component
{
    readonly List<FixedLight> pools = [];
    readonly List<FixedLight> halos = [];

    public ReadOnlySpan<FixedLight> Pools => CollectionsMarshal.AsSpan(pools);

    public ReadOnlySpan<FixedLight> Halos => CollectionsMarshal.AsSpan(halos);

    /// <summary>Counts the times that lamps have been put out or lit again.</summary>
    public int Switchings { get; private set; }

    /// <summary>Lights a circle of ground. The colour's alpha is the strength: 1 suits a street lamp.</summary>
    public void Add(Vector3 position, Color color, float radius) => pools.Add(new(position, color, radius));

    /// <summary>Puts a glow in the air round a lamp's head, <paramref name="size"/> metres across.</summary>
    public void AddHalo(Vector3 position, Color color, float size) => halos.Add(new(position, color, size / 2));

    /// <summary>Puts out the pools and halos whose lamps hang within reach of a point.</summary>
    public void Douse(Vector3 point, float reach) => Switch(point, reach, dark: true);

    public void Relight(Vector3 point, float reach) => Switch(point, reach, dark: false);

    void Switch(Vector3 point, float reach, bool dark)
    {
        Switchings++;
        foreach (var lights in (ReadOnlySpan<List<FixedLight>>)[pools, halos])
        {
            foreach (ref var light in CollectionsMarshal.AsSpan(lights))
            {
                if (Vector3.Distance(light.Position, point) <= reach)
                {
                    light = light with { IsDark = dark };
                }
            }
        }
    }
}
