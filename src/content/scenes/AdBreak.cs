using Lumo.Content.Screens;
using Missions;

namespace Lumo.Content.Scenes;

public static class AdBreak
{
    const float IntervalSeconds = 8 * 60;

    /// <summary>
    /// It never cuts into a race, a booth, or anything that has taken the controls: a panel, a talk, the map. The timer's object
    /// is switched off for those, which also ends a warning that has begun; a new one follows afterwards.
    /// </summary>
    public static SceneObject Build(TabletNotification tablet, vVehicleUser hub)
    {
        var timer = new SceneObject("Timer")
            .With(new AdTimerManager { adInterval = IntervalSeconds, tabletNotification = tablet });
        return new SceneObject("Ad break").With(timer)
            .With(new ShownWhile(timer, () => !(MissionManager.IsRaceRunning || InputHold.IsActive || hub.inGarage)));
    }
}
