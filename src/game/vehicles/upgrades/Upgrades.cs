/*
 * Lists each vehicle's upgradable stats as rows that pair a base value and a step with the save
 * keys for what was bought. Of filters the table by vehicle, Find picks the first row of a type
 * from that, and BaseValue reads the row's starting figure, so it throws for a stat the vehicle
 * lacks. The rows hold no purchases themselves: Upgrade reads SaveStore whenever Bonus, Value or
 * NextPrice is asked for, so a recorded purchase shows at the next read.
 */
using static CarController;
using static V_GliderControl;
using static v_helicopter_control;
using static VehicleName;
using static VehicleUpgradeType;

namespace Lumo.Game.Vehicles;

/// <summary>Every upgrade there is. The shop sells from this table and the vehicles read their stats from it.</summary>
public static class Upgrades
{
    /// <summary>
    /// Row order within a vehicle sets its shop slots, and a second row of the same type would
    /// never be found. For Zevivovor's MaxSpeed, two recorded steps of 10 store 20, so Value is 60
    /// + 20 = 80; at the default increase they cost 200 and then 400. A changed BaseValue also
    /// shifts vehicles already upgraded, while a changed Step leaves the stored sum alone.
    /// </summary>
    public static IReadOnlyList<Upgrade> All { get; } =
    [
        new(Zevivovor, MaxSpeed, ZevivovorMaxSpeedKey, BaseValue: 60, Step: 10),
        new(Zevivovor, Acceleration, ZevivovorAccelerationKey, BaseValue: 2000, Step: 100),
        new(Zevivovor, Downforce, ZevivovorDownForceKey, BaseValue: 200, Step: 10),
        new(Zevivovor, Nitro, ZevivovorNitroKey, BaseValue: 2, Step: 1),
        new(Brontrak, MaxSpeed, BrontrakMaxSpeedKey, BaseValue: 100, Step: 10),
        new(Brontrak, Acceleration, BrontrakAccelerationKey, BaseValue: 2100, Step: 100),
        new(Brontrak, Downforce, BrontrakDownForceKey, BaseValue: 300, Step: 10),
        new(Brontrak, Nitro, BrontrakNitroKey, BaseValue: 3, Step: 1),
        new(Quessanti, MaxSpeed, QuessantiMaxSpeedKey, BaseValue: 150, Step: 10),
        new(Quessanti, Acceleration, QuessantiAccelerationKey, BaseValue: 2000, Step: 100),
        new(Quessanti, Downforce, QuessantiDownForceKey, BaseValue: 200, Step: 10),
        new(Quessanti, Nitro, QuessantiNitroKey, BaseValue: 2, Step: 1),
        Aircraft(Helicopter, RotationForce, RotationForceKey, RotationForceCostKey, RotationForceDefaultValue, step: 2),
        Aircraft(Helicopter, ForwardAccelerationForce, ForwardAccelerationForceKey, ForwardAccelerationForceCostKey,
            ForwardAccelerationForceDefaultValue, step: 2),
        Aircraft(Helicopter, MaxFlyHeight, MaxFlyHeightKey, MaxFlyHeightCostKey, MaxFlyHeightDefaultValue, step: 5),
        Aircraft(Helicopter, ClimbSpeed, ClimbSpeedKey, ClimbSpeedCostKey, ClimbSpeedDefaultValue, step: 0.02f),
        Aircraft(Glider, GliderMoveSpeedModificator, MoveSpeedModificatorKey, MoveSpeedModificatorCostKey,
            MoveSpeedModificatorDefaultValue, step: 0.05f),
        Aircraft(Glider, GliderMaxSpeed, MaxSpeedKey, MaxSpeedCostKey, MaxSpeedDefaultValue, step: 5),
        Aircraft(Glider, GliderRotSpeed, RotSpeedKey, RotSpeedCostKey, RotSpeedDefaultValue, step: 5),
        new(Morvane, MaxSpeed, MorvaneMaxSpeedKey, BaseValue: 88, Step: 10),
        new(Morvane, Acceleration, MorvaneAccelerationKey, BaseValue: 2000, Step: 100),
        new(Morvane, Downforce, MorvaneDownForceKey, BaseValue: 200, Step: 10),
        new(Morvane, Nitro, MorvaneNitroKey, BaseValue: 3, Step: 1),
    ];

    /// <summary>A vehicle's upgrades in the order of the shop's slots.</summary>
    public static IEnumerable<Upgrade> Of(VehicleName vehicle) => All.Where(upgrade => upgrade.Vehicle == vehicle);

    /// <summary>Null when the vehicle has no such stat.</summary>
    public static Upgrade? Find(VehicleName vehicle, VehicleUpgradeType type) =>
        Of(vehicle).FirstOrDefault(upgrade => upgrade.Type == type);

    /// <summary>What a vehicle that has this stat starts with.</summary>
    public static float BaseValue(VehicleName vehicle, VehicleUpgradeType type) => Find(vehicle, type)!.BaseValue;

    /// <summary>
    /// The initializer replaces the default CostKey, StatKey plus "Cost", which the car rows keep.
    /// Under a different cost key an earlier price would not be found, and NextPrice would start
    /// again at 200.
    /// </summary>
    static Upgrade Aircraft(
        VehicleName aircraft, VehicleUpgradeType type, string statKey, string costKey, float baseValue, float step) =>
        new(aircraft, type, statKey, baseValue, step) { CostKey = costKey };
}
