using System.Runtime.InteropServices;

namespace Lumo.Engine.Scenes;

/// <summary>
/// A named place in the world that carries components. A new object is dormant: nothing on it wakes until it joins a running
/// scene, through <see cref="Scene.Add"/>, <see cref="World.Spawn"/> or a live parent.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name, Place place)
        : this(name) => Place = place;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshLife();
            }
        }
    }

    /// <summary>In a running scene, and active along with all its parents.</summary>
    public bool IsLive { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>How often it has stopped being live. Routines end when this changes.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Adds the component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
        {
            throw new InvalidOperationException($"{component} cannot also be added to {Name}.");
        }

        component.Owner = this;
        components.Add(component);
        Runtime.Current.Stage.Admit(component);
        return component;
    }

    /// <summary>Adds the components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>The first component of the type on this object, enabled or not.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (IsLive)
        {
            Runtime.Current.Stage.Index.Remove(component);
        }
    }

    /// <summary>Sets this object and its active descendants live or not, and gathers their components.</summary>
    internal void MarkLive(bool live, List<Component> affected)
    {
        if (IsLive == live)
        {
            return;
        }

        IsLive = live;
        Deactivations += live ? 0 : 1;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkLive(live && child.active, affected);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        while (components.Count > 0)
        {
            components[0].DestroyNow();
        }

        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        IsDestroyed = true;
        Unlink();
    }

    void RefreshLife()
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? scene?.IsRunning ?? false);
        if (live != IsLive)
        {
            Runtime.Current.Stage.SetLive([this], live);
        }
    }
}
