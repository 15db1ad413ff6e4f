using Core;
using Lumo.Kits.Minimap;

/// <summary>The player's hub: it joins the walking character to the vehicles, and its flags are the mode of play.</summary>
public sealed partial class vVehicleUser : Component
{
    public required Walker charCtrl;

    public required ControlButton gasButton, brakeButton, leftButton, rightButton, forwardButton, backwardButton;
    public required ControlButton handbrakeButton, boostButton, interactButton, exitVehicleButton;
    public required ControlButton switchLightsButton, lockCameraButton, flyUpButton;
    public required Button unWearItemButton;
    public required Template carUITemplate;

    /// <summary>Between the shoulder blades, facing forward: where worn things hang.</summary>
    public required SceneObject Back;

    public SceneObject[] cashForCars = [], cashForFlyingVehicles = [], cashForPlayer = [];

    /// <summary>Hidden while in the vehicle. The helicopter also hides the car's, and the glider both.</summary>
    public SceneObject[] inCarNeedlessObjects = [], inHelicopterNeedlessObjects = [], inGliderNeedlessObjects = [];

    /// <summary>Shown while in the vehicle. The helicopter also shows the car's, and the glider both.</summary>
    public SceneObject[] outOfCarNeedlessObjects = [], outOfHelicopterNeedlessObjects = [], outOfGliderNeedlessObjects = [];

    public SceneObject[] whenFlyWithJetpackNeedlessObjects = [], flyWithJetpackNeedObjects = [];

    public Template? zevivovorGoldAiReplacement, zevivovorRedAiReplacement;
    public Template? morvaneKvtPurpleBlueAiReplacement, morvaneKvtPurpleAiReplacement;

    /// <summary>It turns with the vehicle that the player sits in.</summary>
    public MinimapItem? playerMinimapItem;

    /// <summary>Puts the dialogue of the robot car that the player faces on the interact button.</summary>
    public Action<SceneObject>? offerDialogue;

    public readonly vControlSystem CarControllingSystem = new();
    public readonly vDoorSystem DoorSystem = new();
    public readonly vCameraSystem CarCameraStateSystem = new();
    public readonly vTagSystem CarTagSystem = new();

    /// <summary>Whether a vehicle answers its controls. Races and empty tanks write these: see <see cref="Phase"/>.</summary>
    public bool driving, flying, gliding, boating;

    public bool flyingWithJetpack, equippedJetpack, inGarage, OutOfGas;

    /// <summary>The glider's safe-landing test is armed.</summary>
    public bool GlideON;

    /// <summary>A dialogue is offered on the interact button.</summary>
    public bool canInteract;

    /// <summary>Raised as a sequence begins, before the flags change.</summary>
    public Action<VehicleType>? OnEnterVehicle, OnExitVehicle;

    /// <summary>The vehicle that the player is in, or else the one last faced.</summary>
    public SceneObject? currCar;

    /// <summary>The vehicles' shared display.</summary>
    public SceneObject myHub = null!;

    Rider rider = null!;
    RideObjects objects = null!;
    RideSequences sequences = null!;
    VehicleFinder finder = null!;
    v_car_camera_control vehicleCamera = null!;
    SoundSource doorSound = null!;

    public RidePhase Phase => sequences.Phase;

    /// <summary>The vehicle that the player sits in, or is climbing into or out of.</summary>
    public Rideable? Vehicle => sequences.Vehicle;

    /// <summary>From the start of an entry to the end of its exit.</summary>
    public bool InVehicle => Phase != RidePhase.Outside;

    /// <summary>The seated player's exit control is answered, room permitting: not while a race holds the vehicle at its line.</summary>
    public bool AnswersExit => Phase == RidePhase.Riding && sequences.Rules.AnswersExit(this);

    /// <summary>Neither in a vehicle nor flying the jetpack.</summary>
    public bool OnFoot => !InVehicle && !flyingWithJetpack;

    /// <summary>The player's camera, also while the physical map has switched it off.</summary>
    public FollowCamera Camera => rider.Camera;

    /// <summary>What the walking player has within reach straight ahead.</summary>
    public SceneObject? Faced => finder.Faced;

    internal bool CanEnter => charCtrl.Enabled && !charCtrl.Vitals.IsDead && swap is not { IsRunning: true };

    // Vehicles read the flags and the display as they wake.
    protected override int CallOrder => -10;

