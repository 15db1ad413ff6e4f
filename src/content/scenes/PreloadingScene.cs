using Advertising;
using Lumo.Content.Screens;

namespace Lumo.Content.Scenes;

/// <summary>What lies between two scenes, and loads the next.</summary>
public static class PreloadingScene
{
    public static void Build(Scene scene)
    {
        var picture = LoadingScreen.AddTo(scene);
        scene.Add("Conditions", new PreloadingExtraConditions { canvas = picture });
        scene.Add("Advertisement", new PreloadingSceneAd());
        scene.Add("Loader", new AsyncSceneLoader());
    }
}
