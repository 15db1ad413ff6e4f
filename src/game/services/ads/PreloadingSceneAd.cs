namespace Advertising;

/// <summary>Shows an interstitial over some loading screens, but only when fresh remote settings arrive.</summary>
public sealed class PreloadingSceneAd : Component
{
    const string CountKey = "LoadedAdsCount", IntervalKey = "AdPercentageComparisonValue";
    const int DefaultInterval = 2, AlwaysFrom = 20;

    /// <summary>Every so many loading screens have an advertisement; 0 for none until the twentieth.</summary>
    public int adPercentageComparisonValue = DefaultInterval;

    bool _isOnceDone;

    /// <summary>The configuration is the same for everybody, so there is nobody to sign in.</summary>
    public static async Task InitializeRemoteConfigAsync() => await Wait.For(Web.Prepare());

    public void ApplyRemoteSettings(FetchedConfig response)
    {
        Log.Debug($"Remote configuration: {response.Json}");
        switch (response.Origin)
        {
            case ConfigSource.Default:
                Log.Debug("No settings loaded this session and no local cache file exists; using default values.");
                break;
            case ConfigSource.Cached:
                Log.Debug("No settings loaded this session; using cached values from a previous session.");
                break;
            case ConfigSource.Remote:
                Log.Debug("New settings loaded this session; update values accordingly.");
                adPercentageComparisonValue = response.ReadInt(IntervalKey, DefaultInterval);
                Log.Debug($"adPercentageComparisonValue: {adPercentageComparisonValue}\nassignmentId: {response.AssignmentId}");
                ShowAd();
                break;
        }
    }

    public void ShowAd()
    {
        if (_isOnceDone)
        {
            return;
        }

        var count = Preferences.ReadInt(CountKey);
        if (Preferences.Has(CountKey) && ReasonToShow(count) is { } reason)
        {
            AdManager.Instance?.ShowInterstitialAd();
            Log.Debug(reason);
        }

        Log.Debug($"AD Key: {count + 1}");
        Preferences.Write(CountKey, count + 1);
        _isOnceDone = true;
    }

    protected override void OnWake() => FetchSettings().Detach();

    protected override void OnDisabled() => RemoteConfig.Fetched -= ApplyRemoteSettings;

    async Task FetchSettings()
    {
        // Joined before the first wait: afterwards the scene may be gone, and nothing would ever leave the event again.
        RemoteConfig.Fetched += ApplyRemoteSettings;
        if (RemoteConfig.HasServer)
        {
            await InitializeRemoteConfigAsync();
        }

        await RemoteConfig.Fetch();
    }

    string? ReasonToShow(long count) =>
        count >= AlwaysFrom ? "Ad key is bigger than 20"
        : adPercentageComparisonValue != 0 && count % adPercentageComparisonValue == 0 ? "Ad percentage comparison"
        : null;
}
