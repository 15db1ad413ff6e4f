public sealed partial class AdManager
{
    readonly Slot _interstitial = new(AdFormat.Interstitial, "interstitial", nameInErrors: "interstitial");
    readonly Slot _rewardedAd = new(AdFormat.Rewarded, "rewarded", nameInErrors: "Rewarded");

    public void RequestInterstitial() => Request(_interstitial);

    public void RequestRewarded() => Request(_rewardedAd);

    /// <summary>
    /// Empties the slot before loading, so TryShow returns false until Receive fills it again. The
    /// old advertisement is disposed under the gate, which keeps it from vanishing while TryShow is
    /// using it.
    /// </summary>
    void Request(Slot slot)
    {
        lock (gate)
        {
            slot.Ad?.Dispose();
            slot.Ad = null;
        }

        Log.Debug($"Loading the {slot.Name} ad.");
        var unitId = slot == _interstitial ? androidInterstitial : androidRewarded;
        network.Load(slot.Format, unitId, NewRequest($"new-{slot.Name}-ad"), (ad, error) => Receive(slot, ad, error));
    }

    // On the network's thread.
    void Receive(Slot slot, IFullScreenAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error($"{slot.NameInErrors} ad failed to load an ad with error : {error}");
            // The retry is queued because the try counter has no lock and belongs to the main
            // thread.
            AddJob(() => Retry(slot));
            return;
        }

        Log.Debug($"{slot.Format} ad loaded with response : {ad.Description}");
        // TryShow takes the same gate, so an advertisement cannot be shown before its handlers are
        // attached.
        lock (gate)
        {
            slot.Ad = ad;
            ad.Opened += () => AddJob(() => Opened(slot));
            ad.Closed += () => AddJob(() => Closed(slot));
            ad.FailedToShow += _ => AddJob(() => FailedToShow(slot));
        }
    }

    /// <param name="earned">Runs as a job.</param>
    bool TryShow(Slot slot, Action<AdReward>? earned)
    {
        lock (gate)
        {
            if (slot.Ad is not { CanShow: true } ad)
            {
                return false;
            }

            // The reward arrives as a job like the other events, so it runs in the order in which
            // the network reported them.
            ad.Show(earned is null ? null : reward => AddJob(() => earned(reward)));
            return true;
        }
    }

    /// <summary>
    /// Hands the result through unchanged. A failed attempt also asks for a new advertisement,
    /// within the limit on tries.
    /// </summary>
    bool CountAttempt(Slot slot, bool shown)
    {
        if (shown)
        {
            _numberOfLoadTry = 0;
        }
        else
        {
            Retry(slot);
        }

        return shown;
    }

    void Retry(Slot slot)
    {
        // With a limit of 5, the first four failures in a row load again and the fifth does not.
        // Failures of both slots add up.
        if (++_numberOfLoadTry < numberOfRequestTryWhenFailed)
        {
            Request(slot);
        }
    }

    void Opened(Slot slot)
    {
        // Silences the game while the advertisement is open; Closed sets the volume back to 1.
        SoundListener.Volume = 0;
        TrackAdView(slot == _interstitial ? AdAnalyticsManager.AdType.Interstitial : AdAnalyticsManager.AdType.Rewarded);
        if (slot == _interstitial)
        {
            OnInterstitialAdShown?.Invoke();
        }
    }

    void Closed(Slot slot)
    {
        if (slot == _interstitial)
        {
            RequestInterstitial();
            SoundListener.Volume = 1;
            OnInterstitialAdClosed?.Invoke();
        }
        else
        {
            SoundListener.Volume = 1;
            RequestRewarded();
            // If the reward job ran first it has already cleared this callback, and nothing
            // happens here. Otherwise the advertisement ended unpaid and the callback runs.
            TakeUnrewarded()?.Invoke();
        }
    }

    void FailedToShow(Slot slot)
    {
        // An advertisement that failed to open raises no close, so the slot is refilled from here,
        // and whoever waits for the end is told here.
        Retry(slot);
        var listeners = slot == _interstitial ? OnInterstitialAdFailed : TakeUnrewarded();
        listeners?.Invoke();
    }

    /// <summary>
    /// Reads and clears in one step, so the callback runs at most once for each showing.
    /// </summary>
    Action? TakeUnrewarded() => Interlocked.Exchange(ref owedIfUnrewarded, null);

    /// <summary>Holds the one advertisement of a full-screen format; empty while it loads.</summary>
    sealed class Slot(AdFormat format, string name, string nameInErrors)
    {
        public AdFormat Format => format;

        public string Name => name;

        public string NameInErrors => nameInErrors;

        public IFullScreenAd? Ad { get; set; }
    }
}
