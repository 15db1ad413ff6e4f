namespace Lumo.Content.Screens;

/// <summary>The menu's layout. Each of its places lines up whatever is added to it, in the order of adding.</summary>
public sealed class MenuScreen
{
    const float Edge = 48, TileWidth = 284, TileHeight = 250, TilesUp = 104;

    readonly SceneObject tiles;

    public MenuScreen()
    {
        Root = Widgets.NewCanvas("Menu", CanvasOrder.Controls);
        Root.Shade(Spot.BottomBand(0, 300), Theme.Scrim.WithAlpha(0.85f));
        Profile = Root.Row("Profile", Theme.AtEdge(Anchor.TopLeft, 480), Anchor.Left);
        Root.MoneyDisplay();
        var underMoney = -(Theme.Margin + Theme.BarHeight + Theme.Gap);
        Rewards = Root.Row("Rewards", Spot.At(Anchor.TopRight, -Theme.Margin, underMoney, 480, Theme.BarHeight), Anchor.Right);

        var stage = Root.Element("Stage", Spot.At(Anchor.Bottom, 0, 0, Canvas.Reference.X - 2 * Edge, 0));
        Greeting = stage.Element("Greeting", Spot.At(Anchor.BottomLeft, 0, TilesUp + TileHeight + Theme.Gap, TileWidth, 40));
        tiles = stage.Row("Tiles", Spot.BottomBand(TilesUp, TileHeight), Anchor.Left, gap: 16);
        Music = stage.Row("Music", Spot.BottomBand(36, Theme.BarHeight), Anchor.Left);
        Tools = stage.Row("Tools", Spot.BottomBand(36, Theme.BarHeight), Anchor.Right);
    }

    public SceneObject Root { get; }

    /// <summary>Top left: the way back, and who is playing.</summary>
    public SceneObject Profile { get; }

    /// <summary>Under the balance: ways to earn.</summary>
    public SceneObject Rewards { get; }

    /// <summary>Above the tiles.</summary>
    public SceneObject Greeting { get; }

    /// <summary>Bottom left.</summary>
    public SceneObject Music { get; }

    /// <summary>Bottom right: news, feedback, share, links, settings.</summary>
    public SceneObject Tools { get; }

    /// <summary>A large card for a place to go. There is room for four.</summary>
    public Button Tile(string title, string caption, Icon icon, Footage place)
    {
        const float PictureHeight = 160, Padding = 8;

        var button = tiles.BlankButton(title, Spot.Centred(TileWidth, TileHeight), radius: Theme.PanelRadius);
        var tile = button.Owner;
        button.Face!.Color = Theme.Panel;

        var picture = tile.Picture(place.Still(), Spot.TopBand(Padding, PictureHeight, Padding));
        (picture.Covers, picture.Radius) = (true, Theme.ControlRadius);
        var badge = picture.Owner.Box("Badge", Spot.At(Anchor.TopLeft, Padding, -Padding, 44, 44), Theme.Panel, Image.Round)
            .Outlined(2, Theme.Accent);
        badge.Owner.Picture(icon, Spot.Inset(10), Theme.Accent);

        tile.Text(title, Spot.BottomBand(42, 30, 20), TextStyle.Heading, Anchor.Left);
        tile.Text(caption, Spot.BottomBand(19, 22, 20), TextStyle.Small, Anchor.Left);
        return button;
    }

    /// <summary>A small button in a tile's corner, for another way into its place.</summary>
    public static Button CornerButton(Button tile, string text, Icon icon)
    {
        var button = tile.Owner.Button(text, Spot.At(Anchor.BottomRight, -12, 43, 124, 30), icon: icon);
        button.Label.Size = 14;
        return button;
    }
}
