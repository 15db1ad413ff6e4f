namespace Lumo.Content.Scenes;

/// <summary>The city's break for an advertisement, which the tablet announces.</summary>
public static class AdBreak
{
    const float IntervalSeconds = 8 * 60;

    public static SceneObject Build(TabletNotification tablet, vVehicleUser hub)
    {
        var root = new SceneObject("Ad break");
        var timer = root.AddChild("Timer").Add(new AdTimerManager { adInterval = IntervalSeconds, tabletNotification = tablet });
        return root.With(new AdBreakTruce(timer, hub));
    }
}
