using Lumo.Content.Screens;
using Lumo.Kits.Minimap;
using UI;

namespace Lumo.Content.Maps;

/// <summary>The minimap: one view, in its corner or in a large frame.</summary>
sealed class MinimapScreen
{
    const float CornerMetres = 250, CornerRadius = 18, LegendWidth = 264, LargeItems = 1.1f;

    /// <summary>Of the corner's buttons, which stand under the small view, clear of what it shows.</summary>
    const float ButtonSide = 30, ButtonsBelow = 8, ButtonInset = 8;

    /// <summary>Large enough that its heading reads at a glance.</summary>
    const float ArrowSize = 32;

    static readonly TextStyle NameStyle = TextStyle.Caption with { Size = 12, Color = Theme.Text, Shadow = 0.9f };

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
            .With(new MinimapFullscreenMapSizeRectAssigner());

        var marker = Floating(scene, "Destination", Icons.Pin, RouteColor, Theme.OnAccent);
        marker.KeepsToEdge = true;
        var routes = scene.Add("Routes", new RouteGuide(CityChart.Roads) { Traveller = player, Destination = marker.Owner });
        var map = corner.Element("Minimap", Spot.Full);
        var view = AddView(map, routes);
        var enlarge = corner.IconButton("Large map", Icons.Expand, Spot.Centred(ButtonSide, ButtonSide)).Keys(Toggles);
        large = canvas.Add(new LargeMinimap
        {
            view = view,
            layouts = map.Add(new ChangeMinimapRect { rects = [map.Rect] }),
            corner = corner,
            // The key, laid after it, stays in front where the screen is too narrow for both.
            frame = square.Element("Frame", Spot.Full),
            opener = enlarge.Owner,
            player = player,
            cornerSpan = CornerMetres,
            largeSpan = CityChart.Metres,
            largeItemScale = LargeItems,
            largeHeading = PhysicalMapCameraController.MapYaw,
        });
        enlarge.OnClick(large.Open);
        var clear = corner.IconButton("Clear route", Icons.Bin, Spot.Centred(ButtonSide, ButtonSide)).Keys(Key.X);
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
            Size = ArrowSize,
            Floats = true,
            Topmost = true,
            KeepsToEdge = true,
            TurnsWith = player,
        });
        AddSidePanel(square, clear);
        large.Close();
        PutUnderTheCorner(map.Rect, clear.Rect, side: -1);
        PutUnderTheCorner(map.Rect, enlarge.Rect, side: 1);
    }

    public static void AddTo(Scene scene, vVehicleUser hub) => _ = new MinimapScreen(scene, hub);

    static MinimapItem Floating(Scene scene, string name, Icon icon, Color color, Color ink)
    {
        var item = scene.Add(name, new MinimapItem { Sprite = icon, Color = color, Ink = ink, Size = 24, Floats = true });
        item.Owner.Active = false;
        return item;
    }

    /// <summary>Puts a button of the corner below the small view's lower corner on a side, left (-1) or right (1).</summary>
    static void PutUnderTheCorner(UiRect map, UiRect button, int side)
    {
        var corner = map.Position + map.Size * new Vector2(side, -1) / 2;
        var inward = new Vector2(-side * (ButtonInset + ButtonSide / 2), -ButtonsBelow - ButtonSide / 2);
        new Spot(map.LowAnchor, map.HighAnchor, Anchor.Centre, corner + inward, new Vector2(ButtonSide)).ApplyTo(button);
    }

    static MinimapView AddView(SceneObject map, RouteGuide routes)
    {
        var window = map.Element("Window", Spot.Full).With(new Clip { Radius = CornerRadius });
        var chart = window.Picture(CityChart.Picture, Spot.Full);
        var names = window.Element("Names", Spot.Full);
        var view = map.Add(new MinimapView
        {
            Chart = chart,
            Charted = CityChart.Covered,
            Route = new RouteLine(routes, window.Element("Route", Spot.Full), RouteColor, width: 5),
            ItemLayer = window.Element("Items", Spot.Full),
            Span = CornerMetres,
            Names = [.. CityChart.Names.Select(place => new PlaceName(Name(names, place.Name), place.OnMap))],
        });
        var frame = map.Box("Frame", Spot.Inset(-1), Color.Clear, CornerRadius + 1).Outlined(2, Theme.Outline.WithAlpha(0.5f));
        return view;
    }

    static Label Name(SceneObject layer, string name)
    {
        var label = layer.Text(name, Spot.Centred(0, 16), NameStyle);
        label.Rect.Size.X = label.NeededWidth + 4;
        return label;
    }

    /// <summary>The key beside the large view, over its edge where the screen is too narrow for both.</summary>
    void AddSidePanel(SceneObject square, Button clear)
    {
        var beside = new Spot(Anchor.BottomRight, Anchor.TopRight, Anchor.Left, Vector2.Zero, new Vector2(LegendWidth, -20));
        var side = square.Panel("Key", beside).With(new KeptOnScreen());
        side.Get<Image>().Color = Theme.SolidPanel;
        side.Text("Lumo City", Spot.TopBand(16, 40, margin: 22), TextStyle.Title, Anchor.Left);
        side.Text("Double-click the map for a route along the roads.",
            Spot.TopBand(58, 44, margin: 22), TextStyle.Small, Anchor.Left);
        side.Column("Legend", Spot.Inset(22, 116, 22, 140), gap: 5).Add(new MapLegend());

        // The corner's own button waits behind the large view.
        var clearHere = side.Button("Clear route", Spot.BottomBand(78, 46, margin: 22), icon: Icons.Bin).Keys(Key.X);
        clearHere.OnClick(() => clear.Clicked.Invoke());
        side.Add(new ShownWhile(clearHere.Owner, () => clear.Owner.Active));
        side.Button("Close", Spot.BottomBand(22, 46, margin: 22), icon: Icons.Close)
            .Keys(Toggles, Shortcut.Cancel).OnClick(large.Close);
    }

    /// <summary>Moves its element left as far as keeps it within the screen, from where it was laid.</summary>
    sealed class KeptOnScreen : Component
    {
        const float Margin = 10;

        Vector2 laid;

        protected override void OnWake() => laid = this.Rect.Position;

        protected override void OnLateFrame()
        {
            var rect = this.Rect;
            rect.Position = laid;
            var beyond = rect.ScreenArea.Max.X - (Display.Size.X - Margin * Canvas.Scale);
            rect.Position -= new Vector2(MathF.Max(0, beyond) / Canvas.Scale, 0);
        }
    }
}
