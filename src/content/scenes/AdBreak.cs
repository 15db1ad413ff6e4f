using Missions;

namespace Lumo.Content.Scenes;

public static class AdBreak
{
    const float IntervalSeconds = 8 * 60;

    /// <summary>It never cuts into a race, a booth, or anything that has taken the controls: a panel, a talk, the map.</summary>
    public static SceneObject Build(TabletNotification tablet, vVehicleUser hub) =>
        new SceneObject("Ad break").With(new AdTimerManager
        {
            adInterval = IntervalSeconds,
            tabletNotification = tablet,
            mustWait = () => MissionManager.IsRaceRunning || InputHold.IsActive || hub.inGarage,
        });
}
