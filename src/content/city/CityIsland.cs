using Lumo.Game.Core;

namespace Lumo.Content.City;

/// <summary>The island as scenery: everything that stands still, and nothing that needs a player.</summary>
public static class CityIsland
{
    const float HazeTop = 9;

    static readonly Lazy<Scenery> Shared = new(Compose);

    /// <summary>The island to play on: its looks, its weather and its colliders.</summary>
    public static SceneObject Build()
    {
        var obstacles = new SceneObject("Buildings and props") { Tag = Tags.Ground };
        Shared.Value.Obstacles.ForEach(obstacle => obstacles.Add(obstacle.CreateCollider()));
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

    /// <summary>Models and paints the island on other threads. Wait for it before building any scene.</summary>
    public static Task PrepareAsync() =>
        Task.WhenAll(Task.Run(() => Shared.Value), Task.Run(() => CityAtlas.Material.Texture!.Pixels.Length));

    static Atmosphere Weather(Scenery scenery) =>
        new() { Rain = 0.4f, Shelters = scenery.Indoors, HazeStart = 0.24f, GroundLight = new(0.42f, 0.36f, 0.46f) };

    static Scenery Compose()
    {
        var city = new Cityscape();
        foreach (var building in CityLayout.Buildings)
        {
            new Architect(building, city).Build();
        }

        RoadMarkings.Build(city);
        Furniture.Build(city);
        LightPillars.AddPools(city);
        SpiltLight.Build(city);
        Waterfront.Build(city);
        RingRoadSigns.Build(city);
        WindFarm.Build(city);
        Plaza.Build(city);
        Downtown.Build(city);
        Market.Build(city);
        OldQuarter.Build(city);
        Park.Build(city);
        Harbour.Build(city);
        Airfield.Build(city);
        Workshops.Build(city);
        PaintGear.OpenBooth(city);
        Forecourts.Build(city);
        return city.Finish(Ground.Build());
    }
}
