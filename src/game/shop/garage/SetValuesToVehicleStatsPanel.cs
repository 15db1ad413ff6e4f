/*
 * Fills the garage's stats panel from two static events: choosing a vehicle refreshes the upgrade
 * texts, the name, the stat labels and the sliders, while an upgrade moves the sliders only.
 * Slider values are parsed back out of the label texts held by the shop's vehicleUpgrade, so those
 * texts must be up to date before the sliders are set. The subscriptions last only while the
 * component is enabled.
 */
using System.Globalization;

namespace ShopSystem;

/// <summary>Shows the name of the vehicle on show, and a bar for each stat as the shop's labels give it.</summary>
public sealed class SetValuesToVehicleStatsPanel : Component
{
    public required Shop shop;
    public required string[] vehiclesNameList;
    public required Label carName;
    public required Label firstStatName, secondStatName, thirdStatName, fourthStatName;
    public required Slider firstSlider, secondSlider, thirdSlider, fourthSlider;

    public float maxSpeedSliderMaxValue, accelerationSliderMaxValue, downForceSliderMaxValue, nitroSliderMaxValue;
    public float rotationForceSliderMaxValue, forwardAccelerationSliderMaxValue;
    public float maxFlyHeightSliderMaxValue, climbSpeedSliderMaxValue;
    public float gliderMoveSpeedSliderMaxValue, gliderMaxSpeedSliderMaxValue, gliderRotSpeedSliderMaxValue;

    /// <param name="vehicleName">A template's name.</param>
    public void SetValueToTextByVehicle(string vehicleName)
    {
        foreach (var name in vehiclesNameList)
        {
            // The template's name only has to contain the listed name. If several listed names
            // match, each is applied in turn and the last one stays on show.
            if (vehicleName.Contains(name, StringComparison.Ordinal) && Catalogue.ModelNamed(name) is { } model)
            {
                shop.vehicleUpgrade.RefreshUpgradeValuesTexts(model);
                carName.Text = name;
                NameStats(name);
                SetVehicleSlidersValue(model);
            }
        }
    }

    public void SetVehicleSlidersValue(VehicleName vehicleName)
    {
        Slider[] sliders = [firstSlider, secondSlider, thirdSlider, fourthSlider];
        // The enum's number is the index of the model's row, and slot n of that row must hold the
        // same stat as entry n of MaximaOf.
        var values = shop.vehicleUpgrade.RefreshableTexts[(int)vehicleName].Values;
        var maxima = MaximaOf(vehicleName);
        for (var slot = 0; slot < maxima.Length; slot++)
        {
            sliders[slot].Max = maxima[slot];
            sliders[slot].Value = float.Parse(values[slot]!.Text, CultureInfo.CurrentCulture);
        }

        // The glider has three maxima, so this is the fourth slider alone, emptied of what the
        // vehicle before it left there.
        foreach (var unused in sliders[maxima.Length..])
        {
            unused.Value = 0;
        }
    }

    protected override void OnEnabled()
    {
        InGarageVehicleSelector.OnSelectVehicle += SetValueToTextByVehicle;
        Shop.VehicleUpgrade.OnUpgradeVehicle += SetVehicleSlidersValue;
    }

    protected override void OnDisabled()
    {
        InGarageVehicleSelector.OnSelectVehicle -= SetValueToTextByVehicle;
        Shop.VehicleUpgrade.OnUpgradeVehicle -= SetVehicleSlidersValue;
    }

    void NameStats(string vehicle)
    {
        var row = shop.vehicleUpgrade.UpgradeButtons.LastOrDefault(row => row.title.Contains(vehicle, StringComparison.Ordinal));
        Label[] labels = [firstStatName, secondStatName, thirdStatName, fourthStatName];
        // Zip stops at the shorter side, so without a matching row the labels keep their old text.
        foreach (var (label, button) in labels.Zip(row?.Buttons ?? []))
        {
            label.Text = button?.Owner.Name ?? Shop.VehicleUpgrade.NoStat;
        }
    }

    float[] MaximaOf(VehicleName model) => model switch
    {
        VehicleName.Helicopter =>
        [
            rotationForceSliderMaxValue, forwardAccelerationSliderMaxValue, maxFlyHeightSliderMaxValue, climbSpeedSliderMaxValue,
        ],
        VehicleName.Glider => [gliderMoveSpeedSliderMaxValue, gliderMaxSpeedSliderMaxValue, gliderRotSpeedSliderMaxValue],
        _ => [maxSpeedSliderMaxValue, accelerationSliderMaxValue, downForceSliderMaxValue, nitroSliderMaxValue],
    };
}
