namespace Lumo.Game.Vehicles;

/// <summary>The points at which a vehicle can be handed to the player.</summary>
public abstract class DeliveryPoints
{
    public required SceneObject player;
    public required SceneObject[] points;

    /// <summary>Metres. A point nearer than this is passed over, or the vehicle would land on the player.</summary>
    public float clearance;

    /// <summary>Of two that are equally near, the first.</summary>
    public virtual SceneObject? NearestSpawnPoint => NearestOf(points);

    /// <summary>The vehicles that are out may be taken away, and there is a point for the new one.</summary>
    public bool CanDeliver => LiveVehicles.MayReplace && NearestSpawnPoint is not null;

    /// <summary>Places a new vehicle at the nearest point, turned as the player is; none if there is no point for it.</summary>
    public SceneObject? Deliver(Template vehicle) =>
        NearestSpawnPoint is { } point ? vehicle.Spawn(new Place(point.Position, player.Rotation)) : null;

    /// <summary>A point on which a vehicle stands comes after all the others.</summary>
    protected SceneObject? NearestOf(IEnumerable<SceneObject> candidates) => candidates
        .Where(point => DistanceTo(point) >= clearance)
        .MinBy(point => (LiveVehicles.AnyWithin(clearance, point.Position), DistanceTo(point)));

    float DistanceTo(SceneObject point) => Vector3.Distance(point.Position, player.Position);
}
