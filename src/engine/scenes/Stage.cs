/*
 * Carries changes of life through to the components and runs the callback rounds. Admit numbers
 * each component as it is added, and SetLive later uses those numbers to order a whole family's
 * callbacks while keeping Index in step. Enlist puts a component on the callback lists that Call
 * works through, and Doom queues entities until DestroyDoomed.
 */
namespace Lumo.Engine.Scenes;

/// <summary>Makes the components' callbacks: waking, enabling, starting, the frame's three rounds, and destruction.</summary>
sealed class Stage
{
    readonly CallbackList starting = new(Callback.Start);
    readonly CallbackList physicsStep = new(Callback.PhysicsStep);
    readonly CallbackList frame = new(Callback.Frame);
    readonly CallbackList lateFrame = new(Callback.LateFrame);
    readonly Queue<Entity> doomed = [];

    // Callbacks switch further objects, so each level of that nesting needs a list of its own.
    readonly Stack<List<Component>> spareLists = [];
    long nextSerial;

    public TypeIndex Index { get; } = new();

    public void Admit(Component component)
    {
        component.Serial = nextSerial++;
        // On an object that isn't live yet, the rest is left to SetLive.
        if (component.Owner.IsLive)
        {
            Index.Add(component);
            component.Refresh();
        }
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Offer(component);
        }

        physicsStep.Offer(component);
        frame.Offer(component);
        lateFrame.Offer(component);
    }

    /// <summary>Switches whole families at once, so that each callback sees all of them in their new state.</summary>
    public void SetLive(ReadOnlySpan<SceneObject> roots, bool live)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.MarkLive(live && root.Active, affected);
        }

        // Serials follow the order of adding, not the tree: a child's component with serial 3
        // wakes before its parent's with serial 5.
        affected.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        if (live)
        {
            // All are indexed before any wakes. A search during Wake can stock a new shelf from
            // the live objects, and components indexed after that would be listed twice.
            affected.ForEach(static component => Runtime.Current.Stage.Index.Add(component));
            affected.ForEach(static component => component.Wake());
        }
        else
        {
            for (var i = affected.Count - 1; i >= 0; i--)
            {
                // Goes from the highest serial down because shelves are searched from their end.
                Index.Remove(affected[i]);
            }
        }

        affected.ForEach(static component => component.Refresh());
        affected.Clear();
        spareLists.Push(affected);
    }

    public void StartNewComponents()
    {
        while (!starting.IsEmpty)
        {
            // A start callback can bring in further components, so passes repeat until none is
            // waiting.
            starting.CallAll();
        }
    }

    public void Call(Callback callback)
    {
        StartNewComponents();
        (callback switch { Callback.PhysicsStep => physicsStep, Callback.Frame => frame, _ => lateFrame }).CallAll();
    }

    public void Doom(Entity entity) => doomed.Enqueue(entity);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }
    }
}
