namespace Lumo.Content.Screens;

/// <summary>What lies in front of what. Among buttons that share a key, the frontmost gets it.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -10, Controls = 0, Display = 10, Panels = 20;
    public const int Dialogs = 30, Loading = 40, Adverts = 50, Notices = 55, Toasts = 60;

    /// <summary>The scene's controls and displays. Ask in <see cref="Scene.WhenBuilt"/>, when all are there.</summary>
    public static Canvas[] PlayInterface(Scene scene) =>
        [.. scene.AllBelow<Canvas>().Where(canvas => canvas.Order is Controls or Display)];
}
