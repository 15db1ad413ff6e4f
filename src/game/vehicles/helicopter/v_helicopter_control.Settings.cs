public sealed partial class v_helicopter_control
{
    public sealed class vControlSystem
    {
        public ControllerSetup RotorSpeedUp = ControllerSetup.X;
        public ControllerSetup RotorSpeedDown = ControllerSetup.A;
        public ControllerSetup LightsOnOff = ControllerSetup.Back;
    }

    public sealed class vGroundSystem
    {
        public required string GroundTag;

        /// <summary>On the ground the stick does nothing.</summary>
        public bool IsOnGround = true;
    }

    public sealed class vLightingSystem
    {
        public required Light[] HelicopterLights;
        public required SceneObject[] VehicleFlares;
    }
}
