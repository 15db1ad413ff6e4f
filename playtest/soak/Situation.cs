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

    /// <summary>The panels that are open, and whatever else holds the input.</summary>
    static IEnumerable<string> Holders() =>
        World.All<Modal>().ToArray().Where(modal => Canvas.Shows(modal.Owner)).Concat<Component>(World.All<InputHold>().ToArray())
            .Where(holder => holder.IsRunning).Select(holder => holder.Owner.Name);
}
