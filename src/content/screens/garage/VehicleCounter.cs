/*
 * Builds the card for buying, selling, selecting, upgrading and painting one vehicle, along with
 * its upgrades page. The buttons and the price label are exposed so that the shop can be wired to
 * them, while opening the upgrades and the paint page is handled here. Follow ties the card to the
 * shop's status once a shop exists, which is later than the constructor, because the shop is
 * itself built from the counters. Welcome adds the hints for a first purchase.
 */
using Lumo.Content.Garage;
using ShopSystem;
using UI;
using static Lumo.Content.Screens.GarageScreen;

namespace Lumo.Content.Screens;

/// <summary>All that can be done with one vehicle. It starts as for a vehicle that is not bought.</summary>
sealed class VehicleCounter
{
    const float LineHeight = 44;

    readonly Exhibit exhibit;
    readonly Button paint;
    readonly SceneObject price, owned;

    public VehicleCounter(GarageScreen screen, Exhibit exhibit)
    {
        this.exhibit = exhibit;
        Upgrades = new UpgradesPage(screen, exhibit);
        Root = Card(screen.Browsing, exhibit.Name, RightCard(CardWidth));
        Root.Text(exhibit.Kind, Spot.Line(14), TextStyle.Caption with { Color = Theme.Accent }, Anchor.Left);

        // The price and the "Owned" line fill the same tag, so only one of them may be active at a
        // time; Follow keeps them opposite.
        var tag = Root.Element("Price tag", Spot.Line(34));
        price = tag.Element("Price", Spot.Full);
        price.Picture(Icons.Money, Spot.At(Anchor.Left, 0, 0, 30, 30), Theme.Money);
        Price = price.Text("", Spot.Inset(40, 0, 0, 0), TextStyle.Title, Anchor.Left);
        owned = tag.Element("Owned", Spot.Full);
        owned.Picture(Icons.Check, Spot.At(Anchor.Left, 0, 0, 30, 30), Theme.Good);
        owned.Text("Owned", Spot.Inset(40, 0, 0, 0), TextStyle.Title, Anchor.Left);

        // Buy and Select answer to the same confirm shortcut, so they are meant to take turns.
        // Select starts inactive, which leaves the key to Buy.
        Buy = Root.Button("Buy", Spot.Line(Theme.ButtonHeight), ButtonStyle.Primary, Icons.Cash).Keys(Shortcut.Confirm);
        Select = Root.Button("Select", Spot.Line(Theme.ButtonHeight), ButtonStyle.Primary, Icons.Play).Keys(Shortcut.Confirm)
            .LeadsTo(SceneToLoad.LumoCity, exhibit.ChosenKey);
        OpenUpgrades = Line("Upgrades", Icons.Wrench, Key.U, Key.PadX).OnClick(() => Upgrades.Show(true));
        paint = Line("Paint", Icons.Paint, Key.P, Key.PadY).OnClick(() => screen.Paint.Show(true));
        paint.Owner.Add(new PaintCarButtonComponent());
        Sell = Line("Sell", Icons.Cash, Key.X, Key.PadLeftTrigger);

        Root.Add(new Lineup { Downwards = true, Hugs = true, Padding = Padding, Gap = KeyCaps.GapUnder });
        // This sets the state for a vehicle not yet bought: Buy and the price stay active, and
        // Sell is visible but cannot be used. The root is inactive too, so the card waits until
        // its vehicle is put on show.
        Root.Active = Select.Owner.Active = Sell.Interactable = owned.Active = false;
    }

    /// <summary>Active while the vehicle is on show.</summary>
    public SceneObject Root { get; }

    public Label Price { get; }

    public Button Buy { get; }

    public Button Select { get; }

    public Button Sell { get; }

    public Button OpenUpgrades { get; }

    public UpgradesPage Upgrades { get; }

    /// <summary>
    /// Offers upgrades and paint, and says so in place of the price, only while the shop counts the vehicle as bought.
    /// </summary>
    public void Follow(Shop shop) => Root.With(
        new ByVehicleStatusObjectActivator
        {
            shop = shop,
            nameForCheck = exhibit.Name,
            objectsForNonLockedStatus = [OpenUpgrades.Owner, paint.Owner, owned],
        },
        new ShownWhile(price, () => !owned.Active));

    /// <summary>Leads a new player to buy this vehicle, and then out into the city.</summary>
    public void Welcome(FirstLaunchMenuTasks firstLaunch)
    {
        // The amount is read once, when the text is built, so startGiveMoneyCount must be set
        // before Welcome is called.
        var grant = $"Here is {firstLaunch.startGiveMoneyCount} for your first car.";
        var toBuy = firstLaunch.hintArrows = Hint(Buy, $"Welcome to {GameSetup.Title}!", grant);
        var toDrive = Hint(Select, "It's yours!", "Select it and drive into the city.");
        // The order matters: the state of the first hint is copied before DeleteHint is called.
        // The second hint thus appears only for a purchase made while the first is up; a later
        // purchase finds the first inactive and sets the second inactive as well.
        Buy.OnClick(() => toDrive.Active = toBuy.Active).OnClick(firstLaunch.DeleteHint);
    }

    /// <summary>
    /// The hint is an element without size at the button's left side, inactive until it is needed.
    /// Being a child of the button, it is also hidden whenever the button is.
    /// </summary>
    static SceneObject Hint(Button target, string title, string text)
    {
        const float Width = 270, ArrowSide = 40, ArrowsWidth = 96, Bob = 12;
        var hint = target.Owner.Element("Hint", Spot.At(Anchor.Left, -Padding, 0, 0, 0));
        hint.Active = false;

        var bubble = Card(hint, "Bubble", Spot.At(Anchor.Right, -ArrowsWidth, 14, Width, 72));
        bubble.Get<Image>().Outlined(2, Theme.Money);
        bubble.Text(title, Spot.TopBand(12, 26), TextStyle.Strong);
        bubble.Text(text, Spot.BottomBand(12, 22), TextStyle.Small);

        var arrows = hint.Element("Arrows", Spot.Centred(0, 0));
        for (var i = 0; i < 3; i++)
        {
            // The arrows sit at -12, -32 and -52, each overlapping the next by half its width.
            // They reach left to -92, which stays within the 96 kept free beside the bubble.
            arrows.Picture(Icons.Right, Spot.At(Anchor.Right, -Bob - i * ArrowSide / 2, 0, ArrowSide, ArrowSide), Theme.Money);
        }

        // The arrows swing between their resting place and 24 to the right. The movement starts
        // when the hint is activated, and their position is reset when it is hidden.
        return hint.With(new CustomUITweener
        {
            rect = arrows.Rect,
            startTweenOnEnable = true,
            resetPositionOnDisable = true,
            tweenMethod = CustomUITweener.TweenMethod.Move,
            vector = new Vector3(2 * Bob, 0, 0),
            duration = 0.45f,
            ease = Ease.InOutSine,
            loopsCount = Tween.Endless,
            loopType = Repetition.BackAndForth,
        });
    }

    /// <summary>
    /// All the keys go into one shortcut, so a keyboard key and a pad key work the same button.
    /// </summary>
    Button Line(string text, Icon icon, params Key[] keys) =>
        Root.Button(text, Spot.Line(LineHeight), icon: icon).Keys(new Shortcut(keys));
}
