namespace ShopSystem;

public sealed class Vehicle : PurchasableItem
{
    /// <summary>What appears when the vehicle is selected.</summary>
    public required Template VehicleObject;
}
