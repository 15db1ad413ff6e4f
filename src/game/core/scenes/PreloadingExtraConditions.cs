using Core;

/// <summary>Hides the loading canvas for a scene change that asked for none.</summary>
public sealed class PreloadingExtraConditions : Component
{
    public const string DontShowPreloadingScene = "DontShowPreloadingScene";

    public required Canvas canvas;

    protected override void OnWake()
    {
        if (SceneTransitionData.ExtraKey.Remove(DontShowPreloadingScene))
        {
            canvas.Enabled = false;
        }
    }
}
