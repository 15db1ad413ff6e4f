namespace Lumo.Content.City;

/// <summary>Everything that the gangs of masons built, joined: meshes, colliders, lamps, shelters and faulty signs.</summary>
sealed record Scenery(
    SceneryPiece[] Pieces,
    TowerTop[] Towers,
    List<Obstacle> Obstacles,
    List<FixedLight> Pools,
    List<FixedLight> Halos,
    Bounds[] Indoors,
    (Place Place, Mesh Torn)[] Glitches)
{
    public LightPools CreateLights()
    {
        var lights = new LightPools();
        Pools.ForEach(pool => lights.Add(pool.Position, pool.Color, pool.Radius));
        Halos.ForEach(halo => lights.AddHalo(halo.Position, halo.Color, halo.Radius * 2));
        return lights;
    }
}
