namespace TarnwickTools;

/// <summary>Changes scene at once, without the loading scene.</summary>
public sealed class ReloadScene : Component
{
    public void LoadSceneUsingBuildIndex(int sceneIndex) => SceneFlow.Load(sceneIndex);
}
