using Lumo.Game.Maps;

/// <summary>Flies the view from the player up to the map of the real city and back, and pans and zooms it up there.</summary>
public sealed class PhysicalMapCameraController : Component
{
    const float TurnSeconds = 0.5f, UpSeconds = 2, BackSeconds = 0.7f, AfterTeleportSeconds = 0.5f;

    /// <summary>The map always looks along +x, which the pan's axes rely on, and which the large minimap puts up.</summary>
    public const float MapYaw = 90;

    public static Action? OnCameraInMapPosition, OnStartMovingCameraToMapPosition;
    public static Action? OnCameraInPlayerPosition, OnStartMovingCameraToPlayerPosition;

    public required SceneObject playerCamera;
    public required Camera physicalMapCamera;

    /// <summary>Where the flight up ends; its pitch is the view's.</summary>
    public required SceneObject mapCameraPosition;

    public required SceneObject playerCameraPosition;
    public Ease toPlayerEase, toMapEase;

    /// <summary>Metres of height for a pixel of pinch.</summary>
    public float zoomModifierSpeed = 0.1f;

    /// <summary>Metres of pan for a pixel, from 0 to 1.</summary>
    public float smoothSpeed = 0.1f;

    /// <summary>The share of a pan that is left after each frame without a touch.</summary>
    public float inertiaDampening = 0.95f;

    /// <summary>As x and z: the ground that the middle of the view stays on.</summary>
    public required Area panRange;

    public required Button enterPhysicalMapButton, exitPhysicalMapButton;

    Tween? _moveCameraToPositionTween;

    /// <summary>There only from the camera's arrival until it starts back.</summary>
    MapGestures? gestures;

    bool mapIsWanted;

    static PhysicalMapCameraController() => ProcessState.OnReset(() =>
    {
        OnCameraInMapPosition = OnStartMovingCameraToMapPosition = null;
        OnCameraInPlayerPosition = OnStartMovingCameraToPlayerPosition = null;
    });

    SceneObject MapEye => physicalMapCamera.Owner;

    public void EnterPhysicalMap()
    {
        if (!MapEye.Active)
        {
            SwitchPlayerAndMapCameras(true);
            MoveCameraToPosition();
        }
    }

    public void ExitPhysicalMap()
    {
        if (mapIsWanted)
        {
            MoveCameraToPlayer();
        }
    }

    public void InvokeExitPhysicalMap() => After(AfterTeleportSeconds, ExitPhysicalMap);

    public void SwitchPlayerAndMapCameras(bool mapCameraEnabledStatus) =>
        (MapEye.Active, playerCamera.Active) = (mapCameraEnabledStatus, !mapCameraEnabledStatus);

    public void MoveCameraToPosition()
    {
        mapIsWanted = true;
        OnStartMovingCameraToMapPosition?.Invoke();
        MapEye.Place = playerCamera.Place;
        MapEye.TweenAngles(new Vector3(mapCameraPosition.LocalAngles.X, MapYaw, 0), TurnSeconds);
        _moveCameraToPositionTween = MapEye.TweenLocalPosition(mapCameraPosition.LocalPosition, UpSeconds)
            .Eased(toMapEase).Then(Arrive);
    }

    public void MoveCameraToPlayer()
    {
        (mapIsWanted, gestures) = (false, null);

        // Only the climb stops: a turn towards the map that is still under way runs on under the turn back, which ends later.
        _moveCameraToPositionTween?.Stop();
        OnStartMovingCameraToPlayerPosition?.Invoke();
        MapEye.TweenAngles(playerCameraPosition.Rotation.Angles(), TurnSeconds).Eased(Ease.OutQuint);

        // The end is read at every step, because a vehicle rolls on under the map.
        var (from, end) = (MapEye.Position, playerCameraPosition);
        new Tween(MapEye, BackSeconds, () => progress => MapEye.Position = Vector3.Lerp(from, end.Position, progress))
            .Eased(toPlayerEase).Then(MoveCameraToPlayerTweenCompleteStuff);
    }

    public void MoveCameraToPlayerTweenCompleteStuff()
    {
        SwitchPlayerAndMapCameras(false);
        OnCameraInPlayerPosition?.Invoke();
    }

    protected override void OnEnabled()
    {
        enterPhysicalMapButton.Clicked.Add(EnterPhysicalMap);
        exitPhysicalMapButton.Clicked.Add(ExitPhysicalMap);
        PhysicalMapItemPanel.OnPlayerTeleportedOnItemPosition += InvokeExitPhysicalMap;
    }

    protected override void OnDisabled()
    {
        enterPhysicalMapButton.Clicked.Remove(EnterPhysicalMap);
        exitPhysicalMapButton.Clicked.Remove(ExitPhysicalMap);
        PhysicalMapItemPanel.OnPlayerTeleportedOnItemPosition -= InvokeExitPhysicalMap;
    }

    protected override void OnFrame() => gestures?.Follow();

    void Arrive()
    {
        gestures = new MapGestures(this, MapEye);
        OnCameraInMapPosition?.Invoke();
    }
}
