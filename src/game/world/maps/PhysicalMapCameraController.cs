/// <summary>
/// Flies the view from the player up to the map of the real city and back. One finger or the mouse pans the map's camera,
/// which glides on afterwards; two fingers or the wheel raise and lower it.
/// </summary>
public sealed class PhysicalMapCameraController : Component
{
    const float TurnSeconds = 0.5f, UpSeconds = 2, BackSeconds = 0.7f, AfterTeleportSeconds = 0.5f;
    const float Lowest = 30, Highest = 150;

    // Squared, below which a glide is nothing; and the length below which it stops.
    const float NoGlide = 1e-10f, SlowestGlide = 0.01f;

    // A notch of the wheel is a pinch of so many pixels, spent over a few frames, and forgotten below half a pixel.
    const float NotchPixels = 160, NotchShare = 0.25f, LeastPinch = 0.5f;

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

    /// <summary>The last pan in world units, on which the camera glides once the fingers lift.</summary>
    Vector3 _lastMoveDirection;

    public required Button enterPhysicalMapButton, exitPhysicalMapButton;

    /// <summary>Two fingers were down at the end of the last frame.</summary>
    bool _inZoomMode;

    Tween? _moveCameraToPositionTween;

    /// <summary>Of the wheel's turns, in pixels of pinch.</summary>
    float unspentPinch;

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
        mapIsWanted = false;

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

    /// <summary>
    /// In every frame, whether the map shows or not: the flights set the camera's pose after this, and each starts from the
    /// view it leaves.
    /// </summary>
    protected override void OnFrame()
    {
        var touches = Touch.All;
        var share = Maths.Saturate(smoothSpeed);
        if (touches.IsEmpty)
        {
            Glide(share);
        }
        else if (!_inZoomMode && touches[0].Movement != Vector2.Zero)
        {
            Pan(touches[0], share);
        }

        var pinch = SpendTheWheel();
        if (touches.Length == 2)
        {
            _inZoomMode = true;
            pinch += Pinch(touches[0], touches[1]);
        }
        else
        {
            _inZoomMode = false;
        }

        if (touches.Length == 2 || pinch != 0)
        {
            MapEye.LocalPosition -= Vector3.UnitY * pinch * zoomModifierSpeed;
            MapEye.Position = MapEye.Position with { Y = Math.Clamp(MapEye.Position.Y, Lowest, Highest) };
        }
    }

    void Arrive() => OnCameraInMapPosition?.Invoke();

    void Glide(float share)
    {
        if (_lastMoveDirection.LengthSquared() < NoGlide)
        {
            return;
        }

        MapEye.Position += _lastMoveDirection * share;
        _lastMoveDirection *= inertiaDampening;
        _lastMoveDirection = _lastMoveDirection.Length() < SlowestGlide ? Vector3.Zero : _lastMoveDirection;
    }

    /// <summary>
    /// One pixel is one world unit before the share; with the view along +x, the ground follows the finger. The finger's own
    /// movement is the step, so a finger that was another's, or that moved during a pinch, doesn't jump the view.
    /// </summary>
    void Pan(Touch first, float share)
    {
        if (first.Stage == TouchStage.Moved)
        {
            _lastMoveDirection = new Vector3(-first.Movement.Y, 0, first.Movement.X);
            MapEye.Position += _lastMoveDirection * share;
        }
    }

    /// <summary>In pixels of the two fingers' movement against each other; positive as they open.</summary>
    static float Pinch(Touch first, Touch second)
    {
        Vector2 apart = first.Position - second.Position, change = first.Movement - second.Movement;
        var (before, now) = ((apart - change).Length(), apart.Length());
        return before == now ? 0 : change.Length() * MathF.Sign(now - before);
    }

    /// <summary>In pixels of pinch: positive, like fingers opening, as the wheel turns to bring the ground nearer.</summary>
    float SpendTheWheel()
    {
        unspentPinch += Mouse.Wheel * NotchPixels;
        var pinch = unspentPinch * NotchShare;
        unspentPinch -= pinch;
        if (MathF.Abs(unspentPinch) < LeastPinch)
        {
            (pinch, unspentPinch) = (pinch + unspentPinch, 0);
        }

        return pinch;
    }
}
