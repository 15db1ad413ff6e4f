/// <summary>Steers the follow camera while the player is in a vehicle, a paint shop or the garage.</summary>
public sealed class v_car_camera_control : Component
{
    public const string SecondPaintShopPoint = "FixedGarageTwo";

    /// <summary>In a vehicle, or flying the jetpack.</summary>
    public bool isdriving;

    /// <summary>This drive's camera state has been chosen.</summary>
    public bool CarCameraOn;

    /// <summary>A drive has ended, and the camera is to go back to the player.</summary>
    public bool CarCameraOff;

    vVehicleUser hub = null!;
    WalkerInput input = null!;
    /// <summary>
    /// Holds the opposite of the inGarage value last handled, so finding the two equal means a
    /// change. On the way in, inGarage turns true while this is true; SwitchGarageState makes it
    /// false, and they differ again until the way out.
    /// </summary>
    bool doCamOnce;
    string? lastState;

    FollowCamera Camera => input.Camera;

    vVehicleUser.vCameraSystem States => hub.CarCameraStateSystem;

    /// <summary>
    /// EndDrive relies on currCar still naming the vehicle just left. Without a Rideable there this
    /// is null, and callers aim at the player or skip the framing.
    /// </summary>
    Rideable? Vehicle => hub.currCar.OrNull()?.Find<Rideable>();

    /// <summary>
    /// False in the garage even during a drive, so that the drag stick, the buttons and BeginDrive
    /// leave the garage's own camera state alone.
    /// </summary>
    bool Steers => isdriving && !hub.inGarage;

    public void EnablePaintShopCamPoint(int id)
    {
        if (id == v_car_enter_paintshop.SecondShop)
        {
            Run(GoToPaintShopPoint());
        }
    }

    public void LockCamera() => SetLock(true);

    public void UnlockCamera() => SetLock(false);

    public void CameraInputVehicle() => input.LookAround();

    protected override void OnWake() => (hub, input) = (Owner.Get<vVehicleUser>(), Owner.Get<WalkerInput>());

    protected override void OnEnabled()
    {
        v_car_enter_paintshop.OnEnterPaintShop += EnablePaintShopCamPoint;
        CameraDragStick.MoveStarted += UnlockCamera;
        CameraDragStick.MoveStopped += LockCamera;
    }

    protected override void OnDisabled()
    {
        // The events are static and would keep calling a disabled component, so each subscription
        // in OnEnabled needs its match here.
        v_car_enter_paintshop.OnEnterPaintShop -= EnablePaintShopCamPoint;
        CameraDragStick.MoveStarted -= UnlockCamera;
        CameraDragStick.MoveStopped -= LockCamera;
    }

    protected override void OnLateFrame()
    {
        // Comes before the drive's part: when a drive began inside the garage, the way out first
        // restores the old state, and BeginDrive then puts the vehicle's over it.
        if (hub.inGarage == doCamOnce)
        {
            SwitchGarageState();
        }

        if (Steers)
        {
            CameraInputVehicle();
            // The jetpack sets isdriving too but has no vehicle to frame, so it gets only the
            // looking around and the buttons.
            if (!CarCameraOn && !hub.flyingWithJetpack)
            {
                BeginDrive();
            }

            ReadButtons();
        }
        else if (CarCameraOff)
        {
            EndDrive();
        }
    }

    void SetLock(bool locked)
    {
        // While the player's own full lock is on, starting or ending a drag must not change
        // Locked, or the toggle in ReadButtons would flip it to the wrong value.
        if (Steers && !Camera.LockedCompletely)
        {
            Camera.Locked = locked;
        }
    }

    void SwitchGarageState()
    {
        doCamOnce = !hub.inGarage;
        if (hub.inGarage)
        {
            // Must be read before EnterState below, or the garage's own state would be saved and
            // restored.
            lastState = Camera.CurrentState.Name;
            Camera.SetTarget(Vehicle?.CameraTarget ?? Owner);
            Camera.EnterState(States.inGarage_camerastate);
            Log.Debug("EnterGarageCameraChangeState");
        }
        else
        {
            Camera.EnterState(lastState);
            Log.Debug($"ExitGarageCameraChangeState: {lastState}");
        }
    }

