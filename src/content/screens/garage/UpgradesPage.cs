/*
 * Builds the card of upgrades for one vehicle and collects its buttons and labels into the two
 * head arrays that the shop is given. Each upgrade becomes a line whose value and price start
 * empty, while its name and step are written at once. Show swaps the card with the garage's
 * browsing page, and Done leads back the same way.
 */
using Lumo.Content.Garage;
using ShopSystem;
using static Lumo.Content.Screens.GarageScreen;
using static VehicleUpgradeType;

namespace Lumo.Content.Screens;

/// <summary>One vehicle's upgrades, a line each: the stat, its value, what a step adds, and the next price.</summary>
sealed class UpgradesPage
{
    const float Width = 310, LineHeight = 66, Inset = 14;

    /// <summary>
    /// Every upgrade type that a vehicle offers needs an entry, because Line looks it up by key and
    /// a missing one throws. Names may repeat, as "Thrust" does for two types.
    /// </summary>
    static readonly Dictionary<VehicleUpgradeType, (string Name, Icon Icon)> Stats = new()
    {
        [MaxSpeed] = ("Top speed", Icons.Speed),
        [Acceleration] = ("Acceleration", Icons.Bolt),
        [Downforce] = ("Downforce", Icons.Descend),
        [Nitro] = ("Nitro", Icons.Nitro),
        [RotationForce] = ("Turning", Icons.Restart),
        [ForwardAccelerationForce] = ("Thrust", Icons.Bolt),
        [MaxFlyHeight] = ("Ceiling", Icons.Up),
        [ClimbSpeed] = ("Climb", Icons.Climb),
        [GliderMoveSpeedModificator] = ("Thrust", Icons.Bolt),
        [GliderMaxSpeed] = ("Top speed", Icons.Speed),
        [GliderRotSpeed] = ("Turning", Icons.Restart),
    };

    readonly GarageScreen screen;
    readonly SceneObject card;

    public UpgradesPage(GarageScreen screen, Exhibit exhibit)
    {
        this.screen = screen;
        // The card hangs on Frame and not on Browsing, because Show hides Browsing and would take
        // the card with it.
        card = Card(screen.Frame, $"{exhibit.Name} upgrades", RightCard(Width));
        card.Active = false;
        card.Text("Upgrades", Spot.Line(30), TextStyle.Heading, Anchor.Left);
        var lines = Upgrades.Of(exhibit.Model).Select(Line).ToArray();
        card.Button("Done", Spot.Line(44)).OnClick(() => Show(false)).Keys(Shortcut.Cancel);
        card.With(
            new Lineup { Downwards = true, Hugs = true, Padding = Padding, Gap = 14 },
            new KeyCursor([.. lines.Select(line => line.Button)]));

        // A vehicle needs at least three upgrades, as the first three lines are indexed directly.
        // With exactly three, the fourth is a default tuple, so its button and labels are null in
        // both head arrays. A fifth would get a line on the card but no place in the arrays.
        var fourth = lines.ElementAtOrDefault(3);
        Buttons = new(exhibit.Name, lines[0].Button, lines[1].Button, lines[2].Button, fourth.Button);
        Texts = new(
            exhibit.Name,
            lines[0].Value, lines[1].Value, lines[2].Value, fourth.Value,
            lines[0].Price, lines[1].Price, lines[2].Price, fourth.Price);
    }

    public HeadArray Buttons { get; }

    public TextHeadArray Texts { get; }

    public void Show(bool upgrading)
    {
        card.Active = upgrading;
        screen.Browse(!upgrading);
    }

    (Button Button, Label Value, Label Price) Line(Upgrade upgrade)
    {
        var (name, icon) = Stats[upgrade.Type];
        var button = card.BlankButton(name, Spot.Line(LineHeight));
        button.Owner.Picture(icon, Spot.At(Anchor.Left, Inset, 0, 28, 28), Theme.Accent);

        // The left inset is 2 * 14 + 28 = 56: the icon covers 14 to 42, and another 14 keeps the
        // text off it.
        var texts = button.Owner.Element("Texts", Spot.Inset(2 * Inset + 28, 10, Inset, 10));
        texts.Text(name, Spot.TopBand(0, 20), TextStyle.Small, Anchor.Left);
        texts.Text($"+{upgrade.Step}", Spot.TopBand(0, 20), TextStyle.Small with { Color = Theme.Good }, Anchor.Right);
        return (
            button,
            texts.Text("", Spot.BottomBand(0, 26), TextStyle.Heading, Anchor.Left),
            texts.Text("", Spot.BottomBand(0, 26), TextStyle.Strong with { Color = Theme.Money }, Anchor.Right));
    }
}
