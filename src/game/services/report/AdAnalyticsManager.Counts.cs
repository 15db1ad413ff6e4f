// The static face of the report: without an instance each call does nothing, or gives an empty answer.
public sealed partial class AdAnalyticsManager
{
    public static void TrackAdView(AdType adType, int count)
    {
        if (Instance is { IsCounting: true } report)
        {
            var total = report._sessionAdStats[adType] += count;
            report.LogDebug($"{adType} ad view tracked. Session total: {total} (+{count}). "
                + $"New views since last send: {GetTotalNewAdViewsSinceLastSend()}");
        }
    }

    public static void SendDataNow(string reason) => Instance?.SendAnalyticsData(reason);

    public static void ResetSession() => Instance?.StartNextPeriod();

    public static void SetAnalyticsEnabled(bool enabled)
    {
        Instance?.enableAnalytics = enabled;
        Instance?.LogDebug("Analytics " + (enabled ? "enabled" : "disabled"));
    }

    public static Dictionary<AdType, int> GetCurrentSessionStats() => new(Instance?._sessionAdStats ?? []);

    public static int GetTotalAdViews() => GetCurrentSessionStats().Values.Sum();

    public static int GetAdViewCount(AdType adType) => GetCurrentSessionStats().GetValueOrDefault(adType);

    public static Dictionary<AdType, int> GetNewAdViewsSinceLastSend() => GetCurrentSessionStats()
        .Select(views => (Kind: views.Key, New: views.Value - Instance!._lastSentAdStats[views.Key]))
        .Where(views => views.New > 0)
        .ToDictionary();

    public static int GetTotalNewAdViewsSinceLastSend() => GetNewAdViewsSinceLastSend().Values.Sum();

    public static bool HasPendingData() => Instance?.HasNewData() ?? false;

    public static float GetTimeSinceLastSend() => Instance is { } report ? Clock.RealNow - report._lastSendTime : 0;

    public void SendTestData()
    {
        TrackAdView(AdType.Interstitial, 3);
        TrackAdView(AdType.Rewarded, 2);
        TrackAdView(AdType.Banner, 5);
        SendAnalyticsData("Test data");
    }

    public void ResetAnalyticsFromMenu() => StartNextPeriod();

    public void ForceSendNow() => SendAnalyticsData("Force send from menu");

    public void PrintCurrentStats()
    {
        var fresh = GetNewAdViewsSinceLastSend();
        var news = fresh.Count == 0
            ? "No new ad views\n"
            : string.Concat(fresh.Select(views => $"{views.Key}: +{views.Value} new views\n"))
                + $"Total new: {fresh.Values.Sum()}\n";
        Log.Debug($"=== CURRENT SESSION STATS ===\n{Lines(_sessionAdStats)}Total: {GetTotalAdViews()}\n\n"
            + $"=== NEW DATA SINCE LAST SEND ===\n{news}\nHas pending data: {HasPendingData()}\n"
            + $"Time since last send: {GetTimeSinceLastSend():F1}s");
    }

    internal static string Lines(Dictionary<AdType, int> counts) =>
        string.Concat(counts.Select(views => $"{views.Key}: {views.Value}\n"));
}
