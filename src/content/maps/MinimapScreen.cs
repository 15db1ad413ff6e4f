using Lumo.Content.Screens;
using Lumo.Kits.Minimap;
using UI;

namespace Lumo.Content.Maps;

/// <summary>The minimap: one view, in its corner or in a large frame.</summary>
sealed class MinimapScreen
{
    const float CornerMetres = 250, CornerRadius = 18, LegendWidth = 264, LargeItems = 1.1f;

    /// <summary>Of the key's text and of its buttons, where it lies across the bottom of the screen.</summary>
    const float BandTextWidth = 300, BandButtonWidth = 220;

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
        var square = canvas.Element("Square", Spot.Centred(0, 0)).With(new MinimapFullscreenMapSizeRectAssigner());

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
            // The key, laid after it, stays in front where the screen is too narrow for both side by side.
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
        AddKey(square, clear, view);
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

    /// <summary>The key to the large view, and what it says and does.</summary>
    void AddKey(SceneObject square, Button clear, MinimapView view)
    {
        var key = square.Panel("Key", Spot.Full);
        key.Get<Image>().Color = Theme.SolidPanel;
        var title = key.Text("Lumo City", default, TextStyle.Title, Anchor.Left);
        var hint = key.Text("Double-click the map for a route along the roads.", default, TextStyle.Small, Anchor.Left);
        var legend = key.Element("Legend", default).Add(new MapLegend());

        // The corner's own button waits behind the large view.
        var clearHere = key.Button("Clear route", default, icon: Icons.Bin).Keys(Key.X);
        clearHere.OnClick(() => clear.Clicked.Invoke());
        key.Add(new ShownWhile(clearHere.Owner, () => clear.Owner.Active));
        var close = key.Button("Close", default, icon: Icons.Close).Keys(Toggles, Shortcut.Cancel).OnClick(large.Close);

        key.Add(new KeyLayout
        {
            Square = square.Rect,
            Key = key.Rect,
            Legend = legend,
            View = view,
            Large = large,
            Pieces =
            [
                (title.Rect, Spot.TopBand(16, 40, margin: 22), Spot.At(Anchor.TopLeft, 22, -16, BandTextWidth, 40)),
                (hint.Rect, Spot.TopBand(58, 44, margin: 22), Spot.At(Anchor.TopLeft, 22, -58, BandTextWidth, 44)),
                (legend.Rect, Spot.Inset(22, 116, 22, 140), Spot.Inset(BandTextWidth + 44, 16, BandButtonWidth + 44, 16)),
                (clearHere.Rect, Spot.BottomBand(78, 46, margin: 22), Spot.At(Anchor.TopRight, -22, -16, BandButtonWidth, 46)),
                (close.Rect, Spot.BottomBand(22, 46, margin: 22), Spot.At(Anchor.BottomRight, -22, 16, BandButtonWidth, 46)),
            ],
        });
    }

    /// <summary>
    /// Lays the large view's square and its key side by side where the screen has room for both. Where it has not, as on a
    /// portrait screen, the key goes down the right or across the bottom, over the square, whichever leaves more of it clear;
    /// and the city is drawn smaller, so that all of it shows clear of the key and of the screen's edges.
    /// </summary>
    sealed class KeyLayout : Component
    {
        const float Margin = 10, BandPadding = 16, BandTextHeight = 102, BandButtonsHeight = 102;

        public required UiRect Square, Key;
        public required MapLegend Legend;
        public required MinimapView View;
        public required LargeMinimap Large;

        /// <summary>Each piece of the key, laid down the side and across the bottom.</summary>
        public required (UiRect Rect, Spot Side, Spot Band)[] Pieces;

        // Before the view and the legend lay themselves out in the room given.
        protected override int CallOrder => -10;

        protected override void OnLateFrame()
        {
            var (width, side) = (Display.Size.X / Canvas.Scale, Square.Size.Y);
            var bandWidth = width - 2 * Margin;
            var band = BandPadding * 2 + MathF.Max(MathF.Max(BandTextHeight, BandButtonsHeight),
                Legend.HeightAt(bandWidth - BandTextWidth - BandButtonWidth - 4 * 22));

            // Clear of the key: the width about the square's middle, and the square's height, or what the band leaves of it.
            var keyLeft = width - Margin - LegendWidth;
            var besideClear = width >= side + LegendWidth + 2 * Margin ? side : MathF.Min(side, keyLeft);
            var bandClear = MathF.Min(MathF.Min(side, width), side - 2 * (band + Margin));
            var across = bandClear > besideClear;

            var middle = across ? width / 2 : besideClear == side ? (width - LegendWidth) / 2 : keyLeft / 2;
            Square.Position = new Vector2(middle - width / 2, 0);
            var keySpot = across
                ? new Spot(Anchor.Bottom, Anchor.Bottom, Anchor.Bottom, new Vector2(0, Margin), new Vector2(bandWidth, band))
                : new Spot(Anchor.BottomRight, Anchor.TopRight, Anchor.Left,
                    new Vector2(besideClear == side ? 0 : keyLeft - (middle + side / 2), 0), new Vector2(LegendWidth, -20));
            keySpot.ApplyTo(Key);
            foreach (var (rect, down, along) in Pieces)
            {
                (across ? along : down).ApplyTo(rect);
            }

            View.Span = Large.largeSpan * MathF.Max(1, side / MathF.Max(1, across ? bandClear : besideClear));
        }
    }
}
