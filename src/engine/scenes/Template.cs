namespace Lumo.Engine.Scenes;

/// <summary>A description of an object, from which any number of instances can be made.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant instance, to be put into a scene or under a parent.</summary>
    public SceneObject Build()
    {
        var instance = new SceneObject(name + "(Clone)");
        build(instance);
        return instance;
    }

    /// <inheritdoc cref="Build()"/>
    public SceneObject Build(Place place)
    {
        var instance = Build();
        instance.Place = place;
        return instance;
    }

    /// <summary>An instance in the running scene. It is built whole and put in its place before it wakes.</summary>
    public SceneObject Spawn(Place place) => World.Spawn(Build(place));

    public SceneObject Spawn(SceneObject parent) => parent.AddChild(Build());
}
