using Core;

/// <summary>In the loading scene, loads the scene that the player asked for.</summary>
public sealed class AsyncSceneLoader : Component
{
    public const float WaitSeconds = 1;

    protected override void OnStart()
    {
        if (SceneTransitionData.NextSceneName is { } next)
        {
            Run(BackgroundLoad.After(WaitSeconds, next));
        }
        else
        {
            Log.Warning("You should tell the <color=blue>SceneTransitionData</color> class your next scene name "
                + "before calling Preloading scene");
        }
    }
}
