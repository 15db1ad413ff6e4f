namespace Lumo.Game.Vehicles;

/// <summary>What the helicopter and the glider have in common: their booth, and stats that the shop upgrades.</summary>
public abstract class AircraftControl(VehicleName model) : VehicleControl
{
    /// <summary>The bonus that each stat already holds, so that enabling again does not add it again.</summary>
    readonly Dictionary<VehicleUpgradeType, float> applied = [];

    protected internal override BoothStyle Booth => BoothStyle.Aircraft;

    /// <summary>Sets the stat to its base value plus what has been bought. Another vehicle's stat is ignored.</summary>
    public void AssignUpgrade(VehicleUpgradeType upgradeType)
    {
        if (Upgrades.Find(model, upgradeType) is not { } upgrade)
        {
            return;
        }

        Stat(upgradeType) = upgrade.Value;
        applied[upgradeType] = upgrade.Bonus;
        var prefix = model == VehicleName.Helicopter ? "Helicopter" : "";
        Log.Debug($"Assign Upgrade, {prefix}{upgradeType}Key = {upgrade.Bonus}");
    }

    /// <summary>The field behind one of this aircraft's own upgrades.</summary>
    protected abstract ref float Stat(VehicleUpgradeType type);

    protected override void OnEnabled()
    {
        foreach (var upgrade in Upgrades.Of(model))
        {
            Stat(upgrade.Type) += upgrade.Bonus - applied.GetValueOrDefault(upgrade.Type);
            applied[upgrade.Type] = upgrade.Bonus;
        }

        Log.Debug($"Assign Upgrades for {model}");
        base.OnEnabled();
    }
}
