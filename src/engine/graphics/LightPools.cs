using System.Runtime.InteropServices;

namespace Lumo.Engine.Graphics;

/// <summary>A lamp that never moves. <paramref name="Radius"/> is in metres.</summary>
public readonly record struct FixedLight(Vector3 Position, Color Color, float Radius);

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

    /// <summary>Lights a circle of ground. The colour's alpha is the strength: 1 suits a street lamp.</summary>
    public void Add(Vector3 position, Color color, float radius) => pools.Add(new(position, color, radius));

    /// <summary>Puts a glow in the air round a lamp's head, <paramref name="size"/> metres across.</summary>
    public void AddHalo(Vector3 position, Color color, float size) => halos.Add(new(position, color, size / 2));
}
