/*
 * Links the advertisement manager to the session's analytics. The banner and the full-screen slots
 * report each view through TrackAdView, while the other methods read, print, send or switch the
 * analytics on request. Calls into the analytics run inside UseReport, which first checks that an
 * instance exists and turns an exception into a log line.
 */
using static AdAnalyticsManager;

public sealed partial class AdManager
{
    public bool enableAnalyticsTracking = true;

    public bool IsAnalyticsManagerAvailable() => AdAnalyticsManager.Instance is not null;

    public void TrackAdView(AdType adType)
    {
        // Checked here as well as in UseReport, so that a scene without analytics does not log a
        // warning at each view.
        if (enableAnalyticsTracking && IsAnalyticsManagerAvailable())
        {
            // The class name is needed: the bare name would find this class's own method first.
            UseReport("track ad view", () => AdAnalyticsManager.TrackAdView(adType, 1), Log.Warning);
        }
    }

    public Dictionary<AdType, int>? GetSessionAnalytics()
    {
        // Stays null when the analytics are missing or the call throws, so callers must tell null
        // from an empty result.
        Dictionary<AdType, int>? counts = null;
        UseReport("get session analytics", () => counts = GetCurrentSessionStats(), Log.Error);
        return counts;
    }

    public void ForceAnalyticsSubmit() => UseReport("send analytics data", () => SendDataNow("Manual trigger"), Log.Error);

    public void SetAnalyticsEnabled(bool enabled)
    {
        // Set before the analytics are asked, so views stop or resume here even if that call
        // fails.
        enableAnalyticsTracking = enabled;
        UseReport("set analytics enabled state", () => AdAnalyticsManager.SetAnalyticsEnabled(enabled), Log.Error);
    }

    public void PrintAdAnalytics() => UseReport(
        "print analytics",
        () => Log.Debug($"Current Ad Analytics:\n{Lines(GetCurrentSessionStats())}Total Views: {GetTotalAdViews()}"),
        Log.Error);

    public void ForceSendAnalyticsFromMenu() => ForceAnalyticsSubmit();

    /// <summary>A fault in the report must never cost the player a reward.</summary>
    void UseReport(string purpose, Action use, Action<string> complain)
    {
        if (!IsAnalyticsManagerAvailable())
        {
            Log.Warning("[AdManager] AdAnalyticsManager is not available on scene");
            return;
        }

        try
        {
            use();
        }
        catch (Exception fault)
        {
            complain($"[AdManager] Failed to {purpose}: {fault.Message}");
        }
    }
}
