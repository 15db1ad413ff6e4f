using Lumo.Content.Screens;
using Lumo.Kits.Minimap;

namespace Lumo.Content.Maps;

/// <summary>
/// Fills its element, whenever it is shown, with a line for each title among the items that are on the map: in one column, or
/// in as many as its width holds, each filled from the top down.
/// </summary>
sealed class MapLegend : Component
{
    const float Height = 26, Gap = 5, LeastColumnWidth = 200;

    readonly List<UiRect> lines = [];

    /// <summary>In canvas units, that all the lines need at a width.</summary>
    public float HeightAt(float width) => MathF.Max(0, RowsAt(width) * (Height + Gap) - Gap);

    protected override void OnEnabled()
    {
        foreach (var old in lines)
        {
            old.Owner.Destroy();
        }

        lines.Clear();
        var titled = World.All<MinimapItem>().ToArray().Where(item => item is { Enabled: true, Title: not "" });
        foreach (var item in titled.DistinctBy(item => item.Title).OrderBy(item => item.Color.ToHsv().Hue))
        {
            var line = Owner.Element(item.Title, Spot.At(Anchor.TopLeft, 0, 0, LeastColumnWidth, Height));
            line.Box("Badge", Spot.At(Anchor.Left, 0, 0, Height, Height), item.Color, Image.Round).Owner
                .Picture(item.Sprite, Spot.Inset(4), item.Ink);
            line.Text(item.Title, Spot.Inset(Height + Theme.Gap, 0, 0, 0), TextStyle.Strong with { Size = 16 }, Anchor.Left);
            lines.Add(line.Rect);
        }

        Arrange();
    }

    protected override void OnLateFrame() => Arrange();

    static int ColumnsAt(float width) => Math.Max(1, (int)((width + Gap) / (LeastColumnWidth + Gap)));

    int RowsAt(float width) => (lines.Count + ColumnsAt(width) - 1) / ColumnsAt(width);

    void Arrange()
    {
        var width = this.Rect.Area.Size.X;
        var (columns, rows) = (ColumnsAt(width), Math.Max(1, RowsAt(width)));
        var columnWidth = (width - Gap * (columns - 1)) / columns;
        for (var i = 0; i < lines.Count; i++)
        {
            var (column, row) = (i / rows, i % rows);
            Spot.At(Anchor.TopLeft, column * (columnWidth + Gap), -row * (Height + Gap), columnWidth, Height).ApplyTo(lines[i]);
        }
    }
}
