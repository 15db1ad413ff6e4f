namespace Lumo.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The layer "Ignore Raycast", which queries skip unless they ask for it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public static LayerMask Everything => new(uint.MaxValue);

    /// <summary>What a query meets unless told otherwise.</summary>
    public static LayerMask Default => Everything.Without(IgnoreRaycastLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
