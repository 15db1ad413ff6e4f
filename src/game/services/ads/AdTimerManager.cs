/// <summary>Breaks for an interstitial after every so much play, with a few seconds' warning.</summary>
public sealed class AdTimerManager : Component
{
    /// <summary>Game seconds.</summary>
    public float adInterval = 180, warningTime = 3;

    /// <summary>Where the warning shows when there is no <see cref="tabletNotification"/>.</summary>
    public SceneObject? warningPanel;

    /// <summary>
    /// Takes the countdown text when the tablet gives no label.
    /// </summary>
    public Label? warningText;
    public TabletNotification? tabletNotification;

    float currentTimer;
    bool isAdShowing;
    Routine? warningRoutine;

    /// <summary>
    /// False before the first warning, and again once the countdown has run out.
    /// </summary>
    bool IsWarningActive => warningRoutine is { IsRunning: true };

    public float GetRemainingTime() => currentTimer;

    public void ResetTimer()
    {
        currentTimer = adInterval;
        Log.Debug($"Timer reset to {adInterval} seconds");
    }

    /// <summary>
    /// Time added during a warning does not call it off, and the reset after the break overwrites
    /// it. A negative value brings the break nearer.
    /// </summary>
    public void AddTimeToTimer(float additionalTime)
    {
        currentTimer += additionalTime;
        Log.Debug($"Added {additionalTime} seconds to timer. Current time: {currentTimer}");
    }

    /// <summary>The next counted frame breaks without a warning.</summary>
    public void ForceShowAd() => currentTimer = 0;

    /// <summary>A warning that has begun goes on.</summary>
    public void PauseTimer() => Enabled = false;

    public void ResumeTimer() => Enabled = true;

    public void SubscribeToAdEvents()
    {
        // Either event means the break is over. Both are needed, since a failed interstitial never
        // closes and isAdShowing would stay set, stopping the timer for good.
        AdManager.Instance?.OnInterstitialAdClosed += OnAdClosed;
        AdManager.Instance?.OnInterstitialAdFailed += OnAdClosed;
    }

    public void StartWarning()
    {
        if (!IsWarningActive)
        {
            warningRoutine = Run(ShowWarningCountdown());
        }
    }

    public void TryShowAd()
    {
        if (AdManager.Instance is not { } ads)
        {
            Log.Warning("AdManager.Instance is null");
            // Starts a full interval, so that a missing manager is not tried again on every frame.
            ResetTimer();
            return;
        }

        // Stops the count in OnFrame until OnAdClosed clears it, through one of the manager's
        // events or, when nothing was shown, directly below.
        isAdShowing = true;
        if (ads.ShowInterstitialAd())
        {
            Log.Debug("Ad shown successfully");
        }
        else
        {
            Log.Debug("Ad was not shown");
            OnAdClosed();
        }
    }

    /// <summary>Any interstitial starts the interval again, whoever asked for it.</summary>
    public void OnAdClosed()
    {
        Log.Debug("Ad closed, resetting timer");
        isAdShowing = false;
        ResetTimer();
    }

    public IEnumerator<Wait> ShowWarningCountdown()
    {
        // The panel is used only without a tablet, so just one of the two shows the warning.
        var panel = tabletNotification is null ? warningPanel : null;
        var label = tabletNotification?.ShowNotification("Ad break in 3", warningTime).textToShow ?? warningText;
        panel?.Active = true;
        // Rounds up to whole seconds: 3 gives the texts 3, 2, 1 and the break after three seconds,
        // and 2.5 gives the same. At 0 or less the loop is skipped.
        for (var seconds = (int)MathF.Ceiling(warningTime); seconds > 0; seconds--)
        {
            var warning = $"Ad break in {seconds}";
            label?.Text = warning;
            Log.Debug(warning);
            yield return Wait.Seconds(1);
        }

        panel?.Active = false;
        TryShowAd();
    }

    protected override void OnStart()
    {
        ResetTimer();
        warningPanel?.Active = false;
        SubscribeToAdEvents();
    }

    protected override void OnFrame()
    {
        // The timer stands still during a warning, so the countdown alone decides when the
        // advertisement comes.
        if (isAdShowing || IsWarningActive)
        {
            return;
        }

        currentTimer -= Clock.Delta;
        // Tested before the warning, because a timer at 0 would pass that test too; this is how
        // ForceShowAd skips the countdown. With 180 and 3, the warning begins after about 177
        // counted seconds.
        if (currentTimer <= 0)
        {
            TryShowAd();
        }
        else if (currentTimer <= warningTime)
        {
            StartWarning();
        }
    }

    protected override void OnDestroyed()
    {
        // The manager is kept alive across scenes, so without this it would go on calling a
        // destroyed timer.
        AdManager.Instance?.OnInterstitialAdClosed -= OnAdClosed;
        AdManager.Instance?.OnInterstitialAdFailed -= OnAdClosed;
    }
}
