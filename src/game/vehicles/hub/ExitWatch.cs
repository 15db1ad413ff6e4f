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
        && (!rules.NeedsRoomToLeave || HasRoom(vehicle));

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
