namespace Lumo.Game.Core;

static class BackgroundLoad
{
    /// <summary>Waits, builds the scene behind the current one, and lets it in as soon as it is ready.</summary>
    public static IEnumerator<Wait> After(float seconds, string sceneName)
    {
        yield return Wait.Seconds(seconds);
        if (SceneFlow.Prepare(sceneName) is { } load)
        {
            yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
            load.MayOpen = true;
        }
    }
}
