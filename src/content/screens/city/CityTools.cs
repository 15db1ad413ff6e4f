namespace Lumo.Content.Screens;

/// <summary>The row of small round buttons under the city's money display.</summary>
public sealed class CityTools
{
    const float Side = 40, Gap = 8, Down = 74;

    readonly SceneObject row;

    public CityTools(Scene scene)
    {
        var root = scene.AddCanvas("Tools", CanvasOrder.Display);
        Canvas = root.Get<Canvas>();
        row = root.Row("Tool row", Spot.At(Anchor.TopRight, -Theme.Margin, -Down, 400, Side), Anchor.Right, Gap);
    }

    public Canvas Canvas { get; }

    /// <summary>Adds a button to the right of those before it.</summary>
    public Button Add(string name, Icon icon, Shortcut shortcut) =>
        row.IconButton(name, icon, Spot.Centred(Side, Side)).Keys(shortcut);
}
