using System.Globalization;
using Core;

/// <summary>
/// The game's one way to advertisements. The network reports on a thread of its own; each report becomes a job for the next
/// frame, so every listener runs on the main thread.
/// </summary>
public sealed partial class AdManager : Component
{
    const string PersonalisationKey = "npa";
    const int Personalised = 0, NotPersonalised = 1;

    /// <summary>A reward type that no currency stands behind.</summary>
    const int SecondCurrency = 1;

    static AdManager? _instance;

    public required IAdNetwork network;

    public int npaValue;
    public int numberOfRequestTryWhenFailed = 5;
    public string androidInterstitial = "", androidSBanner = "", androidRewarded = "";

    /// <summary>Raised with one of the <see cref="RewardIds"/>.</summary>
    public Action<int>? OnGetReward;

    public Action? OnInterstitialAdShown, OnInterstitialAdClosed;

    /// <summary>An interstitial that was reported as shown could not open, and so will never close.</summary>
    public Action? OnInterstitialAdFailed;

    /// <summary>Guards the jobs and the advertisements in the slots, which are all that the network's thread touches.</summary>
    readonly Lock gate = new();

    readonly Queue<Action> _mainThreadJobs = [];

    /// <summary>Shared by both slots, and set back only by a showing that was asked for by id or as an interstitial.</summary>
    int _numberOfLoadTry;

    /// <summary>Owed if the rewarded advertisement that is showing ends without its reward.</summary>
    Action? owedIfUnrewarded;

    static AdManager() => ProcessState.OnReset(() => _instance = null);

    public static AdManager? Instance => _instance.OrNull();

    public bool ShowInterstitialAd()
    {
        var shown = TryShow(_interstitial, earned: null);
        if (shown)
        {
            Log.Debug("Showing interstitial ad.");
        }
        else
        {
            Log.Warning("Interstitial ad is not ready yet.");
        }

        return CountAttempt(_interstitial, shown);
    }

    public bool ShowRewardedAd(int rewardID) => CountAttempt(_rewardedAd, TryShow(_rewardedAd, reward =>
    {
        LogReward(reward);
        OnGetReward?.Invoke(rewardID);
    }));

    /// <summary>Pays, then raises the id; with none ready it raises <see cref="RewardIds.NoAd"/> at once.</summary>
    public void DynamicAdReward(float rewardCount, int rewardType, int rewardID)
    {
        if (!DynamicAdReward(rewardCount, rewardType, whenPaid: () => OnGetReward?.Invoke(rewardID)))
        {
            OnGetReward?.Invoke(RewardIds.NoAd);
        }
    }

    /// <summary>Only pays. False when no advertisement is ready; otherwise exactly one of the two callbacks follows.</summary>
    public bool DynamicAdReward(float rewardCount, int rewardType, Action? whenPaid = null, Action? whenUnrewarded = null)
    {
        var shown = TryShow(_rewardedAd, reward =>
        {
            owedIfUnrewarded = null;
            Pay(rewardCount, rewardType);
            LogReward(reward);
            whenPaid?.Invoke();
        });
        if (shown)
        {
            owedIfUnrewarded = whenUnrewarded;
        }

        return shown;
    }

    /// <summary>Counts from the next request on.</summary>
    public void UserAdsConsent(bool userConsent)
    {
        npaValue = userConsent ? Personalised : NotPersonalised;
        Preferences.Write(PersonalisationKey, npaValue);
    }

    /// <summary>Any thread may call this.</summary>
    public void AddJob(Action newJob)
    {
        lock (gate)
        {
            _mainThreadJobs.Enqueue(newJob);
        }
    }

    protected override void OnWake()
    {
        _instance = Instance ?? this;
        if (_instance == this)
        {
            Owner.KeepAlive();
        }
        else
        {
            Enabled = false;
            Owner.Destroy();
        }
    }

    protected override void OnStart()
    {
        npaValue = Preferences.ReadInt(PersonalisationKey, NotPersonalised);
        if (useBanner)
        {
            RequestBanner();
        }

        RequestInterstitial();
        RequestRewarded();
    }

    protected override void OnFrame()
    {
        while (NextJob() is { } job)
        {
            Guard.Run(job);
        }
    }

    static void Pay(float rewardCount, int rewardType)
    {
        switch (rewardType)
        {
            case (int)AdFunctions.RewardType.Money:
                Currency.IncreaseMoney(rewardCount);
                break;
            case SecondCurrency:
                Log.Debug("You haven`t set the second currency type");
                break;
            default:
                Log.Warning("Set reward type");
                break;
        }
    }

    static void LogReward(AdReward reward) =>
        Log.Debug($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");

    Action? NextJob()
    {
        lock (gate)
        {
            return _mainThreadJobs.TryDequeue(out var job) ? job : null;
        }
    }

    AdRequest NewRequest(string keyword) =>
        new(new Dictionary<string, string> { [PersonalisationKey] = npaValue.ToString(CultureInfo.InvariantCulture) }, keyword);
}