    void BeginDrive()
    {
        Log.Debug("CarCameraOn == false");
        LockCamera();
        // Set before the vehicle is looked up, so a drive without one is not begun again on every
        // frame.
        CarCameraOn = true;
        if (Vehicle is not { } vehicle)
        {
            return;
        }

        if (vehicle.Kind == RideKind.Car)
        {
            Log.Debug("_vCarControl != null");
            Camera.EnterState(States.inGarage_camerastate);
            Log.Debug("ChangeCamToInGarageState");
        }

        // Large wins over huge, and huge over medium, if several flags are set. A custom size
        // counts only here: with isCustomVehicle alone, the drive uses userCustomCameraState,
        // while EndDrive gets car_cameraState.
        var (state, name, _) = FramingOf(vehicle, allowCustom: true);
        Log.Debug($"{name} Camera State");
        Camera.SetTarget(vehicle.CameraTarget);
        Camera.EnterState(state);
    }

    // The walker's input blends from the vehicle's state to its own from the next frame on.
    void EndDrive()
    {
        Camera.SetTarget(Owner);
        Log.Debug("CarCameraOff");
        if (Vehicle is { } vehicle)
        {
            var (state, _, number) = FramingOf(vehicle, allowCustom: false);
            Log.Debug($"CarCameraOff{number}");
            Camera.EnterState(state, blend: false);
        }

        // Clearing CarCameraOff makes this run once for each drive's end. CarCameraOn is not
        // touched here, and BeginDrive runs again only once it is false.
        CarCameraOff = Camera.Locked = false;
    }

    void ReadButtons()
    {
        // Tab and the stick's click may be bound to the on-screen button too, which then claims them.
        var tab = Keys.WentDown(Key.Tab) && !Keys.IsClaimed(Key.Tab) && !InputHold.IsActive;
        // Both flags flip, each from its own value: the usual (false, true) of a drive becomes
        // (true, false), and a second press brings it back.
        if (tab || ControllerSetup.RightStickClick.WentDown() || hub.lockCameraButton.clicking)
        {
            (Camera.LockedCompletely, Camera.Locked) = (!Camera.LockedCompletely, !Camera.Locked);
            Log.Debug($"LockCameraCompletely: {Camera.LockedCompletely}");
        }

        if (ControllerSetup.LeftStickClick.IsHeld())
        {
            // The stick gives only the direction, and zero counts as backwards; the frame's time
            // sets the amount, so the speed does not hang on the frame rate.
            Camera.Zoom(NamedInput.Axis(LeftStick.Forwards) > 0 ? Clock.Delta : -Clock.Delta);
        }
    }

    /// <summary>The camera state for a vehicle, with the name and the number by which the log knows it.</summary>
    (string State, string Name, int Number) FramingOf(Rideable ride, bool allowCustom) => (ride.Kind, ride.CameraSize) switch
    {
        (RideKind.Glider, _) => (States.glider_cameraState, "Glider", 5),
        (RideKind.Helicopter, _) => (States.helicopter_camerastate, "Helicopter", 6),
        (RideKind.Boat, _) => (States.boat_camerastate, "Boat", 7),
        (_, { isLargeVehicle: true }) => (States.largecar_cameraState, "Large Vehicle", 1),
        (_, { isHugeVehicle: true }) => (States.hugecar_cameraState, "Huge Vehicle", 2),
        (_, { isMediumVehicle: true }) => (States.mediumcar_cameraState, "Medium Vehicle", 3),
        (_, { isCustomVehicle: true } size) when allowCustom => (size.userCustomCameraState, "Custom Vehicle", 4),
        _ => (States.car_cameraState, "Default Vehicle", 4),
    };

    IEnumerator<Wait> GoToPaintShopPoint()
    {
        // If inGarage turns true in the frame of the event, SwitchGarageState can set its target
        // and state first, and the visit to the point then comes last.
        yield return Wait.NextFrame;
        Camera.EnterState(States.inGarage_camerastate);
        Camera.VisitPoint(SecondPaintShopPoint);
    }
}