    public bool IsRiding(Rideable vehicle) => Phase == RidePhase.Riding && Vehicle == vehicle;

    public void SetupFields(string key) => equippedJetpack |= key == ItemKeys.Jetpack;

    public void UnequippedJetpack(string key) => equippedJetpack = false;

    public void DisableCityCash()
    {
        objects.CanCollectCash = false;
        Switching.SetActive([.. cashForCars, .. cashForFlyingVehicles, .. cashForPlayer], false);
    }

    public void EnableCityPlayerCash() => Switching.SetActive(cashForPlayer, true);

    /// <summary>The cash in the air returns with the next flight.</summary>
    public void EnableCityCarsCash()
    {
        objects.CanCollectCash = true;
        if (InVehicle && sequences.Rules == RideRules.Car)
        {
            objects.ShowCash(cashForCars, true);
        }
    }

    public void openCarDoorSound() => PlayDoor(Vehicle?.OpenDoorSound ?? DoorSystem.openCarDoor);

    public void closeCarDoorSound() => PlayDoor(Vehicle?.CloseDoorSound ?? DoorSystem.closeCarDoor);

    protected override void OnWake()
    {
        vehicleCamera = Owner.Get<v_car_camera_control>();
        rider = new Rider(Owner, charCtrl);
        objects = new RideObjects(this);
        sequences = new RideSequences(this, rider, objects, vehicleCamera);
        finder = new VehicleFinder(this);
        doorSound = Owner.Add(new SoundSource { Group = DoorSystem.doorMixer });
        Owner.Get<Animator>().Announced += OnAnimationEvent;
        myHub = World.Spawn(carUITemplate.Build());
        myHub.Active = false;
        FillButtonRegistry();
    }

    protected override void OnEnabled()
    {
        PickupItem.OnPickUpAction += SetupFields;
        WearableItem.OnUnWearAction += UnequippedJetpack;
        GiveMoneyWhenTriggered.OnReachedCollectedCashCeiling += DisableCityCash;
        TabletMoney.OnDetectCollectedCashCeilingAlreadyReached += DisableCityCash;
        TabletMoney.OnCashDisablingTimerExpired += EnableCityPlayerCash;
        TabletMoney.OnCashDisablingTimerExpired += EnableCityCarsCash;
    }

    protected override void OnDisabled()
    {
        PickupItem.OnPickUpAction -= SetupFields;
        WearableItem.OnUnWearAction -= UnequippedJetpack;
        GiveMoneyWhenTriggered.OnReachedCollectedCashCeiling -= DisableCityCash;
        TabletMoney.OnDetectCollectedCashCeilingAlreadyReached -= DisableCityCash;
        TabletMoney.OnCashDisablingTimerExpired -= EnableCityPlayerCash;
        TabletMoney.OnCashDisablingTimerExpired -= EnableCityCarsCash;
    }

    protected override void OnFrame()
    {
        finder.LookAhead();
        if (Phase == RidePhase.Riding && ExitWatch.WantsOut(this, Vehicle!, sequences.Rules))
        {
            sequences.Rules.GetOut(this);
        }
    }

    internal void FillButtonRegistry()
    {
        (MobileInputButtons.GasButton, MobileInputButtons.BrakeButton) = (gasButton, brakeButton);
        (MobileInputButtons.LeftButton, MobileInputButtons.RightButton) = (leftButton, rightButton);
        (MobileInputButtons.ForwardButton, MobileInputButtons.BackwardButton) = (forwardButton, backwardButton);
        (MobileInputButtons.HandbrakeButton, MobileInputButtons.BoostButton) = (handbrakeButton, boostButton);
        (MobileInputButtons.InteractButton, MobileInputButtons.ExitVehicleButton) = (interactButton, exitVehicleButton);
        (MobileInputButtons.SwitchLightsButton, MobileInputButtons.LockCameraButton) = (switchLightsButton, lockCameraButton);
        MobileInputButtons.FlyUpInput = flyUpButton;
    }

    void OnAnimationEvent(string name)
    {
        if (name == nameof(openCarDoorSound))
        {
            openCarDoorSound();
        }
        else if (name == nameof(closeCarDoorSound))
        {
            closeCarDoorSound();
        }
    }

    void PlayDoor(SoundClip? clip)
    {
        if (clip is not null)
        {
            doorSound.Play(clip);
        }
    }
}
