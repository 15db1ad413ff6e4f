namespace TarnwickTools;

/// <summary>Keeps a shadow on the ground under its object, and hides it while the player is in a vehicle.</summary>
public sealed class ShadowHeightController : Component
{
    /// <summary>In metres: more than anything flies.</summary>
    const float FarthestGround = 10_000;

    public float upDecalFromFloor;

    /// <summary>Only its sign counts: a positive one looks down.</summary>
    public float raycastLength = 1;

    public float raycastStartPointHeight;
    public required SceneObject shadowObject;

    /// <summary>The shadow follows when any entry differs from the layer hit, so only a single entry ignores one.</summary>
    public required int[] layersToIgnore;

    bool _shadowDisabled;
    vVehicleUser? _vVehicleUser;

    public void DisableShadow(VehicleType _) => (shadowObject.Active, _shadowDisabled) = (false, true);

    public void EnableShadow(VehicleType _) => (shadowObject.Active, _shadowDisabled) = (true, false);

    protected override void OnEnabled()
    {
        _vVehicleUser = World.Find<vVehicleUser>();
        _vVehicleUser?.OnEnterVehicle += DisableShadow;
        _vVehicleUser?.OnExitVehicle += EnableShadow;
    }

    protected override void OnDisabled()
    {
        _vVehicleUser?.OnEnterVehicle -= DisableShadow;
        _vVehicleUser?.OnExitVehicle -= EnableShadow;
    }

    protected override void OnLateFrame()
    {
        var (start, direction) = (Owner.Position + Vector3.Up * raycastStartPointHeight, (Vector3.Down * raycastLength).Unit());
        if (!_shadowDisabled && PhysicsWorld.Ray(start, direction, FarthestGround, out var hit, triggers: false)
            && layersToIgnore.AsSpan().ContainsAnyExcept(hit.Collider.Owner.Layer))
        {
            shadowObject.Position = Owner.Position with { Y = hit.Point.Y + upDecalFromFloor };
        }
    }
}
