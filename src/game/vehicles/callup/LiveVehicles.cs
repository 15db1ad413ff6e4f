using Missions;

namespace Lumo.Game.Vehicles;

/// <summary>The car, the helicopter and the glider that are out at the moment. Any of them may be absent.</summary>
public static class LiveVehicles
{
    /// <summary>A seated player would be destroyed with the vehicle, and a race would lose its own.</summary>
    public static bool MayReplace => World.Find<vVehicleUser>() is not { InVehicle: true } && !MissionManager.IsRaceRunning;

    /// <summary>Takes away one of each kind: the newest, so that one call-up is never placed on top of the last.</summary>
    public static void Remove()
    {
        RemoveNewest<CarController>();
        RemoveNewest<v_helicopter_control>();
        RemoveNewest<V_GliderControl>();
    }

    public static bool AnyWithin(float metres, Vector3 point)
    {
        foreach (var vehicle in World.All<VehicleControl>())
        {
            if (Vector3.Distance(vehicle.Owner.Position, point) < metres)
            {
                return true;
            }
        }

        return false;
    }

    public static void AssignUpgrade(VehicleName model, VehicleUpgradeType type)
    {
        switch (model)
        {
            case VehicleName.Helicopter:
                World.Find<v_helicopter_control>()?.AssignUpgrade(type);
                break;
            case VehicleName.Glider:
                World.Find<V_GliderControl>()?.AssignUpgrade(type);
                break;
            default:
                World.Find<CarController>()?.AssignUpgrade(type, model);
                break;
        }
    }

    static void RemoveNewest<T>()
        where T : Component
    {
        if (World.All<T>() is [.., var vehicle])
        {
            // Destruction waits for the end of the frame. Until then, nothing must take the old vehicle for the new one.
            vehicle.Owner.Active = false;
            vehicle.Owner.Destroy();
        }
    }
}
