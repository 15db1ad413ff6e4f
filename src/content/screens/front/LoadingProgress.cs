namespace Lumo.Content.Screens;

/// <summary>Shows how far the scene change has come: first the loader's fixed wait, then the building of the scene.</summary>
sealed class LoadingProgress : Component
{
    const float WaitShare = 0.5f;

    public required Image Bar;
    public required Label Percent;

    float waited;

    protected override void OnLateFrame()
    {
        waited = Maths.Saturate(waited + Clock.Delta / AsyncSceneLoader.WaitSeconds);
        var built = (SceneFlow.Loading?.Progress ?? 0) / SceneLoad.Ready;
        Bar.ShownShare = WaitShare * waited + (1 - WaitShare) * Maths.Saturate(built);
        Percent.SetNumber(Bar.ShownShare * 100, suffix: " %");
    }
}
