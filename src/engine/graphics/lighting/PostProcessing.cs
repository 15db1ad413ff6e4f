namespace Lumo.Engine.Graphics;

/// <summary>While the scene's one is enabled on an active object, bright things glow and the picture's corners darken.</summary>
public sealed class PostProcessing : Component
{
    public static bool IsOn => World.Find<PostProcessing>() is { Enabled: true };
}
