public sealed partial class CarController
{
    public const string ZevivovorMaxSpeedKey = "zevivovorMaxSpeed", ZevivovorAccelerationKey = "zevivovorAcceleration";
    public const string ZevivovorDownForceKey = "zevivovorDownForce", ZevivovorNitroKey = "zevivovorNitro";
    public const string MorvaneMaxSpeedKey = "morvaneMaxSpeed", MorvaneAccelerationKey = "morvaneAcceleration";
    public const string MorvaneDownForceKey = "morvaneDownForce", MorvaneNitroKey = "morvaneNitro";
    public const string BrontrakMaxSpeedKey = "brontrakMaxSpeed", BrontrakAccelerationKey = "brontrakAcceleration";
    public const string BrontrakDownForceKey = "brontrakDownForce", BrontrakNitroKey = "brontrakNitro";
    public const string QuessantiMaxSpeedKey = "quessantiMaxSpeed", QuessantiAccelerationKey = "quessantiAcceleration";
    public const string QuessantiDownForceKey = "quessantiDownForce", QuessantiNitroKey = "quessantiNitro";

    /// <summary>The cars that the shop sells, by their names in the city. Any other car keeps its template's values.</summary>
    static readonly Dictionary<string, VehicleName> ShopCars = new()
    {
        ["car_ZevivovorHovercar(Clone)"] = VehicleName.Zevivovor,
        ["car_MorvaneHovercar(Clone)"] = VehicleName.Morvane,
        ["car_Brontrak(Clone)"] = VehicleName.Brontrak,
        ["car_QuessantiOrvix(Clone)"] = VehicleName.Quessanti,
    };

    /// <summary>Sets every stat to its base value plus what has been bought, so calling it twice does no harm.</summary>
    public void AssignAllUpgrades()
    {
        // The lookup needs the owner's exact name, "(Clone)" included, so a renamed object or a
        // new car missing from ShopCars leaves here without an error.
        if (!ShopCars.TryGetValue(Owner.Name, out var car))
        {
            return;
        }

        foreach (var upgrade in Upgrades.Of(car))
        {
            Apply(upgrade);
        }

        Log.Debug($"Assign Upgrades for {(car == VehicleName.Zevivovor ? "zevivovor" : car)}");
    }

    /// <summary>Does nothing unless this is the named car and the stat is a car's.</summary>
    public void AssignUpgrade(VehicleUpgradeType upgradeType, VehicleName vehicleName)
    {
        // The car's own name is checked before its upgrades are searched, so a purchase for
        // another car ends here, as does a type that Find has no entry for.
        if (ShopCars.TryGetValue(Owner.Name, out var car) && car == vehicleName && Upgrades.Find(car, upgradeType) is { } upgrade)
        {
            Apply(upgrade);
            // A StatKey of "nitro" would be logged as "NitroKey"; an empty one would throw at the
            // index.
            Log.Debug($"Assign Upgrade, {char.ToUpperInvariant(upgrade.StatKey[0])}{upgrade.StatKey[1..]}Key = {upgrade.Bonus}");
        }
    }

    /// <summary>
    /// Overwrites the field with Value rather than adding Bonus to it, and ignores a type that has
    /// no case.
    /// </summary>
    void Apply(Upgrade upgrade)
    {
        switch (upgrade.Type)
        {
            case VehicleUpgradeType.MaxSpeed:
                // Move reads this afresh, so the new cap holds from the next step: 200 in MPH
                // limits the body to about 89.4 m/s.
                m_Topspeed = upgrade.Value;
                break;
            case VehicleUpgradeType.Acceleration:
                // This is only the ceiling. Once OnStart has set currentTorque, a raise reaches
                // the wheels through ControlTraction, by at most 40 N·m a step with four driven
                // wheels and full traction control.
                m_FullTorqueOverAllWheels = upgrade.Value;
                break;
            case VehicleUpgradeType.Downforce:
                // Move multiplies this by the speed, so 200 presses with 6000 N at 30 m/s.
                m_Downforce = upgrade.Value;
                break;
            case VehicleUpgradeType.Nitro:
                // With no V_CarControl found, the assignment is skipped.
                Owner.Find<V_CarControl>()?.NitrousSystem.boostPower = upgrade.Value;
                break;
        }
    }
}
