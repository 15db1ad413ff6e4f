namespace ShopSystem;

/// <summary>Shows some objects only while a vehicle is bought.</summary>
public sealed class ByVehicleStatusObjectActivator : Component
{
    public required Shop shop;

    /// <summary>Every vehicle whose name contains this counts.</summary>
    public required string nameForCheck;

    public required SceneObject[] objectsForNonLockedStatus;

    public void ChangeObjectsForNonLockedState(bool setActive) => Switching.SetActive(objectsForNonLockedStatus, setActive);

    public void ChangeObjectsForNonLockedStateByEvent(string vehicleName)
    {
        if (Concerns(vehicleName))
        {
            ChangeObjectsForNonLockedState(true);
            Log.Debug("Enable Objects by purchase event");
        }
    }

    public void ChangeObjectsForLockedStateByEvent(string vehicleName)
    {
        if (Concerns(vehicleName))
        {
            ChangeObjectsForNonLockedState(false);
        }
    }

    protected override void OnEnabled()
    {
        PurchasableItem.OnVehiclePurchase += ChangeObjectsForNonLockedStateByEvent;
        PurchasableItem.OnVehicleSell += ChangeObjectsForLockedStateByEvent;
        foreach (var vehicle in shop.Vehicles.Where(vehicle => Concerns(vehicle.Name)))
        {
            Log.Debug($"{vehicle.Name} in {nameForCheck} IsLocked: {vehicle.Locked}");
            ChangeObjectsForNonLockedState(!vehicle.Locked);
        }
    }

    protected override void OnDisabled()
    {
        PurchasableItem.OnVehiclePurchase -= ChangeObjectsForNonLockedStateByEvent;
        PurchasableItem.OnVehicleSell -= ChangeObjectsForLockedStateByEvent;
    }

    bool Concerns(string vehicleName) => vehicleName.Contains(nameForCheck, StringComparison.Ordinal);
}
