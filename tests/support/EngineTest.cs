using Lumo.Content;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumo.Tests;

/// <summary>A test with a running engine, an empty scene, the game's controls and a data folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game = Boot(null);

    protected Sandbox Machine { get; } = new();

    protected Runtime Game { get; private set; }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            TearDown();
            Machine.Dispose();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Puts the component on a new object in the running scene.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default)
        where T : Component
    {
        World.Spawn(new SceneObject(typeof(T).Name, new Place(position)).With(component));
        return component;
    }

    /// <summary>After the game has quit.</summary>
    protected virtual void TearDown()
    {
    }

    /// <summary>Quits and starts again on the same data folder, perhaps with other options.</summary>
    protected void Restart(Func<RuntimeOptions, RuntimeOptions>? change = null)
    {
        Game.Dispose();
        Game = Boot(change);
    }

    /// <summary>Starts again on what the disk held after the last frame, as when the process is killed.</summary>
    protected void RestartAfterAKill()
    {
        var left = Directory.CreateTempSubdirectory("lumo-killed-").FullName;
        CopyFolder(Machine.DataFolder, left);
        Game.Dispose();
        Directory.Delete(Machine.DataFolder, recursive: true);
        CopyFolder(left, Machine.DataFolder);
        Directory.Delete(left, recursive: true);
        Game = Boot(null);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Machine.Calendar.PassFrame();
            Game.Frame();
        }
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        }

        // The lock is the system's and ends with the process; its file holds nothing, and can't be read while held.
        var files = Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => Path.GetFileName(file) != "lock"))
        {
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)), overwrite: true);
        }
    }

    Runtime Boot(Func<RuntimeOptions, RuntimeOptions>? change)
    {
        var empty = new SceneCatalog(new SceneDefinition("Empty", _ => { }));
        var options = Machine.Adopt(GameSetup.Options(Machine.DataFolder)) with { Scenes = empty };
        var runtime = new Runtime(change?.Invoke(options) ?? options);
        runtime.Open();
        return runtime;
    }
}
