namespace Lumo.Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together. It is built whole before anything in it wakes.</summary>
public sealed class Scene(string name)
{
    readonly Queue<Action> steps = [];
    readonly List<Action> finishes = [];
    int stepsDone;

    public string Name => name;

    internal List<SceneObject> Roots { get; } = [];

    internal bool IsRunning { get; private set; }

    internal bool IsBuilt => steps.Count == 0;

    internal float BuiltShare => IsBuilt ? 1 : stepsDone / (float)(stepsDone + steps.Count);

    /// <summary>Takes the object as a root and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveToTopOf(this);
        return root;
    }

    /// <summary>Adds an object that only carries the component, and returns the component.</summary>
    public T Add<T>(string objectName, T component)
        where T : Component
    {
        Add(new SceneObject(objectName).With(component));
        return component;
    }

    /// <summary>Every component of the type that has been added so far, awake or not. It allocates.</summary>
    public IEnumerable<T> AllBelow<T>() => Roots.SelectMany(root => root.AllBelow<T>());

    /// <summary>Queues more of the building. A background load takes one step a frame, which its progress counts.</summary>
    public void InSteps(params ReadOnlySpan<Action> more)
    {
        foreach (var step in more)
        {
            steps.Enqueue(step);
        }
    }

    /// <summary>
    /// Puts off wiring that has to see the whole scene until the last step is done, just before anything wakes.
    /// </summary>
    public void WhenBuilt(Action finish) => finishes.Add(finish);

    internal void BuildStep()
    {
        if (steps.TryDequeue(out var step))
        {
            step();
            stepsDone++;
        }
    }

    internal void Start()
    {
        finishes.ForEach(finish => finish());
        finishes.Clear();
        IsRunning = true;
        Runtime.Current.Stage.SetLive([.. Roots], live: true);
    }

    internal void Disable()
    {
        IsRunning = false;
        Runtime.Current.Stage.SetLive([.. Roots], live: false);
    }

    internal void DestroyObjects()
    {
        while (Roots.Count > 0)
        {
            Roots[^1].DestroyNow();
        }
    }
}
