using Missions;

namespace Lumo.Game.Services;

/// <summary>
/// Keeps the ad break out of a race, a booth, and anything that has taken the controls: a panel, a talk, the map. The timer's
/// object is switched off for those, which also ends a warning that has begun; a new one follows afterwards.
/// </summary>
public sealed class AdBreakTruce(AdTimerManager timer, vVehicleUser hub) : Component
{
    protected override void OnLateFrame() =>
        timer.Owner.Active = !(MissionManager.IsRaceRunning || InputHold.IsActive || hub.inGarage);
}
