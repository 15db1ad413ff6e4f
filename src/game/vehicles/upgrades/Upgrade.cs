namespace Lumo.Game.Vehicles;

/// <summary>One stat of one vehicle, and what the player has bought of it.</summary>
/// <param name="StatKey">Holds the sum of the steps bought.</param>
/// <param name="Step">What one purchase adds.</param>
public sealed record Upgrade(VehicleName Vehicle, VehicleUpgradeType Type, string StatKey, float BaseValue, float Step)
{
    public const float FirstPrice = 200;
    public const int PriceIncrease = 200;

    /// <summary>Holds the last price paid.</summary>
    public string CostKey { get; init; } = StatKey + "Cost";

    public float Bonus => SaveStore.Read(StatKey, 0f);

    /// <summary>What the vehicle runs with and the shop shows.</summary>
    public float Value => BaseValue + Bonus;

    public float NextPrice(float increase = PriceIncrease) =>
        SaveStore.Has(CostKey) ? SaveStore.Read(CostKey, 0f) + increase : FirstPrice;

    /// <summary>Stores a purchase. Taking the money is the caller's business.</summary>
    public void Record(float step, float price)
    {
        SaveStore.Write(StatKey, Bonus + step);
        SaveStore.Write(CostKey, price);
    }
}
