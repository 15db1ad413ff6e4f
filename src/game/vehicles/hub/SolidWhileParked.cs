namespace Lumo.Game.Vehicles;

/// <summary>Keeps a part of a vehicle solid only while nobody rides it: a sail that the camera and passers-by meet when parked,
/// and that would catch on every wall in flight.</summary>
public sealed class SolidWhileParked(Collider part) : Component
{
    vVehicleUser? hub;
    Rideable? vehicle;

    protected override void OnStart() => (hub, vehicle) = (World.Find<vVehicleUser>(), Owner.Find<Rideable>());

    protected override void OnFrame()
    {
        var parked = hub is null || hub.Vehicle != vehicle;
        if (part.Enabled != parked)
        {
            part.Enabled = parked;
        }
    }
}
