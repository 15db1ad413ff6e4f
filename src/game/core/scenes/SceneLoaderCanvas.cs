namespace Corvel.SceneManager;

/// <summary>Marks the loading scene's canvas.</summary>
public sealed class SceneLoaderCanvas : Component;
