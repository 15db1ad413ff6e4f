namespace Lumo.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    /// <summary>The layer "Ignore Raycast", which queries skip unless they ask for it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public static LayerSet Everything => new(uint.MaxValue);

    /// <summary>What a query meets unless told otherwise.</summary>
    public static LayerSet Default => Everything.Without(IgnoreRaycastLayer);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerSet(bits);
    }

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
