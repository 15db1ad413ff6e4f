using Lumo.Content.City;
using Lumo.Content.Templates;

namespace Lumo.Content.Scenes;

/// <summary>The game itself: the island, and everything that lives on it.</summary>
public static class CityScene
{
    public static void Build(Scene scene)
    {
        scene.Add(CityIsland.Build());
        scene.Add(new SceneObject("Post-processing").With(new PostProcessing()));

        PlayerRig.AddTo(scene, Places.PlayerStart);

        scene.Add(CarTemplates.Zevivovor.Build(Places.StartCar));
        scene.Add(HelicopterTemplates.City.Build(Places.Helipad.Place));
        scene.Add(GliderTemplates.City.Build(Places.Airstrip.Place));
        scene.Add(MooredBoat.Build(Places.BoatBerth));

        scene.Add(Sea.Build());
        scene.Add(Soundscape.Streets());
        scene.Add(Soundscape.Harbour(Places.BoatBerth.Position));

        // Last, because the paint shops hide the canvases that are there by now.
        DriveIns.AddTo(scene);
    }
}
