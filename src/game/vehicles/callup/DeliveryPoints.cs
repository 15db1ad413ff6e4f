namespace Lumo.Game.Vehicles;

/// <summary>The places at which a vehicle can be handed to the player: open ground nearby, or else the nearest fixed point.</summary>
public abstract class DeliveryPoints
{
    public required SceneObject player;
    public required SceneObject[] points;

    /// <summary>Metres. A point nearer than this is passed over, or the vehicle would land on the player.</summary>
    public float clearance;

    /// <summary>Where to look for room near the player first; without it, only the points are used.</summary>
    public IDeliveryGround? ground;

    /// <summary>Of two that are equally near, the first.</summary>
    public virtual SceneObject? NearestSpawnPoint => NearestOf(points);

    /// <summary>The vehicles that are out may be taken away, and there is a point for the new one.</summary>
    public bool CanDeliver => LiveVehicles.MayReplace && NearestSpawnPoint is not null;

    /// <summary>The way that the player is looking, along which a place is sought first.</summary>
    protected virtual Vector3 Ahead => player.Forward;

    public bool CanDeliverFor(VehicleName model) => LiveVehicles.MayReplace && PlaceFor(model) is not null;

    /// <summary>Places a new vehicle at the nearest point, turned as the player is; none if there is no point for it.</summary>
    public SceneObject? Deliver(Template vehicle) =>
        NearestSpawnPoint is { } point ? vehicle.Spawn(new Place(point.Position, player.Rotation)) : null;

    /// <summary>Places a new vehicle on open ground near the player, or else at the nearest point; none if there is neither.</summary>
    public SceneObject? Deliver(Template vehicle, VehicleName model) => PlaceFor(model) is { } place ? vehicle.Spawn(place) : null;

    Place? PlaceFor(VehicleName model) => ground?.Near(player.Place, model, clearance, Ahead)
        ?? (NearestSpawnPoint is { } point ? new Place(point.Position, player.Rotation) : null);

    /// <summary>A point on which a vehicle stands comes after all the others.</summary>
    protected SceneObject? NearestOf(IEnumerable<SceneObject> candidates) => candidates
        .Where(point => DistanceTo(point) >= clearance)
        .MinBy(point => (LiveVehicles.AnyWithin(clearance, point.Position), DistanceTo(point)));

    float DistanceTo(SceneObject point) => Vector3.Distance(point.Position, player.Position);
}
