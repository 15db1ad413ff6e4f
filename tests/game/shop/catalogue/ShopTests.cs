/*
 * Plays the garage shop through its buttons: buying and selling vehicles, upgrading them and
 * reading the stat panel. Each test opens the garage with a chosen balance, and often with a
 * vehicle already owned, then compares the money with the stored purchases, the upgrades and the
 * texts on screen. Balances are picked to sit exactly at or one below a price, so a wrong charge
 * shows at once.
 */
using System.Globalization;
using Core;
using ShopSystem;

namespace Lumo.Tests;

public sealed class ShopTests : GarageTest
{
    [Theory]
    [InlineData("Zevivovor", 10000)]
    [InlineData("Morvane", 20000)]
    [InlineData("Brontrak", 15000)]
    [InlineData("Quessanti", 30000)]
    [InlineData("Helicopter", 60000)]
    [InlineData("Glider", 35000)]
    public void AVehicleTakesItsWholePriceAndGivesItBack(string name, float price)
    {
        // One short of the price, so the first click on Buy must be refused.
        Open(money: price - 1);
        var refusals = 0;
        Currency.OnMoneyNotEnough += () => refusals++;
        Pilot.Click(name).Click("Buy");
        Assert.Equal((1, price - 1), (refusals, Currency.MoneyCount));

        Currency.IncreaseMoney(1);
        Pilot.Click("Buy");
        Assert.Equal((1, 0f), (Preferences.ReadInt(name + "purchase"), Currency.MoneyCount));

        // The second Sell finds nothing to sell; paying again would leave twice the price.
        Pilot.Click("Sell").Click("Sell");
        Assert.Equal((0, price), (Preferences.ReadInt(name + "purchase"), Currency.MoneyCount));

        Pilot.Click("Buy");
        // Buying an owned vehicle is neither charged nor refused, and is not reported: the two
        // reports are the two real purchases.
        Shop.BuyVehicle(name);
        Assert.Equal((1, 0f), (refusals, Currency.MoneyCount));
        Assert.Equal(2, Saves.TimesReported("Garage:BuyVehicle:" + name));
    }

    [Fact]
    public void EveryUpgradeButtonSellsItsOwnStatAtARisingPrice()
    {
        // There are 23 upgrade slots over all vehicles. Two steps of each cost 200 + 400 = 600, so
        // the balance must end at exactly 0.
        Open(money: 23 * 600);
        foreach (var model in Enum.GetValues<VehicleName>())
        {
            var buttons = Shop.vehicleUpgrade.UpgradeButtons[(int)model];
            var texts = Shop.vehicleUpgrade.RefreshableTexts[(int)model];
            foreach (var (slot, upgrade) in Upgrades.Of(model).Index())
            {
                buttons.Buttons[slot]!.Clicked.Invoke();
                buttons.Buttons[slot]!.Clicked.Invoke();
                // Checks that the button raised its own stat and not a neighbour's.
                Assert.Equal(2 * upgrade.Step, upgrade.Bonus);
                Assert.Equal(upgrade.Value, float.Parse(texts.Values[slot]!.Text), tolerance: 1e-4f);
                Assert.Equal("600$", texts.Costs[slot]!.Text);
            }
        }

        Assert.Equal(0, Currency.MoneyCount);
    }

    [Fact]
    public void ThePriceShownIsThePriceChargedWhateverTheIncrease()
    {
        Open(money: 450, VehicleName.Zevivovor);
        // With a rise of 50 the steps cost 200 and then 250, which uses up the 450.
        Shop.vehicleUpgrade.upgradeCostIncreaseValue = 50;
        Pilot.Click("Upgrades").Click("Nitro").UntilSees("250$").Click("Nitro");
        Assert.Equal(0, Currency.MoneyCount);
    }

    [Fact]
    public void ARefusedUpgradeStoresNothingAndIsHeardAsARefusal()
    {
        // 599 - 200 leaves 399, one short of the 400 for the second step.
        Open(money: 599, VehicleName.Zevivovor);
        var sounds = World.Get<AudioCallbacksManager>();
        Pilot.Click("Upgrades").Click("Nitro");
        Assert.Same(sounds.repairSomething, sounds.soundsAudioSource.Clip);

        Pilot.Click("Nitro");
        Assert.Same(sounds.youCantDoThatClip, sounds.soundsAudioSource.Clip);
        // The balance and the stored level both stay where the first step left them.
        Assert.Equal((399f, 1f), (Currency.MoneyCount, SaveStore.Read("zevivovorNitro", 0f)));
    }

    [Fact]
    public void TheStatBarsFollowUpgradesAndVehiclesWithADecimalComma()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma would break any code that writes a number as text and reads it back
        // under another culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Open(money: 600, VehicleName.Helicopter);
            var stats = World.Get<SetValuesToVehicleStatsPanel>();
            Pilot.Click("Helicopter").Click("Upgrades").Click("Climb").Click("Climb").UntilSees("0,06");
            Assert.Equal(("Climb", 0.06f), (stats.fourthStatName.Text, stats.fourthSlider.Value));

            Pilot.Click("Done").Click("Glider");
            // The Glider has no fourth stat, so the helicopter's name and value must be cleared.
            Assert.Equal(("Glider", "---", 0f), (stats.carName.Text, stats.fourthStatName.Text, stats.fourthSlider.Value));

            // The bars only display: a drag across one must leave its value alone.
            Pilot.Click("Brontrak").Drag(stats.secondSlider.Filled!.ScreenArea.Centre, Vector2.Zero);
            Assert.Equal(2100, stats.secondSlider.Value);
        }
        finally
        {
            // Restored even after a failed assertion, so that the comma does not leak into later
            // code.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AChoiceMadeAsTheGarageOpensStaysOnShowAlone()
    {
        Open(money: 0);
        var buttons = World.Get<InGarageVehicleSelector>().buttons;
        // Three choices with no frame between them; only the last may remain on show.
        foreach (var card in buttons[..3])
        {
            card.Clicked.Invoke();
        }

        Pilot.Wait(1);
        Assert.Equal(buttons[2].Owner.Name, OnShow.DisplayName);
    }

    [Fact]
    public void AGiftCostsNothingAndShowsAsBoughtWhenTheGarageNextOpens()
    {
        Open(money: 5);
        // The vehicle is identified by the name of the scene object.
        new IndividualVehiclePurchaser { vehicleForPurchase = new SceneObject("Glider") }.PurchaseVehicle();
        // Opened afresh, because the ticks are expected to follow the purchase at the next
        // opening.
        Pilot.Start(SceneNames.Garage);

        var ticks = World.All<ByVehicleStatusObjectActivator>().ToArray().Where(tick => tick.objectsForNonLockedStatus[0].Active);
        Assert.Equal(("Glider", 5f), (Assert.Single(ticks).nameForCheck, Currency.MoneyCount));
    }
}
