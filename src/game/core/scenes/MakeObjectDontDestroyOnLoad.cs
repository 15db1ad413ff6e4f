namespace TarnwickTools;

/// <summary>Lets an object survive scene changes.</summary>
public sealed class MakeObjectDontDestroyOnLoad : Component
{
    /// <summary>By default the component's own object.</summary>
    public SceneObject? obj;

    protected override void OnWake() => (obj ?? Owner).KeepAlive();
}
