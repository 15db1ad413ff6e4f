public sealed partial class vVehicleUser
{
    public sealed class vControlSystem
    {
        /// <summary>
        /// VehicleFinder boards while this is held, but moves a robot car's dialogue on only as it
        /// goes down, so holding it takes one step.
        /// </summary>
        public ControllerSetup EnterVehicle = ControllerSetup.A;
    }

    /// <summary>The sounds of a vehicle that has none of its own.</summary>
    public sealed class vDoorSystem
    {
        /// <summary>
        /// If the vehicle brings no clip and the one here is null too, PlayDoor plays nothing.
        /// </summary>
        public SoundClip? openCarDoor, closeCarDoor;
        /// <summary>
        /// Read once, as OnWake makes the door's sound source; a later change does not reach that
        /// source.
        /// </summary>
        public SoundGroup? doorMixer;
    }

    /// <summary>The names of the follow camera's states.</summary>
    public sealed class vCameraSystem
    {
        public string car_cameraState = "DrivingVehicle";
        public string mediumcar_cameraState = "DrivingMediumVehicle";
        public string largecar_cameraState = "DrivingLargeVehicle";
        public string hugecar_cameraState = "DrivingHugeVehicle";
        public string glider_cameraState = "DrivingGlider";
        public string helicopter_camerastate = "DrivingHelicopter";
        public string boat_camerastate = "DrivingBoat";
        public string inGarage_camerastate = "inGarage";
    }

    /// <summary>
    /// VehicleFinder tests for the robot car's tag before the others, then for the traffic car's,
    /// so a tag shared by two kinds goes to the earlier.
    /// </summary>
    public sealed class vTagSystem
    {
        public string car_Tag = Tags.Car;
        public string aiVehicleTag = Tags.TrafficCar;
        public string aiVehicleForRobotsTag = Tags.RobotCar;
        public string glider_Tag = Tags.Glider;
        public string Helicopter_Tag = Tags.Helicopter;

        /// <summary>Empty for no custom vehicles.</summary>
        public string Usercustom_Tag = "";
    }
}
