namespace Lumo.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits for its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(SceneDefinition definition, bool additive, Action<Scene>? startup = null)
    {
        Additive = additive;
        Scene = new Scene(definition.Name);
        Scene.InSteps(() =>
        {
            startup?.Invoke(Scene);
            definition.Build(Scene);
        });
    }

    public bool MayOpen { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Ready * Scene.BuiltShare;

    internal Scene Scene { get; }

    internal bool Additive { get; }

    internal bool InBackground { get; init; }

    /// <summary>Does a frame's share of the building, and says whether the scene may now run.</summary>
    internal bool Advance()
    {
        do
        {
            Scene.BuildStep();
        }
        while (!InBackground && !Scene.IsBuilt);

        return Scene.IsBuilt && MayOpen;
    }
}
