using System.Collections.Concurrent;

namespace Lumo.Content.City;

/// <summary>The island as scenery: everything that stands still, and nothing that needs a player.</summary>
public static class CityIsland
{
    const float HazeTop = 9;
    const int BuildingsPerGang = 160, CollidersPerObject = 32;

    static readonly Lazy<Scenery> Shared = new(Compose);

    /// <summary>The island to play on: its looks, its weather and its colliders.</summary>
    public static SceneObject Build()
    {
        // In groups, because each collider listens to its object, and thousands of listeners are slow to add and remove.
        var obstacles = new SceneObject("Buildings and props");
        foreach (var group in Shared.Value.Obstacles.Chunk(CollidersPerObject))
        {
            var holder = obstacles.AddChild(new SceneObject("Obstacles") { Tag = Tags.Ground });
            Array.ForEach(group, obstacle => holder.Add(obstacle.CreateCollider()));
        }

        var island = Backdrop().With(Terrain.Build(), obstacles, LightPillars.Spares());
        island.Get<Atmosphere>().HazeTop = HazeTop;
        return island;
    }

    /// <summary>The island only to look at, as behind a menu.</summary>
    public static SceneObject Backdrop()
    {
        var scenery = Shared.Value;
        var island = new SceneObject("Island").With(Weather(scenery), scenery.CreateLights());
        foreach (var piece in scenery.Pieces)
        {
            island.Add(piece.CreateView());
        }

        foreach (var tower in scenery.Towers)
        {
            var views = Array.ConvertAll(tower.Pieces, piece => piece.CreateView());
            island.AddChild("Tower").With(views).Add(new HiddenFromWithin(views, tower.Rooms));
        }

        island.With(LightPillars.Build(), SwingGates.Build(), FaultySigns.Build(scenery.Glitches));
        return island.With(BigWheel.Build(), Lighthouse.Beam(), WindFarm.Rotors(), Plaza.Spray());
    }

    /// <summary>Starts modelling and painting the island on other threads. It is done once in a run.</summary>
    public static void Prepare()
    {
        Task.Run(() => Shared.Value);
        Task.Run(() => CityAtlas.Material.Texture!.Prepare());
    }

    static Atmosphere Weather(Scenery scenery) =>
        new() { Rain = 0.4f, Shelters = scenery.Indoors, HazeStart = 0.24f, GroundLight = new(0.42f, 0.36f, 0.46f) };

    /// <summary>Each gang works on a thread and in a cityscape of its own, so that every run gives the same island.</summary>
    static Scenery Compose()
    {
        var ground = Task.Run(() => Array.ConvertAll(Ground.Build(), piece => piece.Tiled()));
        Action<Cityscape> props = Furniture.Build;
        Action<Cityscape>[] gangs =
        [
            .. CityLayout.Buildings.Chunk(BuildingsPerGang).Select(Erect),
            RoadMarkings.Build, props, LightPillars.AddPools, SpiltLight.Build, Waterfront.Build, RingRoadSigns.Build,
            WindFarm.Build, Plaza.Build, Downtown.Build, Market.Build, OldQuarter.Build, Park.Build, Harbour.Build,
            Airfield.Build, Workshops.Build, PaintGear.OpenBooth, Forecourts.Build,
        ];
        var parts = Array.ConvertAll(gangs, _ => new Cityscape());

        // The props take longest, as their dice roll in one sequence; begun in their turn, they kept the title waiting.
        var longestFirst = Enumerable.Range(0, gangs.Length).OrderBy(index => gangs[index] != props);
        Parallel.ForEach(
            Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering), index => gangs[index](parts[index]));
        var scenery = Cityscape.Finish(ground.Result, parts);
        Array.ForEach(scenery.Pieces, piece => piece.Mesh.IsPermanent = true);
        return scenery;
    }

    static Action<Cityscape> Erect(Building[] buildings) =>
        city => Array.ForEach(buildings, building => new Architect(building, city).Build());
}
