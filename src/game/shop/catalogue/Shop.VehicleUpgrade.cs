using System.Globalization;
using Core;

namespace ShopSystem;

public sealed partial class Shop
{
    /// <summary>Sells the steps of <see cref="Upgrades"/>, and shows each stat's value and next price.</summary>
    public sealed class VehicleUpgrade
    {
        public const float DefaultUpgradeCost = Upgrade.FirstPrice;

        /// <summary>Stands in for the stat that a vehicle lacks.</summary>
        public const string NoStat = "---";

        /// <summary>Raised only for an upgrade that was paid.</summary>
        public static Action<VehicleName>? OnUpgradeVehicle;

        /// <summary>A row for each <see cref="VehicleName"/>, at its value.</summary>
        public required HeadArray[] UpgradeButtons;

        /// <inheritdoc cref="UpgradeButtons"/>
        public required TextHeadArray[] RefreshableTexts;

        public int upgradeCostIncreaseValue = Upgrade.PriceIncrease;

        static VehicleUpgrade() => ProcessState.OnReset(() => OnUpgradeVehicle = null);

        public void UpgradeCar(VehicleName vehicleName, float value, VehicleUpgradeType upgradeType)
        {
            Log.Debug($"Upgrade {vehicleName} to {value} in {upgradeType}");
            var paid = Upgrades.Find(vehicleName, upgradeType) is { } upgrade && Pay(upgrade, value);
            RefreshUpgradeValuesTexts(vehicleName);
            RefreshUpgradeCostsTexts(vehicleName);
            LiveVehicles.AssignUpgrade(vehicleName, upgradeType);
            if (paid)
            {
                OnUpgradeVehicle?.Invoke(vehicleName);
            }
        }

        public void RefreshUpgradeValuesTexts(VehicleName vehicleName)
        {
            foreach (var (slot, label) in RefreshableTexts[(int)vehicleName].Values.Index())
            {
                // Three decimals hide the error that a sum of small steps gathers.
                var upgrade = Upgrades.Of(vehicleName).ElementAtOrDefault(slot);
                label?.Text = upgrade?.Value.ToString("0.###", CultureInfo.CurrentCulture) ?? NoStat;
            }

            Log.Debug($"Refresh {vehicleName} values text");
        }

        public void RefreshUpgradeCostsTexts(VehicleName vehicleName)
        {
            foreach (var (upgrade, label) in Upgrades.Of(vehicleName).Zip(RefreshableTexts[(int)vehicleName].Costs))
            {
                label!.Text = $"{upgrade.NextPrice(upgradeCostIncreaseValue)}$";
            }

            Log.Debug($"Refresh {vehicleName} UpgradeCost text");
        }

        internal void Initialize()
        {
            foreach (var (model, _) in Catalogue.Offers)
            {
                foreach (var (upgrade, button) in Upgrades.Of(model).Zip(UpgradeButtons[(int)model].Buttons))
                {
                    button!.Clicked.Add(() => UpgradeCar(model, upgrade.Step, upgrade.Type));
                }

                RefreshUpgradeValuesTexts(model);
            }

            foreach (var (model, _) in Catalogue.Offers)
            {
                RefreshUpgradeCostsTexts(model);
            }
        }

        bool Pay(Upgrade upgrade, float step)
        {
            var price = upgrade.NextPrice(upgradeCostIncreaseValue);
            if (price > Currency.MoneyCount)
            {
                Currency.NotEnoughMoney();
                return false;
            }

            Currency.DecreaseMoney(price);
            upgrade.Record(step, price);
            Log.Debug("Saved Upgrade");
            Log.Debug("Saved Upgrade Cost");
            return true;
        }
    }
}
