using Lumo.Content.Screens;
using Lumo.Kits.Minimap;
using UI;

namespace Lumo.Content.Maps;

/// <summary>The minimap: one view, in its corner or in a large frame.</summary>
sealed class MinimapScreen
{
    const float CornerMetres = 250, CornerRadius = 18, LegendWidth = 264, LargeItems = 1.1f;

    static readonly Shortcut Toggles = new(Key.N, Key.PadLeftStickClick);
    static readonly Color RouteColor = Color.Hex(0xFFE14D);

    readonly LargeMinimap large;

    MinimapScreen(Scene scene, vVehicleUser hub)
    {
        var player = hub.Owner;
        var corner = scene.AddCanvas("Minimap canvas", CanvasOrder.Display).Element("Corner", Spot.Inset(10));
        var canvas = scene.Add(Widgets.NewCanvas("Large minimap", CanvasOrder.Panels).With(new Modal()));
        canvas.Box("Scrim", Spot.Full, Theme.Scrim.WithAlpha(0.86f)).BlocksPointer = true;
        var square = canvas.Element("Square", Spot.At(Anchor.Centre, -LegendWidth / 2, 0, 0, 0))
            .With(new MinimapFullscreenMapSizeRectAssigner { Beside = LegendWidth });

        var marker = Floating(scene, "Destination", Icons.Pin, RouteColor, Theme.OnAccent);
        marker.KeepsToEdge = true;
        var routes = scene.Add("Routes", new RouteGuide(CityChart.Roads) { Traveller = player, Destination = marker.Owner });
        var map = corner.Element("Minimap", Spot.Full);
        var view = AddView(map, routes);
        var enlarge = map.IconButton("Large map", Icons.Expand, Spot.At(Anchor.BottomRight, -8, 16, 30, 30)).Keys(Toggles);
        large = canvas.Add(new LargeMinimap
        {
            view = view,
            layouts = map.Add(new ChangeMinimapRect { rects = [map.Rect] }),
            corner = corner,
            frame = square,
            opener = enlarge.Owner,
            player = player,
            cornerSpan = CornerMetres,
            largeSpan = CityChart.Metres,
            largeItemScale = LargeItems,
        });
        enlarge.OnClick(large.Open);
        var clear = map.IconButton("Clear route", Icons.Bin, Spot.At(Anchor.BottomLeft, 8, 16, 30, 30)).Keys(Key.X);
        clear.Owner.Active = false;

        var controller = scene.Add("Minimap controller", new MinimapController
        {
            minimapRoutes = routes,
            disableMarker = clear,
            marker = marker,
            cursor = Floating(scene, "Minimap cursor", Icons.Target, Color.Clear, Theme.Text),
        });
        (view.Clicked, view.Hovered) = (controller.OnClickInMinimapRendererArea, controller.OnOverInMinimapRendererArea);

        hub.playerMinimapItem = player.Add(new MinimapItem
        {
            Sprite = Icons.Pointer,
            Title = "You",
            Ink = Theme.OnAccent,
            Size = 22,
            Floats = true,
            KeepsToEdge = true,
            TurnsWith = player,
        });
        AddSidePanel();
        large.Close();
    }

    public static void AddTo(Scene scene, vVehicleUser hub) => _ = new MinimapScreen(scene, hub);

    static MinimapItem Floating(Scene scene, string name, Icon icon, Color color, Color ink)
    {
        var item = scene.Add(name, new MinimapItem { Sprite = icon, Color = color, Ink = ink, Size = 24, Floats = true });
        item.Owner.Active = false;
        return item;
    }

    static MinimapView AddView(SceneObject map, RouteGuide routes)
    {
        var window = map.Element("Window", Spot.Full).With(new Clip { Radius = CornerRadius });
        var view = map.Add(new MinimapView
        {
            Chart = window.Picture(CityChart.Picture, Spot.Full),
            Charted = CityChart.Covered,
            Route = new RouteLine(routes, window.Element("Route", Spot.Full), RouteColor, width: 5),
            ItemLayer = window.Element("Items", Spot.Full),
            Span = CornerMetres,
        });
        var frame = map.Box("Frame", Spot.Inset(-1), Color.Clear, CornerRadius + 1).Outlined(2, Theme.Outline.WithAlpha(0.5f));
        return view;
    }

    void AddSidePanel()
    {
        var beside = new Spot(Anchor.BottomRight, Anchor.TopRight, Anchor.Left, Vector2.Zero, new Vector2(LegendWidth, -20));
        var side = large.frame.Panel("Key", beside);
        side.Get<Image>().Color = Theme.SolidPanel;
        side.Text("Lumo City", Spot.TopBand(16, 40, margin: 22), TextStyle.Title, Anchor.Left);
        side.Text("Double-click the map for a route along the roads.",
            Spot.TopBand(58, 44, margin: 22), TextStyle.Small, Anchor.Left);
        side.Column("Legend", Spot.Inset(22, 116, 22, 90), gap: 5).Add(new MapLegend());
        side.Button("Close", Spot.BottomBand(22, 46, margin: 22), icon: Icons.Close)
            .Keys(Toggles, Shortcut.Cancel).OnClick(large.Close);
    }
}
