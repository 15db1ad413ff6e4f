using Core;
using Lumo.Content.Screens;

namespace Lumo.Content.Scenes;

/// <summary>The game's scenes, in the order of their build indices.</summary>
public static class GameScenes
{
    public static SceneCatalog Catalog { get; } = new(
    [
        new(SceneNames.MainScreen, MainScreenScene.Build),

        new(SceneNames.Menu, MenuScene.Build),

        new(SceneNames.Garage, GarageScene.Build),

        new(SceneNames.Preloading, PreloadingScene.Build) { CanStart = false },

        new(SceneNames.City, CityScene.Build),

        new(SceneNames.FlyOver, FlyOverScene.Build),
    ])
    {
        Startup = AddKeptAlive,
    };

    public static int BuildIndexOf(string name) => Catalog.Scenes.Index().Single(scene => scene.Item.Name == name).Index;

    /// <summary>What exists once, however often the player goes round the scenes.</summary>
    static void AddKeptAlive(Scene scene)
    {
        scene.Add(SoundManager.Build());
        OnlineServices.AddTo(scene);
        scene.Add(PhotoStudio.Build());
        scene.Add(NoticeBoard.Build());
    }
}
