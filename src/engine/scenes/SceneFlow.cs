namespace Lumo.Engine.Scenes;

/// <summary>Changes of scene. They happen after the current frame, and every new scene starts at time scale 1.</summary>
public static class SceneFlow
{
    /// <summary>The scene that was last loaded in place of the others.</summary>
    public static Scene Current => Director.Current;

    public static string CurrentName => Current.Name;

    /// <summary>The background load under way, if any.</summary>
    public static SceneLoad? Loading => Director.Loading;

    static Director Director => Runtime.Current.Director;

    /// <summary>Replaces the loaded scenes, or joins them when <paramref name="additive"/>. An unknown name is logged.</summary>
    public static void Load(string name, bool additive = false) => Director.Request(name, additive, inBackground: false);

    public static void Load(int buildIndex) =>
        Load(Runtime.Current.Options.Scenes.Scenes.ElementAtOrDefault(buildIndex)?.Name ?? $"number {buildIndex}");

    /// <summary>Builds the scene over the next frames and holds it back until it may open; null if unknown.</summary>
    public static SceneLoad? Prepare(string name) => Director.Request(name, additive: false, inBackground: true);

    /// <summary>Starts over at the first scene as a new process would: nothing kept alive, no static state.</summary>
    /// <param name="between">Runs once the old scenes are gone, after anything that they store on their way out.</param>
    public static void Restart(Action? between = null) => Director.RequestRestart(between);
}
