using Core;

/// <summary>Leads on to the fly-over a few seconds after it starts, without the loading scene.</summary>
public sealed class LoadController : Component
{
    const float WaitSeconds = 3;

    protected override void OnStart() => Run(BackgroundLoad.After(WaitSeconds, SceneNames.FlyOver));
}
