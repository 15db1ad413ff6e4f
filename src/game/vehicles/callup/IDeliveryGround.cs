namespace Lumo.Game.Vehicles;

/// <summary>Finds where, near the player, a vehicle may be left for them.</summary>
public interface IDeliveryGround
{
    /// <summary>
    /// The nearest place to the player, at least <paramref name="least"/> metres away, where the vehicle would stand clear;
    /// places along <paramref name="ahead"/> come first. None if there is none within reach.
    /// </summary>
    Place? Near(Place player, VehicleName model, float least, Vector3 ahead);
}
