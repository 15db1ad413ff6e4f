using Lumo.Content.Screens;
using Lumo.Kits.Minimap;

namespace Lumo.Content.Maps;

/// <summary>Fills its column, whenever it is shown, with a line for each title among the items that are on the map.</summary>
sealed class MapLegend : Component
{
    const float Height = 26;

    protected override void OnEnabled()
    {
        foreach (var old in Owner.Children)
        {
            old.Destroy();
        }

        var titled = World.All<MinimapItem>().ToArray().Where(item => item is { Enabled: true, Title: not "" });
        foreach (var item in titled.DistinctBy(item => item.Title).OrderBy(item => item.Color.ToHsv().Hue))
        {
            var line = Owner.Element(item.Title, Spot.Line(Height));
            line.Box("Badge", Spot.At(Anchor.Left, 0, 0, Height, Height), item.Color, Image.Round).Owner
                .Picture(item.Sprite, Spot.Inset(4), item.Ink);
            line.Text(item.Title, Spot.Inset(Height + Theme.Gap, 0, 0, 0), TextStyle.Strong with { Size = 16 }, Anchor.Left);
        }
    }
}
