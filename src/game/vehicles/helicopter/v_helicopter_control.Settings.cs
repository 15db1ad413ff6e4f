public sealed partial class v_helicopter_control
{
    public const string RotationForceKey = "rotationForce", RotationForceCostKey = "rotationForceCost";
    public const string ForwardAccelerationForceKey = "forwardAccelerationForce";
    public const string ForwardAccelerationForceCostKey = "forwardAccelerationForceCost";
    public const string MaxFlyHeightKey = "maxFlyHeight", MaxFlyHeightCostKey = "maxFlyHeightCost";
    public const string ClimbSpeedKey = "climbSpeed", ClimbSpeedCostKey = "climbSpeedCost";
    public const float RotationForceDefaultValue = 3, ForwardAccelerationForceDefaultValue = 3;
    public const float MaxFlyHeightDefaultValue = 25, ClimbSpeedDefaultValue = 0.02f;

    public sealed class vControlSystem
    {
        /// <summary>
        /// Read as held and not as a single press, so the force grows in each frame that it is
        /// down.
        /// </summary>
        public ControllerSetup RotorSpeedUp = ControllerSetup.X;
        public ControllerSetup RotorSpeedDown = ControllerSetup.A;
        public ControllerSetup LightsOnOff = ControllerSetup.Back;
    }

    public sealed class vGroundSystem
    {
        /// <summary>
        /// Compared with the tag of the object touched; contact with anything else leaves
        /// IsOnGround as it was.
        /// </summary>
        public required string GroundTag;

        /// <summary>On the ground the stick does nothing.</summary>
        public bool IsOnGround = true;
    }

    public sealed class vLightingSystem
    {
        /// <summary>
        /// Switched by being enabled, whereas the flares are made active or inactive; one
        /// LightsSwitch drives both.
        /// </summary>
        public required Light[] HelicopterLights;
        public required SceneObject[] VehicleFlares;
    }
}
