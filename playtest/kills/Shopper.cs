using Core;
using Lumo.Content;
using ShopSystem;

namespace Lumo.Playtest;

/// <summary>
/// Opens the garage and buys, sells or upgrades something in every frame until it is killed. At its start and after each frame
/// it prints how many upgrades it owns, or what is wrong with its books.
/// </summary>
static class Shopper
{
    /// <summary>Every price is a multiple of 8, so a float holds each balance up to this exactly.</summary>
    const float Fortune = 128_000_000;

    public static int Run(string folder, bool isNew)
    {
        string? complaint = null;
        using var game = new Runtime(GameSetup.Options(folder) with
        {
            Strict = true,
            LogListener = (level, text) => complaint ??= level == LogLevel.Debug ? null : text,
        });
        if (isNew)
        {
            Saves.Returning();
            Currency.IncreaseMoney(Fortune);
        }

        game.Open(SceneNames.Garage);
        game.Frame();
        var shop = World.Get<Shop>();
        while ((complaint ??= Audit(shop)) is null)
        {
            Console.WriteLine(Upgrades.All.Sum(StepsOf));
            Trade(shop);
            game.Frame();
        }

        Console.WriteLine(complaint);
        return 1;
    }

    static void Trade(Shop shop)
    {
        var upgrade = Upgrades.All[Random.Shared.Next(Upgrades.All.Count)];
        var vehicle = shop.Vehicles.Single(offered => offered.Name == upgrade.Vehicle.ToString());
        if (vehicle.Locked)
        {
            shop.BuyVehicle(vehicle.Name);
        }
        else if (Random.Shared.Next(3) == 0)
        {
            shop.SellVehicle(vehicle.Name);
        }
        else
        {
            shop.vehicleUpgrade.UpgradeCar(upgrade.Vehicle, upgrade.Step, upgrade.Type);
        }
    }

    static string? Audit(Shop shop)
    {
        if (Upgrades.All.FirstOrDefault(upgrade => StepsOf(upgrade) != MathF.Round(upgrade.Bonus / upgrade.Step)) is { } torn)
        {
            return $"{torn.StatKey} is {torn.Bonus} after {StepsOf(torn)} paid steps of {torn.Step}.";
        }

        var spent = shop.Vehicles.Where(vehicle => !vehicle.Locked).Sum(vehicle => vehicle.Cost) + Upgrades.All.Sum(SpentOn);
        return Currency.MoneyCount + spent == Fortune
            ? null
            : $"The balance is {Currency.MoneyCount:0}, but what is owned cost {spent:0} of {Fortune:0}.";
    }

    static int StepsOf(Upgrade upgrade) => (int)(upgrade.NextPrice() - Upgrade.FirstPrice) / Upgrade.PriceIncrease;

    static float SpentOn(Upgrade upgrade) =>
        Enumerable.Range(0, StepsOf(upgrade)).Sum(step => Upgrade.FirstPrice + step * Upgrade.PriceIncrease);
}
