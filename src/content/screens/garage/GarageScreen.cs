using ShopSystem;

namespace Lumo.Content.Screens;

/// <summary>
/// The garage's layers. They are hidden by their canvases and stay active, because the vehicle on show has bound their buttons.
/// </summary>
sealed class GarageScreen
{
    /// <summary>The cards on either side of the vehicle.</summary>
    public const float CardWidth = 264, CardsDown = 92, Padding = 20;

    /// <summary>Solid: through anything less, the names on the workshops' posters and the neon are read behind a card.</summary>
    public const float CardOpacity = 1;

    public GarageScreen(Scene scene, SceneObject turntable, SettingsScreen settings)
    {
        Frame = scene.AddCanvas("Garage", CanvasOrder.Controls);
        Frame.MoneyDisplay();
        Browsing = scene.AddCanvas("Browsing", CanvasOrder.Display);
        Paint = new PaintPage(scene, this);

        var bar = Browsing.Row("Ways out", Theme.AtEdge(Anchor.TopLeft, 480), Anchor.Left);
        bar.IconButton("Menu", Icons.Home, Theme.Slot()).LeadsTo(SceneToLoad.Menu).Keys(new Shortcut(Key.M, Key.PadBack));
        bar.IconButton("City", Icons.City, Theme.Slot()).LeadsTo(SceneToLoad.LumoCity)
            .Keys(new Shortcut(Key.C, Key.PadRightTrigger));
        bar.IconButton("Settings", Icons.Settings, Theme.Slot()).OnClick(settings.Open).Keys(SettingsScreen.OpensFromMenus);
        AddViewMode(scene, bar.IconButton("View", Icons.Eye, Theme.Slot()), turntable);
    }

    /// <summary>What shows beside every page: the money and the stats.</summary>
    public SceneObject Frame { get; }

    /// <summary>The page for choosing and buying.</summary>
    public SceneObject Browsing { get; }

    public PaintPage Paint { get; }

    public static Spot RightCard(float width, float height = 0) =>
        Spot.At(Anchor.TopRight, -Theme.Margin, -CardsDown, width, height);

    public static SceneObject Card(SceneObject page, string name, Spot spot)
    {
        var card = page.Panel(name, spot);
        card.Get<Image>().Alpha = CardOpacity;
        return card;
    }

    /// <summary>Makes way for another page, or comes back.</summary>
    public void Browse(bool shown) => Browsing.Get<Canvas>().Enabled = shown;

    void AddViewMode(Scene scene, Button enter, SceneObject turntable)
    {
        var toggles = new Shortcut(Key.V, Key.PadRightStickClick);
        var switcher = scene.Add("View mode", new ViewModeSwitcher { canvas = Frame.Get<Canvas>(), button = enter });
        var page = scene.AddCanvas("Viewing", CanvasOrder.Panels);
        page.Active = false;
        var turning = page.Row("Turning", Spot.BottomBand(28, Theme.BarHeight));
        var left = turning.HoldButton("Turn left", Icons.Left, Theme.Slot()).Keys(new Shortcut(Stepping.Left));
        turning.Text("Drag to turn", Theme.Slot(140), TextStyle.Strong with { Shadow = 0.5f });
        var right = turning.HoldButton("Turn right", Icons.Right, Theme.Slot()).Keys(new Shortcut(Stepping.Right));
        page.Add(new HandCrank(turntable, left.Owner.Get<Button>(), right.Owner.Get<Button>(), degreesASecond: 80));

        enter.OnClick(() => View(true)).Keys(toggles);
        page.IconButton("Leave the view", Icons.Back, Theme.AtEdge(Anchor.TopLeft))
            .OnClick(() => View(false)).OnClick(switcher.SwitchViewMode).Keys(Shortcut.Cancel, toggles);

        void View(bool viewing)
        {
            page.Active = viewing;
            Browse(!viewing);
        }
    }
}
