using Core;

/// <summary>A car that the player can drive. <see cref="CarController"/> moves it; this runs everything else it has.</summary>
public sealed class V_CarControl : VehicleControl, IContactListener
{
    public vCamStatesSystem CarCamStateSystem = new();
    public vControlSystem CarControllingSystem = new();
    public vArmorSystem ArmorSystem = new();
    public vchassisSystem ChassisSystem = new();
    public vDamageSystem DamageSystem = new();
    public vMotorSystem MotorSystem = new();
    public vExhaustSystem ExhaustSystem = new();
    public vNitroSystem NitrousSystem = new();
    public vFuelSystem FuelSystem = new();
    public vLightingSystem LightingSystem = new();
    public vGUISystem GUISystem = new();

    public bool PlayerDriving;

    /// <summary>Written by the input bridge.</summary>
    public bool reversing;

    // Handed over by the garage or the paint shop that takes the car in.
    public SceneObject? GarageExitPoint, trailerhitch;
    public SoundClip? GarageExitSound;

    readonly LightsSwitch headlights;

    public V_CarControl() =>
        headlights = new LightsSwitch(this, on => LightingSystem.SetBeams(on), on => LightingSystem.SetHeadlamps(on));

    /// <summary>Whether the headlights are on.</summary>
    public bool OnOff => headlights.IsOn;

    public string s_handbrake => CarControllingSystem.HandBrake.ButtonName();

    public override RideKind Kind => RideKind.Car;

    public override vCamStatesSystem CameraSize => CarCamStateSystem;

    protected internal override DisplayLayout Layout =>
        DisplayLayout.Car with { Needle = GUISystem.useSpeedometerImage, DialFace = GUISystem.SpeedometerImage };

    protected internal override BoothStyle Booth => BoothStyle.Car;

    protected internal override ColorKey? SavedColor => VehicleColors.Of(Owner.Root.Name);

    CarController Controller => field ??= Owner.Get<CarController>();

    /// <summary>Nothing in the car leaves the garage again: the scene leads on from there.</summary>
    public void PortalToGarage(Vector3 position)
    {
        (inPaintShop, inGarageShop) = (false, true);
        myUI?.ShowGarage(this);
        Freeze(position);
    }

    /// <summary>A frame's worth of the turn that the car makes in a booth.</summary>
    public void UpgradeCar() => Spin();

    public void OnContactBegan(in Contact contact) => DamageSystem.Crash(contact, AudioComponents.DamageAudio);

    protected override bool ModeIsOn(vVehicleUser hub) => hub.driving;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (isInGarage)
        {
            return;
        }

        ArmorSystem.currentArmor = ArmorSystem.MaxArmor;
        NitrousSystem.Prepare(this);
        FuelSystem.Refill();
        SwitchOff();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        NitrousSystem.Stop(this);
    }

    protected override void OnOperatedFrame()
    {
        PlayerDriving = true;
        ArmorSystem.Step(this);
        ChassisSystem.Lean(Body);
        MotorSystem.Run(AudioComponents, Controller);
        ExhaustSystem.Switch(on: true);
        if (FuelSystem.IsEmpty)
        {
            Log.Debug($"FuelSystem.InfiniteFuel == false && FuelSystem.CurrentFuelAmount <= 0 {FuelSystem.CurrentFuelAmount}");
        }

        FuelSystem.Burn(Hub!, myUI);
        NitrousSystem.Step(this);
        LightingSystem.ShowBraking(CarControllingSystem.IsBraking, reversing);
        headlights.Poll(CarControllingSystem.LightsOnOff);
        GUISystem.CurrentCarSpeed = Controller.CurrentSpeed;
        myUI?.ShowSpeed(Controller.CurrentSpeed, Controller.MaxSpeed);
    }

    protected override void OnIdleFrame()
    {
        if (PlayerDriving)
        {
            PlayerDriving = false;
            SwitchOff();
        }

        ArmorSystem.Step(this);
        ChassisSystem.Settle();
    }

    protected override void OnFrozen()
    {
        Owner.Find<CarUserControl>()?.Enabled = false;
        NitrousSystem.Stop(this);
        MotorSystem.Stop(AudioComponents);
    }

    protected override void OnFrozenFrame() => ChassisSystem.Settle();

    protected internal override void OnReleased()
    {
        Owner.Find<CarUserControl>()?.Enabled = true;
        Controller.Enabled = true;
        Controller.Move(0, 0, 1, 0);
        if (CarCamStateSystem.isHugeVehicle && PaintShopExitPoint.Exists())
        {
            trailerhitch.OrNull()?.Active = true;
        }
    }

    void SwitchOff()
    {
        ExhaustSystem.Switch(on: false);
        NitrousSystem.Stop(this);
        MotorSystem.Stop(AudioComponents);
        LightingSystem.ShowBraking(braking: false, reversing: false);
        headlights.TurnOff();
    }

    /// <summary>The named buttons that the car answers to beside the on-screen ones.</summary>
    public sealed class vControlSystem
    {
        public ControllerSetup Brake = ControllerSetup.A;
        public ControllerSetup HandBrake = ControllerSetup.B;
        public ControllerSetup Turbo = ControllerSetup.Y;
        public ControllerSetup LightsOnOff = ControllerSetup.Back;

        // A gamepad's handbrake button reaches the car through the on-screen one, and then not by its name.
        internal bool IsBraking => Brake.IsHeld() || HandBrake.IsHeld()
            || MobileInputButtons.BrakeButton is { pressing: true } || MobileInputButtons.HandbrakeButton is { pressing: true };
    }

    public sealed class vGUISystem
    {
        /// <summary>Miles an hour.</summary>
        public float CurrentCarSpeed;

        /// <summary>Shows the dial with its needle.</summary>
        public bool useSpeedometerImage = true;

        public Sprite? SpeedometerImage;
    }
}
