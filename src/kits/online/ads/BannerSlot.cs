namespace Lumo.Kits.Online;

/// <summary>The room that a screen keeps free for a banner.</summary>
public sealed class BannerSlot : Component
{
    public bool OnTop { get; init; }

    /// <summary>Adds a banner to the given element.</summary>
    public required Func<SceneObject, Button> BuildBanner { get; init; }
}
