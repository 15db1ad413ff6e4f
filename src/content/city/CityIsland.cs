namespace Lumo.Content.City;

/// <summary>The island as scenery: everything that stands still, with its colliders, and nothing that needs a player.</summary>
public static class CityIsland
{
    public static SceneObject Build() => new SceneObject("Island").With(Terrain.Build());
}
