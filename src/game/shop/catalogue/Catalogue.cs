using static VehicleName;

namespace Lumo.Game.Shopping;

/// <summary>What the shop sells and for how much, and where it is noted who owns what.</summary>
public static class Catalogue
{
    public static IReadOnlyList<(VehicleName Model, int Cost)> Offers { get; } =
        [(Zevivovor, 10000), (Morvane, 20000), (Brontrak, 15000), (Quessanti, 30000), (Helicopter, 60000), (Glider, 35000)];

    public static int CostOf(VehicleName model) => Offers.First(offer => offer.Model == model).Cost;

    /// <summary>Null for a name that is not exactly a model's.</summary>
    public static VehicleName? ModelNamed(string name) =>
        Enum.GetNames<VehicleName>().Contains(name) ? Enum.Parse<VehicleName>(name) : null;

    public static string PurchaseKey(string name) => name + "purchase";

    /// <summary>Null for a stored value that means neither.</summary>
    public static bool? IsBought(string name) => Preferences.ReadInt(PurchaseKey(name)) switch
    {
        0 => false,
        1 => true,
        _ => null,
    };

    public static void MarkBought(string name, bool bought = true) => Preferences.Write(PurchaseKey(name), bought ? 1 : 0);
}
