/// <summary>The glider. It always moves along its nose: it dives as it speeds up, and climbs as it slows down.</summary>
public sealed partial class V_GliderControl() : AircraftControl(VehicleName.Glider), IContactListener
{
    public const string MoveSpeedModificatorKey = "GliderMoveSpeedModificator";
    public const string MoveSpeedModificatorCostKey = "GliderMoveSpeedModificatorCost";
    public const string MaxSpeedKey = "GliderMaxSpeed", MaxSpeedCostKey = "GliderMaxSpeedCostCost";
    public const string RotSpeedKey = "GliderRotSpeed", RotSpeedCostKey = "GliderRotSpeedCost";
    public const float MoveSpeedModificatorDefaultValue = 1, MaxSpeedDefaultValue = 50, RotSpeedDefaultValue = 35;

    /// <summary>Below this speed a touch of safe ground ends the flight.</summary>
    const float LandingSpeed = 10;

    /// <summary>The height of a surface's normal above which it is ground and no wall.</summary>
    const float LevelEnough = 0.5f;

    public vControlSystem GliderControllingSystem = new();
    public vControlsSystem GliderControlSystem = new();
    public required string SafeLandTag;

    /// <summary>Beside the pod, where the pilot stands before and after a flight.</summary>
    public required SceneObject StepOffPoint;

    /// <summary>Presses the glider down in flight.</summary>
    public bool applyGravity;

    /// <summary>Until it has been in the air, rolling slowly along the ground is no landing.</summary>
    bool hasFlown;

    public override RideKind Kind => RideKind.Glider;

    public override SceneObject ExitPoint => StepOffPoint;

    protected internal override DisplayLayout Layout => DisplayLayout.Glider;

    protected internal override ColorKey? SavedColor => VehicleColors.Glider;

    public void SafeLanding() => Hub?.SafeOutGlider();

    public void ApplyGrav() => applyGravity = true;

    public void TurnGravityOn()
    {
        Log.Debug("Gravity Turned On");
        applyGravity = true;
    }

    public void TurnGravityOff()
    {
        Log.Debug("Gravity Turned Off");
        applyGravity = false;
    }

    public void OnContactBegan(in Contact contact) => OnContactHeld(contact);

    /// <summary>A glider that touched down too fast lands once it has slowed down enough.</summary>
    public void OnContactHeld(in Contact contact)
    {
        if (hasFlown && Hub is { GlideON: true } && IsSafe(contact) && GliderControlSystem.moveSpeed < LandingSpeed)
        {
            SafeLanding();
        }
    }

    protected override bool ModeIsOn(vVehicleUser hub) => hub.gliding;

    protected override ref float Stat(VehicleUpgradeType type) =>
        ref type == VehicleUpgradeType.GliderMoveSpeedModificator ? ref GliderControlSystem.moveSpeedModificator
        : ref type == VehicleUpgradeType.GliderMaxSpeed ? ref GliderControlSystem.maxSpeed
        : ref GliderControlSystem.rotSpeed;

    protected override void OnOperatedFrame()
    {
        myUI?.ShowSpeed(GliderControlSystem.moveSpeed, GliderControlSystem.maxSpeed);
        if (GliderControllingSystem.ExitVehicle.WentDown())
        {
            SafeLanding();
        }
    }

    protected override void OnFrozen() => Log.Debug("Glider portal to PaintShop");

    /// <summary>A wall may be of the same stuff as the roof above it, and is no place to land.</summary>
    bool IsSafe(in Contact contact) => contact.Other.Owner.Tag == SafeLandTag && contact.Normal.Y > LevelEnough;

    public sealed class vControlSystem
    {
        public ControllerSetup ExitVehicle = ControllerSetup.Start;
        public ControllerSetup Brake = ControllerSetup.A;
    }

    public sealed class vControlsSystem
    {
        /// <summary>Times the modificator, it is the speed in m/s.</summary>
        public float moveSpeed;

        public float moveSpeedModificator = 1;
        public float maxSpeed;

        /// <summary>The torque of a turn, in N·m.</summary>
        public float rotSpeed;
    }
}
