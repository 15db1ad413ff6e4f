using Missions;

namespace Lumo.Playtest;

/// <summary>What a player would make of the screen at this moment.</summary>
static class Situation
{
    public static vVehicleUser? Hub => World.Find<vVehicleUser>();

    /// <summary>In the city, alive, and with nothing between the player and the controls.</summary>
    public static bool IsPlaying => Hub is { inGarage: false, Phase: RidePhase.Outside or RidePhase.Riding } hub
        && !hub.charCtrl.Vitals.IsDead && !InputHold.IsActive && !Modal.IsOpen && !Clock.IsStopped;

    public static bool IsOnFoot => IsPlaying && Hub!.OnFoot;

    /// <summary>The vehicle that the player is in, or else the player.</summary>
    public static SceneObject Carrier => Hub!.Vehicle?.Owner ?? Hub.Owner;

    /// <summary>Every vehicle there is to board: the player's kinds, and the cars of the traffic.</summary>
    public static SceneObject[] Vehicles() =>
    [
        .. World.All<Rideable>().ToArray().Select(vehicle => vehicle.Owner),
        .. World.All<Body>().ToArray().Select(body => body.Owner).Where(car => car.Tag is Tags.TrafficCar or Tags.RobotCar),
    ];

    /// <summary>How the player gets about, if there is a player.</summary>
    public static string? Travel => Hub switch
    {
        null => null,
        { charCtrl.Vitals.IsDead: true } => "dead",
        { inGarage: true } hub => $"{hub.Vehicle?.Kind} in a booth",
        { Vehicle: VehicleControl vehicle } => vehicle.DisplayName,
        { flyingWithJetpack: true } => "Jetpack",
        _ => "on foot",
    };

    /// <summary>What the pointer can work now: it shows, is usable, and has nothing over its middle.</summary>
    public static SceneObject[] Widgets() =>
    [
        .. World.All<IPointerListener>().ToArray().Cast<Component>().Select(handler => handler.Owner).Distinct().Where(widget =>
            Canvas.Shows(widget) && widget.Find<UiRect>() is { } rect && widget.Find<Control>() is not { Interactable: false }
            && Pointer.ElementAt(rect.ScreenArea.Centre)?.IsWithin(widget) == true),
    ];

    public static string Describe() => $"{SceneFlow.CurrentName} [{string.Join(", ", Holders())}]"
        + (Hub is { } hub ? $", {Travel} ({hub.Phase}) at {hub.Owner.Position:0.0}" : "");

    /// <summary>What decides whether the seated player can get out: the flags, the engine, the buttons and the door.</summary>
    public static string DescribeSeat()
    {
        if (Hub is not { Vehicle: { } vehicle } hub)
        {
            return "";
        }

        var flags = new (string Name, bool On)[]
        {
            ("driving", hub.driving), ("flying", hub.flying), ("gliding", hub.gliding), ("boating", hub.boating),
            ("answersExit", hub.AnswersExit), ("OutOfGas", hub.OutOfGas), ("inGarage", hub.inGarage),
            ("race", MissionManager.IsRaceRunning), ("photo", World.Find<PhotoMode>() is { IsOn: true }),
        }.Where(flag => flag.On).Select(flag => flag.Name);
        var engine = vehicle is v_helicopter_control helicopter ? $", engine {helicopter.EngineForce:0.00}" : "";
        var ray = vehicle.PlayerPositionSystem.exitRay;
        var door = PhysicsWorld.Ray(ray.Position + Vector3.Up, -ray.Forward, 1, out var hit, ignore: vehicle.Owner.Find<Body>())
            ? $"blocked by {hit.Collider.Owner.Name} of {hit.Collider.Owner.Root.Name} at {hit.Point:0.0}"
            : "clear";
        return $"flags [{string.Join(", ", flags)}]{engine}; exit {Button(hub.exitVehicleButton)}, brake "
            + $"{Button(hub.brakeButton)}; door {door}";
    }

    static string Button(ControlButton button) => (Canvas.Shows(button.Owner) ? "shows" : "hidden")
        + (button.Owner.Find<Control>() is { Interactable: false } ? " disabled" : "") + (button.pressing ? " pressed" : "");

    /// <summary>The panels that are open, and whatever else holds the input.</summary>
    static IEnumerable<string> Holders() =>
        World.All<Modal>().ToArray().Where(modal => Canvas.Shows(modal.Owner)).Concat<Component>(World.All<InputHold>().ToArray())
            .Where(holder => holder.IsRunning).Select(holder => holder.Owner.Name);
}
