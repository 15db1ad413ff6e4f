/*
 * Answers searches by type from ready lists. The first search for a type stocks its shelf by
 * walking the live objects; from then on Add and Remove keep it current, so callers must report
 * each component that enters or leaves a live object. shelvesOfClass remembers which shelves each
 * concrete class belongs on.
 */
using System.Runtime.InteropServices;

namespace Lumo.Engine.Scenes;

/// <summary>The components on live objects, listed under each type that anyone has searched for.</summary>
sealed class TypeIndex
{
    readonly Dictionary<Type, IShelf> shelves = [];
    readonly Dictionary<Type, IShelf[]> shelvesOfClass = [];

    interface IShelf
    {
        void Add(Component component);

        void Remove(Component component);
    }

    public ReadOnlySpan<T> Of<T>()
        where T : class
    {
        if (!shelves.TryGetValue(typeof(T), out var shelf))
        {
            shelves[typeof(T)] = shelf = Stock<T>();
            // Remembered matches lack the new shelf, so they are worked out again on next use.
            shelvesOfClass.Clear();
        }

        return CollectionsMarshal.AsSpan(((Shelf<T>)shelf).Items);
    }

    public void Add(Component component)
    {
        foreach (var shelf in ShelvesFor(component.GetType()))
        {
            shelf.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var shelf in ShelvesFor(component.GetType()))
        {
            shelf.Remove(component);
        }
    }

    static Shelf<T> Stock<T>()
        where T : class
    {
        var components = World.LiveObjects().SelectMany(live => live.Components.ToArray());
        // Sorted by serial at stocking only; later arrivals go to the end, whatever their serial.
        return new Shelf<T>([.. components.Where(found => found is T).OrderBy(found => found.Serial).Cast<T>()]);
    }

    IShelf[] ShelvesFor(Type type) =>
        shelvesOfClass.TryGetValue(type, out var known) ? known : shelvesOfClass[type] = Match(type);

    /// <summary>
    /// Base classes and interfaces match too. An empty result is also remembered, until a new shelf
    /// is made.
    /// </summary>
    IShelf[] Match(Type type) => [.. shelves.Where(entry => entry.Key.IsAssignableFrom(type)).Select(entry => entry.Value)];

    sealed record Shelf<T>(List<T> Items) : IShelf
        where T : class
    {
        /// <summary>
        /// The cast holds because Match picks only shelves whose type the component can be assigned
        /// to.
        /// </summary>
        public void Add(Component component) => Items.Add((T)(object)component);

        public void Remove(Component component) => Items.RemoveLast((T)(object)component);
    }
}
