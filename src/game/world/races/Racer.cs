using Missions;

namespace Lumo.Game.Races;

/// <summary>The player and the vehicle of a race. It alone writes the hub's flags for the race.</summary>
sealed class Racer(vVehicleUser hub, SceneObject vehicle)
{
    readonly bool cameraWasLocked = hub.Camera.Locked;
    bool held;

    /// <summary>With the jetpack it is the player.</summary>
    public SceneObject Vehicle => vehicle;

    public MissionVehicle Kind { get; } = vehicle.Find<Rideable>()?.Kind switch
    {
        RideKind.Car => MissionVehicle.Car,
        RideKind.Glider => MissionVehicle.Glider,
        RideKind.Helicopter => MissionVehicle.Helicopter,
        _ => MissionVehicle.Jetpack,
    };

    public bool IsAboard => Carrier(hub) == vehicle && (Kind != MissionVehicle.Jetpack || hub.equippedJetpack);

    /// <summary>A car whose tank has run dry is not.</summary>
    public bool IsUnderWay => IsAboard && (Kind != MissionVehicle.Car || hub.driving);

    /// <summary>The vehicle that the player sits in, or else the player; none while climbing in or out, or in a booth.</summary>
    public static SceneObject? Carrier(vVehicleUser hub) => hub switch
    {
        { inGarage: true } => null,
        { Phase: RidePhase.Outside } => hub.Owner,
        { Phase: RidePhase.Riding } => hub.Vehicle!.Owner,
        _ => null,
    };

    /// <summary>The car and the glider answer no controls until the start, nor let the player out; the others keep theirs.</summary>
    public void LineUp(Place line)
    {
        held = Kind is MissionVehicle.Car or MissionVehicle.Glider;
        if (held)
        {
            SetMode(false);
            LockCamera();
        }

        MoveTo(line);
    }

    /// <summary>For another try: the car is held again, and anything else keeps its controls.</summary>
    public void LineUpAgain(Place line)
    {
        hub.driving = false;
        held = Kind == MissionVehicle.Car;
        LockCamera();
        MoveTo(line);
    }

    public void Release()
    {
        Free();
        SetMode(true);
    }

    /// <summary>Leaves the flags saying what the player is really doing.</summary>
    public void Retire()
    {
        if (Kind == MissionVehicle.Jetpack)
        {
            hub.flying = hub.flyingWithJetpack || hub.Vehicle is { Kind: RideKind.Glider };

            // Getting out of a vehicle frees the camera, but nothing would after a restart on foot.
            hub.Camera.Locked = cameraWasLocked;
        }
        else if (held && hub.Phase == RidePhase.Riding)
        {
            Release();
        }
        else
        {
            Free();
        }
    }

    void Free() => held = false;

    void LockCamera() => hub.Camera.Locked = true;

    void MoveTo(Place line)
    {
        vehicle.Place = line;
        vehicle.Get<Body>().Stop();
    }

    void SetMode(bool on)
    {
        switch (Kind)
        {
            case MissionVehicle.Car:
                hub.driving = on;
                break;
            case MissionVehicle.Glider:
                hub.gliding = on;
                break;
            default:
                hub.flying = on;
                break;
        }
    }
}
