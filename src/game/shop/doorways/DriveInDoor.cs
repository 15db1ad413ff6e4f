namespace Lumo.Game.Shopping;

/// <summary>What the doorways of the paint shops and the garage do alike.</summary>
static class DriveInDoor
{
    /// <summary>
    /// The vehicle that the collider stands for, if the player is steering it. An empty one is left alone, and so is one that is
    /// being left: only a driver would see the buttons that let it out again.
    /// </summary>
    public static VehicleControl? Arrival(Collider collider) =>
        collider.Owner.Tag is Tags.Car or Tags.Helicopter or Tags.Glider or Tags.Boat
        && collider.Owner.Find<VehicleControl>() is { IsOperated: true, isInGarage: false } vehicle
        && vehicle.Hub!.IsRiding(vehicle) ? vehicle : null;

    /// <summary>Takes the drive off a car, and puts away a huge one's trailer.</summary>
    public static void Halt(V_CarControl car)
    {
        if (car.CarCamStateSystem.isHugeVehicle && car.Owner.FindChild("trailer") is { } trailer)
        {
            (car.trailerhitch, trailer.Active) = (trailer, false);
        }

        var controller = car.Owner.Get<CarController>();
        controller.Move(0, 0, 1, 0);
        controller.Enabled = false;
    }
}
