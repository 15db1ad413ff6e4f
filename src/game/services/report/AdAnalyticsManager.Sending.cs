using System.Globalization;

public sealed partial class AdAnalyticsManager
{
    static readonly TimeSpan LongestWaitOnQuit = TimeSpan.FromSeconds(1);

    /// <summary>While it is empty nothing is sent.</summary>
    public string formUrl = "";

    public string sessionIdFieldId = "entry.123456789";
    public string deviceIdFieldId = "entry.987654321";
    public string sessionDurationFieldId = "entry.111111111";
    public string interstitialViewsFieldId = "entry.222222222";
    public string rewardedViewsFieldId = "entry.333333333";
    public string bannerViewsFieldId = "entry.444444444";
    public string platformFieldId = "entry.555555555";
    public string timestampFieldId = "entry.666666666";

    Task<WebAnswer>? lastPost;

    public static event Action<AdAnalyticsData>? OnDataSent;

    public static event Action<string>? OnSendError;

    public void SendAnalyticsData(string reason)
    {
        if (IsCounting && formUrl != "" && Owner.IsLive)
        {
            var data = CreateAnalyticsData();
            LogDebug("Sending analytics data. Reason: " + reason);
            Run(SendToOnlineForm(data));
        }
    }

    public AdAnalyticsData CreateAnalyticsData() => new(
        _sessionId,
        Installation.DeviceId,
        Clock.Now - _sessionStartTime,
        App.Platform,
        Clock.Date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        new(_sessionAdStats));

    public IEnumerator<Wait> SendToOnlineForm(AdAnalyticsData data)
    {
        var post = lastPost = Web.PostForm(
            formUrl,
            (sessionIdFieldId, data.sessionId),
            (deviceIdFieldId, data.deviceId),
            (sessionDurationFieldId, $"{data.sessionDuration:F2}"),
            (interstitialViewsFieldId, $"{data.interstitialViews}"),
            (rewardedViewsFieldId, $"{data.rewardedViews}"),
            (bannerViewsFieldId, $"{data.bannerViews}"),
            (platformFieldId, data.platform),
            (timestampFieldId, data.timestamp));
        yield return Wait.For(post);

        if (post.Result.Error is { } error)
        {
            var message = "Failed to send analytics data: " + error;
            LogDebug(message);
            OnSendError?.Invoke(message);
            yield break;
        }

        LogDebug($"Analytics data sent successfully: {data}");
        (_lastSendTime, _lastSentAdStats) = (Clock.RealNow, new(_sessionAdStats));
        OnDataSent?.Invoke(data);
    }

    // By the time of its destruction the object is inactive and could send nothing; and the post dies with the process.
    public void OnQuit()
    {
        SendAnalyticsData("Application closing");
        lastPost?.Wait(LongestWaitOnQuit);
    }

    public sealed record AdAnalyticsData(
        string sessionId, string deviceId, float sessionDuration, string platform, string timestamp,
        Dictionary<AdType, int> allAdStats)
    {
        public int interstitialViews => allAdStats.GetValueOrDefault(AdType.Interstitial);

        public int rewardedViews => allAdStats.GetValueOrDefault(AdType.Rewarded);

        public int bannerViews => allAdStats.GetValueOrDefault(AdType.Banner);

        public int totalViews => allAdStats.Values.Sum();

        public override string ToString() => $"Session: {sessionId}, Duration: {sessionDuration:F1}s, "
            + $"Interstitial: {interstitialViews}, Rewarded: {rewardedViews}, Banner: {bannerViews}, Total: {totalViews}";
    }
}
