using static VehicleName;
using static VehicleUpgradeType;

namespace Lumo.Game.Vehicles;

/// <summary>Every upgrade there is. The shop sells from this table and the vehicles read their stats from it.</summary>
public static class Upgrades
{
    public static IReadOnlyList<Upgrade> All { get; } =
    [
        .. Car(Zevivovor, "zevivovor", topSpeed: 60, torque: 2000, downforce: 200, nitro: 2),
        .. Car(Brontrak, "brontrak", topSpeed: 100, torque: 2100, downforce: 300, nitro: 3),
        .. Car(Quessanti, "quessanti", topSpeed: 150, torque: 2000, downforce: 200, nitro: 2),
        new(Helicopter, RotationForce, "rotationForce", BaseValue: 3, Step: 2),
        new(Helicopter, ForwardAccelerationForce, "forwardAccelerationForce", BaseValue: 3, Step: 2),
        new(Helicopter, MaxFlyHeight, "maxFlyHeight", BaseValue: 25, Step: 5),
        new(Helicopter, ClimbSpeed, "climbSpeed", BaseValue: 0.02f, Step: 0.02f),
        new(Glider, GliderMoveSpeedModificator, "GliderMoveSpeedModificator", BaseValue: 1, Step: 0.05f),
        new(Glider, GliderMaxSpeed, "GliderMaxSpeed", BaseValue: 50, Step: 5) { CostKey = "GliderMaxSpeedCostCost" },
        new(Glider, GliderRotSpeed, "GliderRotSpeed", BaseValue: 35, Step: 5),
        .. Car(Morvane, "morvane", topSpeed: 88, torque: 2000, downforce: 200, nitro: 3),
    ];

    /// <summary>A vehicle's upgrades in the order of the shop's slots.</summary>
    public static IEnumerable<Upgrade> Of(VehicleName vehicle) => All.Where(upgrade => upgrade.Vehicle == vehicle);

    /// <summary>Null when the vehicle has no such stat.</summary>
    public static Upgrade? Find(VehicleName vehicle, VehicleUpgradeType type) =>
        Of(vehicle).FirstOrDefault(upgrade => upgrade.Type == type);

    static Upgrade[] Car(VehicleName car, string prefix, float topSpeed, float torque, float downforce, float nitro) =>
    [
        new(car, MaxSpeed, prefix + "MaxSpeed", topSpeed, Step: 10),
        new(car, Acceleration, prefix + "Acceleration", torque, Step: 100),
        new(car, Downforce, prefix + "DownForce", downforce, Step: 10),
        new(car, Nitro, prefix + "Nitro", nitro, Step: 1),
    ];
}
