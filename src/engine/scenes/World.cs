namespace Lumo.Engine.Scenes;

/// <summary>The live objects of all loaded scenes.</summary>
public static class World
{
    /// <summary>Puts a dormant object into the current scene, where it wakes at once.</summary>
    public static SceneObject Spawn(SceneObject dormant) => Runtime.Current.Director.Current.Add(dormant);

    /// <summary>The first component of the type on a live object, enabled or not.</summary>
    public static T? Find<T>()
        where T : class => All<T>() is [var first, ..] ? first : null;

    /// <summary>Like <see cref="Find"/>, for a component that must be there.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No live object has a {typeof(T).Name}.");

    /// <summary>
    /// Every component of the type or interface on a live object, enabled or not. It costs one lookup, and is a view: copy it
    /// before activating or deactivating objects along the way.
    /// </summary>
    public static ReadOnlySpan<T> All<T>()
        where T : class => Runtime.Current.Stage.Index.Of<T>();

    /// <summary>The first live object of that name. It walks every scene, so keep the answer.</summary>
    public static SceneObject? Named(string name) => LiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    internal static IEnumerable<SceneObject> LiveObjects()
    {
        var waiting = new Stack<SceneObject>(Runtime.Current.Director.Roots.Reverse());
        while (waiting.TryPop(out var next))
        {
            if (next.IsLive)
            {
                yield return next;
                for (var i = next.Children.Length - 1; i >= 0; i--)
                {
                    waiting.Push(next.Children[i]);
                }
            }
        }
    }
}
