namespace ShopSystem;

/// <summary>Gives a vehicle away. The shop and the call-up notice when their scene is next loaded.</summary>
public sealed class IndividualVehiclePurchaser : Component
{
    /// <summary>Named after the vehicle.</summary>
    public required SceneObject vehicleForPurchase;

    public void PurchaseVehicle() => Catalogue.MarkBought(vehicleForPurchase.Name);
}
