namespace Lumo.Engine.Scenes;

public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>False for a scene that only leads to another, and so can't be the first of a run.</summary>
    public bool CanStart { get; init; } = true;
}

/// <summary>The scenes of a game. A scene's build index is its place in the list, and the first one opens the game.</summary>
public sealed record SceneCatalog(params IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>Adds what exists once for a whole run to whichever scene opens it, ahead of that scene's own objects.</summary>
    public Action<Scene>? Startup { get; init; }

    public SceneDefinition? Find(string name) => Scenes.FirstOrDefault(scene => scene.Name == name);
}
