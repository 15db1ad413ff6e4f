using Lumo.Content;
using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>Plays the real game through the events that its devices would send. Any exception in it fails the journey.</summary>
public sealed class Pilot(IScreen? screen = null) : IDisposable
{
    Runtime? runtime;
    Action? firstSave = Saves.Returning;
    Action? draw;
    string? wantedView;

    public Sandbox Machine { get; } = new();

    /// <summary>Without one, a screenshot's file holds a <see cref="Sketch"/>.</summary>
    public bool HasWindow => screen is ShotsCommand;

    /// <summary>The screenshots that the game has asked for, each with the texts that showed in its frame.</summary>
    public List<(string Path, string[] Texts)> Screenshots { get; } = [];

    /// <summary>For checks that hold throughout.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Watches the player's camera in every journey through the city.</summary>
    public CameraWatch Sightlines { get; } = new();

    Runtime Running => runtime ?? throw new InvalidOperationException("The journey has not started the game.");

    /// <summary>Begins with an empty data folder, where a journey otherwise begins with <see cref="Saves.Returning"/>.</summary>
    public Pilot AsNewPlayer()
    {
        firstSave = null;
        return this;
    }

    /// <summary>Starts the game, or quits it and starts it again on the same data folder.</summary>
    /// <param name="scene">Where to start instead of the first scene.</param>
    /// <param name="prepare">Writes the save to start from, before any scene exists.</param>
    public Pilot Start(string? scene = null, Action? prepare = null) =>
        Start(GameSetup.Options(Machine.DataFolder), scene, prepare);

    /// <summary>Starts on a scene that is not one of the game's, such as a model on a stand.</summary>
    public Pilot Show(Action<Scene> build) =>
        Start(GameSetup.Options(Machine.DataFolder) with { Scenes = new SceneCatalog(new SceneDefinition("Stand", build)) });

    public Pilot Quit()
    {
        runtime?.Dispose();
        runtime = null;
        return this;
    }

    public Pilot Send(InputEvent happened)
    {
        Running.Send(happened);
        return this;
    }

    public Pilot Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(view: null);
        }

        return this;
    }

    /// <summary>Lets real seconds pass, which at time scale 1 are game seconds.</summary>
    public Pilot Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Plays on until the condition holds, doing <paramref name="meanwhile"/> before each frame.</summary>
    public Pilot Until(string what, Func<bool> condition, float within = 15, Action? meanwhile = null)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > within * Clock.FramesPerSecond)
            {
                Assert.Fail($"Waited {within} s in \"{SceneFlow.CurrentName}\" until {what}.");
            }

            meanwhile?.Invoke();
            Frames();
        }

        return this;
    }

    public Pilot UntilScene(string name) => Until($"\"{name}\" opens", () => SceneFlow.CurrentName == name).Frames();

    /// <summary>Plays one frame and, in a window, keeps it as a picture.</summary>
    public Pilot View(string name)
    {
        Frame(name);
        return this;
    }

    /// <summary>A view from a camera of the pilot's own, for scenery that the player's camera would not frame.</summary>
    public Pilot ViewFrom(string name, Vector3 eye, Vector3 target, float fieldOfView = 55, float far = 200)
    {
        var camera = World.Spawn(new SceneObject("Pilot's camera", new Place(eye, Rotations.Facing(target - eye))));
        camera.Add(new Camera { FieldOfView = fieldOfView, Far = far });
        Frames().View(name);
        camera.Destroy();
        return Frames();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Machine.Dispose();
        }
    }

    Pilot Start(RuntimeOptions options, string? scene = null, Action? prepare = null)
    {
        // In the window, starting over stands for the game's restart, which clears what the last run held before building.
        Action? clear = screen is null ? null : ProcessMemory.ClearManagedScraps;
        var startsOver = runtime is not null;
        Quit();
        if (startsOver)
        {
            clear?.Invoke();
        }

        runtime = new Runtime(Machine.Adopt(options with { AfterScenesLeft = clear }));
        if (screen is not null)
        {
            Display.Size = screen.Size;
        }

        firstSave?.Invoke();
        firstSave = null;
        prepare?.Invoke();
        runtime.Open(scene);
        return Frames();
    }

    void Frame(string? view)
    {
        Machine.Calendar.PassFrame();
        wantedView = view;
        Running.Frame(draw ??= DrawIfNeeded);
        AfterFrame?.Invoke();
    }

    // Where the picture is drawn, which is what the player sees.
    void DrawIfNeeded()
    {
        Sightlines.Observe();
        foreach (var request in WindowPictures.Pending)
        {
            Screenshots.Add((request.Path, this.Texts()));
        }

        if (!HasWindow)
        {
            WindowPictures.WritePending(Sketch.OfInterface);
        }

        if (screen is not null && (wantedView is not null || screen.OwesFrame))
        {
            screen.Draw(wantedView);
        }
    }
}
