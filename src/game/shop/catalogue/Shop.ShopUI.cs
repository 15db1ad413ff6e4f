namespace ShopSystem;

public sealed partial class Shop
{
    /// <summary>Each vehicle's buttons and price. The scene starts them as for a vehicle that is not bought.</summary>
    public sealed class ShopUI
    {
        public required Button zevivovorBuyButton, zevivovorSetButton, zevivovorSellButton, openZevivovorUpgradesButton;
        public required Button morvaneBuyButton, morvaneSetButton, morvaneSellButton, openMorvaneUpgradesButton;
        public required Button quessantiBuyButton, quessantiSetButton, quessantiSellButton, openQuessantiUpgradesButton;
        public required Button brontrakBuyButton, brontrakSetButton, brontrakSellButton, openBrontrakUpgradesButton;
        public required Button helicopterBuyButton, helicopterSetButton, helicopterSellButton, openHelicopterUpgradesButton;
        public required Button gliderBuyButton, gliderSetButton, gliderSellButton, openGliderUpgradesButton;
        public required Label zevivovorCostText, morvaneCostText, quessantiCostText;
        public required Label brontrakCostText, helicopterCostText, gliderCostText;

        public void ChangeBuyButtonToSet(Vehicle vehicle) => Offer(vehicle, toSelect: true);

        public void ChangeSetButtonToBuy(Vehicle vehicle) => Offer(vehicle, toSelect: false);

        public void SetSellInteractable(Vehicle vehicle) => vehicle.SellButton?.Interactable = true;

        public void SetSellNonInteractable(Vehicle vehicle) => vehicle.SellButton?.Interactable = false;

        internal (Button Buy, Button Select, Button Sell, Button OpenUpgrades, Label Price) Of(VehicleName model) => model switch
        {
            VehicleName.Zevivovor =>
                (zevivovorBuyButton, zevivovorSetButton, zevivovorSellButton, openZevivovorUpgradesButton, zevivovorCostText),
            VehicleName.Morvane =>
                (morvaneBuyButton, morvaneSetButton, morvaneSellButton, openMorvaneUpgradesButton, morvaneCostText),
            VehicleName.Quessanti =>
                (quessantiBuyButton, quessantiSetButton, quessantiSellButton, openQuessantiUpgradesButton, quessantiCostText),
            VehicleName.Brontrak =>
                (brontrakBuyButton, brontrakSetButton, brontrakSellButton, openBrontrakUpgradesButton, brontrakCostText),
            VehicleName.Helicopter =>
                (helicopterBuyButton, helicopterSetButton, helicopterSellButton, openHelicopterUpgradesButton,
                    helicopterCostText),
            _ =>
                (gliderBuyButton, gliderSetButton, gliderSellButton, openGliderUpgradesButton, gliderCostText),
        };

        static void Offer(Vehicle vehicle, bool toSelect)
        {
            vehicle.BuyButton?.Owner.Active = !toSelect;
            vehicle.SetButton.Owner.Active = toSelect;
        }
    }
}
