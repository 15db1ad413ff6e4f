namespace Lumo.Content.City;

/// <summary>The solid ground: the island, its piers, the raised blocks and the sea bed.</summary>
static class Terrain
{
    public static SceneObject Build()
    {
        var terrain = new SceneObject("Terrain") { Tag = Tags.Ground, Layer = Layers.Road };

        // One slab carries every road, so that no seam can trip a car.
        var slab = Island.Land with
        {
            South = Island.Land.South + Island.CornerCut,
            North = Island.Land.North - Island.CornerCut,
        };
        terrain.Add(Slab(slab, 0));
        terrain.Add(Prism([.. Island.Coast.Where(point => point.Z <= slab.South)], Island.SeaBed, 0));
        terrain.Add(Prism([.. Island.Coast.Where(point => point.Z >= slab.North)], Island.SeaBed, 0));
        foreach (var pier in Island.Piers)
        {
            terrain.Add(Slab(pier, 0));
        }

        foreach (var block in CityLayout.Blocks)
        {
            terrain.Add(Prism(block.Outline(), -1, Island.KerbHeight));
        }

        return terrain.With(new SceneObject("Sea bed").With(Slab(Island.World, Island.SeaBed)));
    }

    /// <summary>As thick as the sea is deep.</summary>
    static BoxCollider Slab(Region region, float top) => region.Collider(top + Island.SeaBed, top);

    static HullCollider Prism(Vector3[] outline, float bottom, float top) => new()
    {
        Points = [.. outline.Select(point => point with { Y = bottom }), .. outline.Select(point => point with { Y = top })],
    };
}
