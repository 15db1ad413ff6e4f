namespace Lumo.Content.City;

public enum BuildingFamily
{
    Tower,
    Office,
    Apartments,
    Shophouse,
    Townhouse,
    Warehouse,
    Cottage,

    /// <summary>The low roofs that fill the middle of a block.</summary>
    Backyard,
}

/// <param name="Height">Of the roof or the eaves, above its level.</param>
/// <param name="Fronts">The sides that face a street or a square.</param>
/// <param name="Seed">Picks its colours and details.</param>
public sealed record Building(District District, BuildingFamily Family, Region Footprint, float Height, Side Fronts, int Seed)
{
    public const float GroundFloor = 4.4f;
    public const float Storey = 3.2f;

    /// <summary>The height of the ground that it stands on.</summary>
    public float Level { get; init; } = Island.KerbHeight;
}
