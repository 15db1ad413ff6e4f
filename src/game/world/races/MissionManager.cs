namespace Missions;

/// <summary>One gate race. Its object is active from the start button until the race has been closed.</summary>
public sealed class MissionManager : Component
{
    /// <summary>Raised with a music key when a race's countdown or the side mission starts.</summary>
    public static Action<string>? OnStartMission;

    static MissionManager() => ProcessState.OnReset(() => OnStartMission = null);

    /// <summary>From a race's start button until its result has been closed, or the vehicle left.</summary>
    public static bool IsRaceRunning => World.Find<MissionManager>() is not null;
}
