/*
 * Runs entry and exit as routines on the hub, sharing the phase, the vehicle and its rules. Enter
 * starts Entering, which waits out the animation before it seats the player and turns the
 * vehicle's mode on; Leave starts Leaving, which undoes this in turn and ends with the phase
 * Outside. RideRules supplies the timings and differences between kinds, while Rider moves the
 * player and RideObjects switches what is shown.
 */
namespace Lumo.Game.Vehicles;

/// <summary>Takes the player into a vehicle and out again. A request out of turn does nothing.</summary>
sealed class RideSequences(vVehicleUser hub, Rider rider, RideObjects objects, v_car_camera_control camera)
{
    /// <summary>Seconds from taking the glider's seat until a touch of the ground can land it.</summary>
    const float LandingTestDelay = 1;

    /// <summary>How far a vehicle goes before the log says that it is under way.</summary>
    const float UnderWayMetres = 5;

    /// <summary>
    /// Kept because the routine outlives the entry itself: it goes on waiting until the vehicle is
    /// under way.
    /// </summary>
    Routine? entry;

    public RidePhase Phase { get; private set; }

    public Rideable? Vehicle { get; private set; }

    /// <summary>
    /// Still holds the last vehicle's rules after an exit, when Vehicle is already null.
    /// </summary>
    public RideRules Rules { get; private set; } = RideRules.Car;

    public void Enter(RideRules rules)
    {
        if (hub.CanEnter && hub.currCar.OrNull()?.Find<Rideable>() is { } vehicle)
        {
            entry = hub.Run(Entering(vehicle, rules));
        }
    }

    public void Leave(bool announce = true)
    {
        // A request made during Entering is dropped and not queued.
        if (Phase == RidePhase.Riding && Vehicle is { } vehicle)
        {
            // Otherwise a glider left within its first second could have GlideON set again after
            // the exit had cleared it.
            entry?.Stop();
            hub.Run(Leaving(vehicle, announce));
        }
    }

    IEnumerator<Wait> Entering(Rideable vehicle, RideRules rules)
    {
        // Custom is copied from Car and carries its announced type, so it has to be ruled out
        // here; its exit is announced as a car's.
        if (rules.Announced is { } type && rules != RideRules.Custom)
        {
            hub.OnEnterVehicle?.Invoke(type);
        }

        (Phase, Vehicle, Rules) = (RidePhase.Entering, vehicle, rules);
        // Must follow the assignment of Rules, which PointsOf reads.
        var (door, seat) = PointsOf(vehicle);
        // A glider counts as flying from the start of its entry, before SetMode runs; for other
        // kinds the flag is left alone.
        hub.flying |= rules == RideRules.Glider;
        rider.SetWalking(false);
        rider.SetSolid(false);
        (camera.isdriving, camera.CarCameraOff) = (true, false);
        objects.ShowFor(rules, inside: true);
        vehicle.OpenDoor();
        Animate(vehicle, true);
        rider.GoToDoor(vehicle, door, seat);
        yield return Wait.Seconds(rules.EntrySeconds);

        Phase = RidePhase.Riding;
        rules.SetMode(hub, true);
        vehicle.CloseDoor();
        rider.SitAt(seat, rules.SeatedScale);
        hub.playerMinimapItem?.TurnsWith = vehicle.Owner;
        if (rules == RideRules.Glider)
        {
            yield return Wait.Seconds(LandingTestDelay);
            // The glider's contact handler lands it only while this is set.
            hub.GlideON = true;
        }

        Log.Debug($"Seated in {vehicle.Owner.Name}.");
        var start = vehicle.Owner.Position;
        yield return Wait.Until(() => Vector3.Distance(start, vehicle.Owner.Position) > UnderWayMetres);
        Log.Debug($"Under way in {vehicle.Owner.Name}.");
    }

    IEnumerator<Wait> Leaving(Rideable vehicle, bool announce)
    {
        // Before the listeners hear of it, so that none of them can start a second exit.
        Phase = RidePhase.Leaving;
        if (announce && Rules.Announced is { } type)
        {
            hub.OnExitVehicle?.Invoke(type);
        }

        var (door, seat) = PointsOf(vehicle);
        var exit = Rules == RideRules.Custom ? door : vehicle.ExitPoint;
        // Driving ends at once, whereas flying, gliding and boating last until SetMode runs after
        // the wait.
        hub.driving = false;
        vehicle.OpenDoor();
        rider.ClimbBetween(exit, seat);
        Animate(vehicle, false);
        yield return Wait.Seconds(Rules.ExitSeconds);

        (camera.isdriving, camera.CarCameraOn, camera.CarCameraOff) = (false, false, true);
        (Phase, Vehicle) = (RidePhase.Outside, null);
        Rules.SetMode(hub, false);
        hub.GlideON = hub.OutOfGas = false;
        objects.ShowFor(Rules, inside: false);
        vehicle.CloseDoor();
        rider.StandAt(exit, vehicle, Rules.LeavesUpright);
        rider.SetSolid(true);
        rider.SetWalking(true);
        hub.playerMinimapItem?.TurnsWith = hub.Owner;
    }

    (SceneObject Door, SceneObject Seat) PointsOf(Rideable vehicle)
    {
        var points = vehicle.PlayerPositionSystem;
        // A custom vehicle may bring its own points as named children, and falls back on the usual
        // ones; a glider is entered and sat in at the same point.
        return Rules == RideRules.Custom
            ? (vehicle.Owner.FindChild("sitPoint") ?? points.sitPoint, vehicle.Owner.FindChild("seat") ?? points.Seat)
            : (points.sitPoint, Rules == RideRules.Glider ? points.sitPoint : points.Seat);
    }

    void Animate(Rideable vehicle, bool inside)
    {
        // Written for each kind, since the flag keeps its value: a car entered after a helicopter
        // shares GetInCar and must clear it.
        rider.Animate(RideAnimation.QuickExit, Rules == RideRules.Helicopter);
        rider.Animate(Rules == RideRules.Car && vehicle.LowDoors ? RideAnimation.GetInLowCar : Rules.Animation, inside);
    }
}
