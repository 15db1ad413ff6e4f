/*
 * Makes the player wait 20 minutes once the cash ceiling is reached, then sets the collected count
 * back to zero. The count and the ceiling's moment live in the shared CityCashMonitor and are
 * mirrored in the save store. Reaching the ceiling stores the moment and starts a routine that
 * compares it with the clock once a second. After a load, OnWake restores both values and OnStart
 * resumes the wait if the count is still at the ceiling.
 */
using System.Globalization;
using SO;

/// <summary>The wait from the cash ceiling to the refill. It runs by the calendar, so also while the game is closed.</summary>
public sealed class TabletMoney : Component
{
    public const string TimeKey = "CashCeilingReachedTime", CountKey = "CollectedCashCount";

    const string CeilingMessage = "Cash - 500/500\nTimer - ";
    const float MessageSeconds = 7, MessageUpdates = 8;

    public static Action? OnCashDisablingTimerExpired, OnDetectCollectedCashCeilingAlreadyReached;

    static readonly TimeSpan RefillWait = TimeSpan.FromMinutes(20);

    public required Label collectedCashValueText;
    public required CityCashMonitor cityCashMonitor;
    public required TabletNotification notification;

    Routine? countdown;

    static TabletMoney() =>
        ProcessState.OnReset(() => (OnCashDisablingTimerExpired, OnDetectCollectedCashCeilingAlreadyReached) = (null, null));

    /// <summary>The ceiling's moment less now. One that is unreadable or lies in the future counts as a whole wait ago.</summary>
    public TimeSpan NextCashEnableTime =>
        DateTimeOffset.TryParseExact(
            cityCashMonitor.cashCeilingReachedTime, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var reached)
        && reached <= Clock.Date
            ? reached - Clock.Date
            : -RefillWait;

    /// <summary>Hours, minutes and seconds without leading zeros, from 0:19:59 down to 0:0:0.</summary>
    public string TimeToNextCashCollecting()
    {
        // At 300.4 seconds after the ceiling, the floor gives 300 and 1200 - 1 - 300 leaves 899,
        // shown as 0:14:59. The maximum keeps a wait that has run over at zero.
        var left = TimeSpan.FromSeconds(Math.Max(0, RefillWait.TotalSeconds - 1 - Math.Floor(-NextCashEnableTime.TotalSeconds)));
        return $"{left.Hours}:{left.Minutes}:{left.Seconds}";
    }

    public void SaveCashCeilingReachedTimeAndStartTimer()
    {
        // NextCashEnableTime parses exactly this format; changed on one side only, the moment
        // becomes unreadable and the wait ends at its first check.
        cityCashMonitor.cashCeilingReachedTime = Clock.Date.ToString("O", CultureInfo.InvariantCulture);
        SaveStore.Write(TimeKey, cityCashMonitor.cashCeilingReachedTime);
        StartCountdown();
        // The eight updates outlast the 7 seconds before the fade, so the time still moves as the
        // fade begins.
        notification.ShowNotification(CeilingMessage, MessageSeconds)
            .UpdateTextToShow(MessageUpdates, CeilingMessage, TimeToNextCashCollecting());
    }

    public void ResetCashValueText()
    {
        countdown?.Stop();
        cityCashMonitor.collectedCashCount = 0;
        // The count is zeroed and stored before the event, because listeners read it to refresh
        // their text.
        StoreCount();
        OnCashDisablingTimerExpired?.Invoke();
    }

    public void SpeedUpGame() => Clock.Scale++;

    public void SpeedDownGame() => Clock.Scale--;

    protected override void OnWake()
    {
        cityCashMonitor.cashCeilingReachedTime = SaveStore.Read(TimeKey, cityCashMonitor.cashCeilingReachedTime);
        cityCashMonitor.collectedCashCount = SaveStore.Read(CountKey, cityCashMonitor.collectedCashCount);
    }

    protected override void OnEnabled()
    {
        GiveMoneyWhenTriggered.OnCollectCash += StoreCount;
        GiveMoneyWhenTriggered.OnReachedCollectedCashCeiling += SaveCashCeilingReachedTimeAndStartTimer;
    }

    protected override void OnStart()
    {
        // The saved moment is left as it is, so time spent away counts; a wait that ended
        // meanwhile refills at the first check, a second from now.
        if (cityCashMonitor.IsAtCeiling)
        {
            OnDetectCollectedCashCeilingAlreadyReached?.Invoke();
            StartCountdown();
        }
    }

    protected override void OnDisabled()
    {
        StoreCount();
        GiveMoneyWhenTriggered.OnCollectCash -= StoreCount;
        GiveMoneyWhenTriggered.OnReachedCollectedCashCeiling -= SaveCashCeilingReachedTimeAndStartTimer;
    }

    // As it changes, so that it lands with the money in the same frame, and a killed game forgets nothing.
    void StoreCount() => SaveStore.Write(CountKey, cityCashMonitor.collectedCashCount);

    void StartCountdown()
    {
        // Only one countdown may run, or a leftover one could reset the count a second time.
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        TimeSpan waited;
        do
        {
            yield return Wait.Seconds(1);
            collectedCashValueText.Text = TimeToNextCashCollecting();
            // Grows from zero at the ceiling; a moment that can't be used gives the full 20
            // minutes, which ends the loop.
            waited = -NextCashEnableTime;
        }
        while (waited < RefillWait);

        ResetCashValueText();
        Log.Debug($"Timer Expired: {waited.Seconds}/{waited.Minutes}/{waited.Hours}");
    }
}
