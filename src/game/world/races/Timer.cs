using Missions;

/// <summary>
/// A race's clock. It starts afresh whenever it is enabled, and gains time at every gate. It counts game time, so it stands
/// still only while the world does: the vehicle goes on moving behind the map and photo mode, and so does the clock.
/// </summary>
public sealed class Timer : Component
{
    const float SecondsForAGate = 5;

    public required Label timerValueText;
    public required float initialTime;

    static Timer() => ProcessState.OnReset(() => OnTimerExpired = null);

    /// <summary>Raised in every frame while the time is below zero: the listener stops the clock.</summary>
    public static event Action? OnTimerExpired;

    public float SecondsLeft { get; private set; }

    public void TimerCountDown()
    {
        if (SecondsLeft >= 0)
        {
            SecondsLeft -= Clock.Delta;
            Show();
        }
        else
        {
            Log.Debug("OnTimeExpired");
            OnTimerExpired?.Invoke();
        }
    }

    public void AddTime() => SecondsLeft += SecondsForAGate;

    protected override void OnEnabled()
    {
        SecondsLeft = initialTime;
        Show();
        ReachDestinationEventHandler.OnReachDestination += AddTime;
    }

    protected override void OnDisabled() => ReachDestinationEventHandler.OnReachDestination -= AddTime;

    protected override void OnFrame() => TimerCountDown();

    void Show() => timerValueText.SetNumber(MathF.Max(0, SecondsLeft), "F0");
}
