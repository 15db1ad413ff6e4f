using Lumo.Content.City;
using Lumo.Content.Maps;
using Lumo.Content.Screens;

namespace Lumo.Tests;

/// <summary>The yard, widened to the island, with the city's two maps and its ways back.</summary>
public abstract class MappedYard : Yard
{
    protected override void Furnish(Scene scene)
    {
        var land = scene.Add(new SceneObject("Land", new Place(0, -1, 0))
            .With(new Atmosphere(), new BoxCollider { Size = new(700, 2, 700) }));
        CityMaps.AddTo(scene, Rig, new CityTools(scene), land.Get<Atmosphere>());
        scene.Add(WaysBack.Build());
    }
}
