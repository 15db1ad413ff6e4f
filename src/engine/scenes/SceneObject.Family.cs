using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumo.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    /// <summary>Set on roots only.</summary>
    Scene? scene;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Makes an empty child at a local position and returns the child.</summary>
    [OverloadResolutionPriority(1)]
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes an empty child at a local place and returns the child.</summary>
    public SceneObject AddChild(string name, Place localPlace) => AddChild(new SceneObject(name, localPlace));

    /// <summary>Takes the object as the last child, keeping its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        if (IsWithin(child))
        {
            throw new InvalidOperationException($"{child.Name} cannot become a child of itself.");
        }

        child.Unlink();
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        child.RefreshLife();
        return child;
    }

    /// <summary>Takes the objects as children and returns this one.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
        {
            AddChild(child);
        }

        return this;
    }

    /// <summary>Moves under another parent, or to the top of its scene for none, staying where it is in the world.</summary>
    public void AttachTo(SceneObject? parent)
    {
        var (place, scale) = (Place, Scale);
        if (parent is not null)
        {
            parent.AddChild(this);
        }
        else
        {
            MoveToTopOf(Root.scene);
        }

        Place = place;
        LocalScale = scale / (parent?.Scale ?? Vector3.One);
    }

    /// <summary>Lets this object's root survive scene changes.</summary>
    public void KeepAlive() => Root.MoveToTopOf(Runtime.Current.Director.KeptAlive);

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The nearest component of the type at or above this object.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of the type at or below this object, inactive children included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindBelow<T>();
        }

        return found;
    }

    /// <summary>Every component of the type at or below this object, inactive children included. It allocates.</summary>
    public IEnumerable<T> AllBelow<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.AllBelow<T>()));

    internal void MoveToTopOf(Scene? target)
    {
        Unlink();
        scene = target;
        target?.Roots.Add(this);
        MarkMoved();
        RefreshLife();
    }

    void Unlink()
    {
        (Parent?.children ?? scene?.Roots)?.RemoveLast(this);
        Parent = null;
        scene = null;
    }
}
