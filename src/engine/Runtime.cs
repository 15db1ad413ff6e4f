namespace Lumo.Engine;

/// <summary>One run of a game, advanced a frame at a time by its caller. It needs neither a window nor speakers.</summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    readonly FolderLock folderLock;

    /// <summary>
    /// Starts as a new process would. Only one runtime exists at a time, and only one process uses a data folder: the runtime
    /// holds it until it is disposed, and takes it before reading or writing anything there.
    /// </summary>
    /// <exception cref="FolderInUseException">Another process, or another lock in this one, holds the data folder.</exception>
    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("The previous runtime has not been disposed.");
        }

        folderLock = FolderLock.Take(options.DataFolder);
        current = this;
        ProcessState.Reset();
        Options = options;
        Random = new Random(options.Seed);
        Journal = new LogBook(options);
        Stores = new Stores(options.DataFolder, Notices);
        Director = new Director(options.Scenes, options.AfterScenesLeft);
        Input = new InputState(options.Controls);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public RuntimeOptions Options { get; }

    /// <summary>Set once the game or the player has asked to leave; the caller then disposes the runtime.</summary>
    public bool QuitRequested { get; set; }

    internal static Runtime? CurrentOrNull => current;

    internal Random Random { get; }

    internal LogBook Journal { get; }

    internal Stores Stores { get; }

    internal List<Notice> Notices { get; } = [];

    internal Director Director { get; }

    internal InputState Input { get; }

    internal DisplayState DisplayState { get; } = new();

    internal Stage Stage { get; } = new();

    internal Solver Physics { get; } = new();

    internal FrameClock Time { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal InterfaceState Interface { get; } = new();

    /// <summary>Queues a device's event for the next frame.</summary>
    public void Send(InputEvent happened) => Input.Send(happened);

    /// <summary>Opens the first scene at once, with the objects that the game keeps for its whole run.</summary>
    public void Open(string? sceneName = null)
    {
        Director.Open(sceneName);
        Stores.Commit();
    }

    /// <summary>Runs one sixtieth of a second. A caller that is behind passes no <paramref name="draw"/>.</summary>
    public void Frame(Action? draw = null)
    {
        Time.BeginFrame();
        Input.BeginFrame();

        Stage.StartNewComponents();

        while (Time.BeginPhysicsStep())
        {
            Stage.Call(Callback.PhysicsStep);
            Physics.Step(Clock.Step);
        }

        Interface.RouteInput();
        Stage.Call(Callback.Frame);

        Scheduler.Advance();
        Tweens.Advance();

        Stage.Call(Callback.LateFrame);
        Stage.DestroyDoomed();
        draw?.Invoke();
        DisplayState.Captures.Clear();

        Scheduler.EndFrame();
        Director.EndFrame();
        Stores.Commit();
    }

    /// <summary>Quits: tells the listeners, disables and destroys everything, and stores what is left to store.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            App.Notify(listener => listener.OnQuit());
            Director.UnloadEverything();
            Stores.Commit(lastChance: true);
        }
        finally
        {
            Physics.Dispose();
            Journal.Dispose();
            folderLock.Dispose();
            current = null;
        }
    }
}
