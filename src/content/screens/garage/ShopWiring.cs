/*
 * Builds the garage's Shop by pairing the city exhibits and the counters' widgets with the fields
 * it expects. Buttons, price labels and upgrade widgets are taken from counters that already
 * exist, so the counters must be made first. Nothing is created for the screen here: the shop
 * receives references to the same widgets that the player sees.
 */
using Lumo.Content.Garage;
using ShopSystem;
using static VehicleName;

namespace Lumo.Content.Screens;

/// <summary>Hands the shop every counter's widgets.</summary>
static class ShopWiring
{
    /// <summary>
    /// The dictionary needs an entry for every VehicleName, since the upgrade lists walk the whole
    /// enum and a missing key throws. Both lists are built in the enum's order, so the same
    /// position in UpgradeButtons and RefreshableTexts belongs to the same vehicle. The shop's own
    /// fields are named per vehicle instead, so a new enum member reaches the two lists by itself,
    /// but its city object, buttons and price label have to be wired by hand.
    /// </summary>
    public static Shop Create(Dictionary<VehicleName, VehicleCounter> counters) => new()
    {
        zevivovor = Exhibit.Of(Zevivovor).InCity,
        morvane = Exhibit.Of(Morvane).InCity,
        quessanti = Exhibit.Of(Quessanti).InCity,
        brontrak = Exhibit.Of(Brontrak).InCity,
        helicopter = Exhibit.Of(Helicopter).InCity,
        glider = Exhibit.Of(Glider).InCity,
        vehicleUpgrade = new()
        {
            UpgradeButtons = [.. Enum.GetValues<VehicleName>().Select(model => counters[model].Upgrades.Buttons)],
            RefreshableTexts = [.. Enum.GetValues<VehicleName>().Select(model => counters[model].Upgrades.Texts)],
        },
        shopUI = new()
        {
            zevivovorBuyButton = counters[Zevivovor].Buy,
            zevivovorSetButton = counters[Zevivovor].Select,
            zevivovorSellButton = counters[Zevivovor].Sell,
            openZevivovorUpgradesButton = counters[Zevivovor].OpenUpgrades,
            zevivovorCostText = counters[Zevivovor].Price,
            morvaneBuyButton = counters[Morvane].Buy,
            morvaneSetButton = counters[Morvane].Select,
            morvaneSellButton = counters[Morvane].Sell,
            openMorvaneUpgradesButton = counters[Morvane].OpenUpgrades,
            morvaneCostText = counters[Morvane].Price,
            quessantiBuyButton = counters[Quessanti].Buy,
            quessantiSetButton = counters[Quessanti].Select,
            quessantiSellButton = counters[Quessanti].Sell,
            openQuessantiUpgradesButton = counters[Quessanti].OpenUpgrades,
            quessantiCostText = counters[Quessanti].Price,
            brontrakBuyButton = counters[Brontrak].Buy,
            brontrakSetButton = counters[Brontrak].Select,
            brontrakSellButton = counters[Brontrak].Sell,
            openBrontrakUpgradesButton = counters[Brontrak].OpenUpgrades,
            brontrakCostText = counters[Brontrak].Price,
            helicopterBuyButton = counters[Helicopter].Buy,
            helicopterSetButton = counters[Helicopter].Select,
            helicopterSellButton = counters[Helicopter].Sell,
            openHelicopterUpgradesButton = counters[Helicopter].OpenUpgrades,
            helicopterCostText = counters[Helicopter].Price,
            gliderBuyButton = counters[Glider].Buy,
            gliderSetButton = counters[Glider].Select,
            gliderSellButton = counters[Glider].Sell,
            openGliderUpgradesButton = counters[Glider].OpenUpgrades,
            gliderCostText = counters[Glider].Price,
        },
    };
}
