namespace Lumo.Game.Vehicles;

/// <summary>Decides, frame by frame, whether the seated player is to get out.</summary>
static class ExitWatch
{
    const float RayHeight = 1, RayLength = 1;

    public static bool WantsOut(vVehicleUser hub, Rideable vehicle, RideRules rules) =>
        !hub.inGarage
        && rules.AnswersExit(hub)
        && (vehicle.ExitButton?.WentDown() ?? hub.exitVehicleButton.pressing)
        && vehicle.CanBeLeft
        && (!rules.NeedsRoomToLeave || IsStranded(hub) || HasRoom(vehicle));

    /// <summary>A car with an empty tank cannot be moved away from whatever blocks its door.</summary>
    static bool IsStranded(vVehicleUser hub) => hub is { OutOfGas: true, flying: false };

    static bool HasRoom(Rideable vehicle)
    {
        var ray = vehicle.PlayerPositionSystem.exitRay;
        var start = ray.Position + Vector3.Up * RayHeight;
        if (!PhysicsWorld.Ray(start, -ray.Forward, RayLength, out var hit, ignore: vehicle.Owner.Find<Body>()))
        {
            return true;
        }

        if (hit.Collider.Owner.Layer != Layers.Cash)
        {
            return false;
        }

        Log.Debug("Hit Cash");
        return true;
    }
}
