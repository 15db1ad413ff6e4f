/*
 * Holds requested scenes in pending until EndFrame finds one that is built and may open. Activate
 * then replaces or extends the loaded scenes, wakes the new one and tells the listeners. A waiting
 * restart goes first and takes that whole call. KeptAlive stays outside loaded, so ordinary scene
 * changes leave its objects alone.
 */
namespace Lumo.Engine.Scenes;

/// <summary>Owns the loaded scenes and carries out changes between frames.</summary>
sealed class Director(SceneCatalog catalog, Action? afterScenesLeft = null)
{
    readonly List<Scene> loaded = [];
    readonly List<SceneLoad> pending = [];
    Action? restart;

    public Scene KeptAlive { get; } = new("Kept alive");

    /// <summary>
    /// Index 0 is the last scene that replaced the others: such a load empties the list first,
    /// while additive ones append.
    /// </summary>
    public Scene Current => loaded.Count > 0 ? loaded[0] : throw new InvalidOperationException("No scene is open.");

    public SceneLoad? Loading => pending.Find(static load => load.InBackground);

    public IEnumerable<SceneObject> Roots => loaded.Prepend(KeptAlive).SelectMany(scene => scene.Roots);

    public void Open(string? name)
    {
        var definition = name is null ? catalog.Scenes[0] : catalog.Find(name);
        var load = new SceneLoad(definition ?? throw new ArgumentException(Unknown(name)), additive: false, catalog.Startup);
        KeptAlive.Start();
        load.Advance();
        Activate(load);
    }

    public SceneLoad? Request(string name, bool additive, bool inBackground)
    {
        if (catalog.Find(name) is not { } definition)
        {
            Log.Error(Unknown(name));
            return null;
        }

        // Two presses of a button in one frame ask for one scene, not two.
        pending.RemoveAll(earlier => earlier.Scene.Name == name);
        var load = new SceneLoad(definition, additive) { InBackground = inBackground, MayOpen = !inBackground };
        pending.Add(load);
        return load;
    }

    public void RequestRestart(Action? between) => restart = () =>
    {
        UnloadEverything();
        between?.Invoke();
        ProcessState.Reset();
        afterScenesLeft?.Invoke();
        Open(null);
    };

    public void EndFrame()
    {
        if (restart is { } startOver)
        {
            // Cleared before the call, so that a restart requested while this one runs is kept for
            // the next EndFrame.
            restart = null;
            startOver();
        }
        else if (pending.FindLast(static load => load.Advance()) is { } ready)
        {
            // FindLast advances loads from the newest back and stops at the first ready one, so
            // older loads get no build step in this call.
            Activate(ready);
        }
    }

    public void UnloadEverything()
    {
        // Listed just for Unload, which then destroys its objects too and clears the list again.
        loaded.Add(KeptAlive);
        Unload();
    }

    static string Unknown(string? name) => $"There is no scene \"{name}\".";

    void Activate(SceneLoad load)
    {
        pending.Remove(load);
        if (!load.Additive)
        {
            Unload();
        }

        Clock.Scale = 1;
        // Must come before Start: a component that searches the world as it wakes walks the loaded
        // scenes.
        loaded.Add(load.Scene);
        load.Scene.Start();
        load.IsDone = true;
        Log.Debug($"Entered the scene \"{load.Scene.Name}\".");
        foreach (var listener in World.All<ISceneListener>().ToArray())
        {
            Guard.Run(heard => heard.OnSceneLoaded(load.Scene, load.Additive), listener);
        }
    }

    void Unload()
    {
        loaded.ForEach(static scene => scene.Disable());
        loaded.ForEach(static scene => scene.DestroyObjects());
        loaded.Clear();
        // A replacing load thus drops the other requests, background ones included.
        pending.Clear();
    }
}
