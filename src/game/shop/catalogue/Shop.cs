using Core;

namespace ShopSystem;

/// <summary>Sells the catalogue's vehicles, buys them back, and keeps each one's buttons in step.</summary>
public sealed partial class Shop : VehicleSupplier
{
    public required ShopUI shopUI;

    /// <summary>Only a shop in the city has one.</summary>
    public VehicleSpawn? vehicleSpawn;

    public required VehicleUpgrade vehicleUpgrade;

    public List<Vehicle> Vehicles { get; } = [];

    public void InitializeCars()
    {
        foreach (var (model, cost) in Catalogue.Offers)
        {
            var (buy, select, sell, openUpgrades, _) = shopUI.Of(model);

            // The flag is read this early for whoever asks on being enabled, before the shop has started.
            var locked = Catalogue.IsBought(model.ToString()) != true;
            CreateVehicle(TemplateOf(model), buy, select, sell, openUpgrades, model.ToString(), cost, locked);
        }
    }

    public void CreateVehicle(
        Template template, Button buy, Button select, Button sell, Button openUpgrades, string name, int cost, bool locked) =>
        Vehicles.Add(new Vehicle
        {
            VehicleObject = template,
            BuyButton = buy,
            SetButton = select,
            SellButton = sell,
            OpenUpgradesButton = openUpgrades,
            Name = name,
            Cost = cost,
            Locked = locked,
        });

    public void InitializeCarsButtons()
    {
        foreach (var vehicle in Vehicles)
        {
            BindBuyButton(vehicle);
            vehicle.SellButton?.Clicked.Add(() => SellVehicle(vehicle.Name));
        }
    }

    public void InitializeUpgradeButtons() => vehicleUpgrade.Initialize();

    public void InitializeCarsCost()
    {
        foreach (var vehicle in Vehicles)
        {
            if (Catalogue.ModelNamed(vehicle.Name) is { } model)
            {
                shopUI.Of(model).Price.Text = $"{vehicle.Cost}";
            }
        }
    }

    public void InitializeCarsStatus() =>
        Vehicles.FindAll(vehicle => Catalogue.ModelNamed(vehicle.Name) is not null).ForEach(CheckCarPurchaseStatus);

    public void CheckCarPurchaseStatus(Vehicle vehicle)
    {
        switch (Catalogue.IsBought(vehicle.Name))
        {
            case true:
                vehicle.Unlock();
                DoVehiclePurchaseTasks(vehicle);
                break;
            case false:
                vehicle.Lock();
                break;
        }
    }

    public void DoVehiclePurchaseTasks(Vehicle vehicle)
    {
        shopUI.ChangeBuyButtonToSet(vehicle);
        if (SceneFlow.CurrentName == SceneNames.City)
        {
            RemoveListener(vehicle.SetButton);
            vehicle.SetButton.Clicked.Add(() => SelectVehicle(vehicle));
        }

        shopUI.SetSellInteractable(vehicle);
    }

    public void BuyVehicle(string vehicleName)
    {
        if (Named(vehicleName) is not { Locked: true } vehicle)
        {
            return;
        }

        vehicle.Purchase();
        if (!vehicle.Locked)
        {
            DoVehiclePurchaseTasks(vehicle);
            Analytics.Design("Garage:BuyVehicle:" + vehicleName);
        }
    }

    public void SellVehicle(string vehicleName)
    {
        if (Named(vehicleName) is { } vehicle)
        {
            vehicle.Sell();
            shopUI.ChangeSetButtonToBuy(vehicle);
            vehicle.BuyButton?.Clicked.RemoveAll();
            BindBuyButton(vehicle);
            shopUI.SetSellNonInteractable(vehicle);
        }
    }

    public void SelectVehicle(Vehicle vehicle)
    {
        if (vehicleSpawn is { CanDeliver: true })
        {
            DestroyVehicle();
            DoCarSelectTasks(vehicle);
        }
    }

    public void DestroyVehicle() => LiveVehicles.Remove();

    public void DoCarSelectTasks(Vehicle vehicle) => vehicleSpawn?.Deliver(vehicle.VehicleObject);

    public void RemoveListener(Button button) => button.Clicked.RemoveAll();

    protected override void OnWake() => InitializeCars();

    protected override void OnStart()
    {
        InitializeCarsButtons();
        InitializeUpgradeButtons();
        InitializeCarsCost();
        InitializeCarsStatus();
    }

    void BindBuyButton(Vehicle vehicle) => vehicle.BuyButton?.Clicked.Add(() => BuyVehicle(vehicle.Name));

    Vehicle? Named(string name) => Vehicles.Find(vehicle => vehicle.Name == name);

    public sealed class VehicleSpawn : DeliveryPoints;
}
