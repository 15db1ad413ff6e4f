namespace Core;

/// <summary>What a scene change carries through the loading scene.</summary>
public static class SceneTransitionData
{
    static SceneTransitionData() => ProcessState.OnReset(() =>
    {
        NextSceneName = null;
        ExtraKey.Clear();
    });

    public static string? NextSceneName { get; set; }

    /// <summary>The pending condition keys, each once. Whoever applies a key removes it.</summary>
    public static List<string> ExtraKey { get; } = [];
}
