/// <summary>Announces the city's start, and sets off the tour once per installation.</summary>
public sealed class LaunchThisSceneTasksAfterLoad : Component
{
    /// <summary>In the save store: absent before the tour, false during it, true afterwards.</summary>
    public const string LumoCityPreviewPlayed = "LumoCityPreviewPlayed";

    public string keyForActionToSend = "";
    public required ShowSomethingUsingPlayerCamera showSomethingUsingPlayerCamera;

    static LaunchThisSceneTasksAfterLoad() => ProcessState.OnReset(() => OnSceneStart = null);

    public static event Action<string>? OnSceneStart;

    public static void SaveThatPreviewIsPlayed() => SaveStore.Write(LumoCityPreviewPlayed, true);

    protected override void OnStart()
    {
        OnSceneStart?.Invoke(keyForActionToSend);
        if (SaveStore.Has(LumoCityPreviewPlayed))
        {
            // A tour that was cut short by quitting counts as played.
            SaveThatPreviewIsPlayed();
            return;
        }

        SaveStore.Write(LumoCityPreviewPlayed, false);
        showSomethingUsingPlayerCamera.PlayMoveCameraAcrossAllPoints();
    }
}
