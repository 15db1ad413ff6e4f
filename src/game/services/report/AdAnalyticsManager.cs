using System.Globalization;

/// <summary>Counts the advertisements seen in a period, and posts the counts to an online form if one is named.</summary>
public sealed partial class AdAnalyticsManager : Component, IAppListener
{
    static AdAnalyticsManager? _instance;

    public bool enableAnalytics = true;

    /// <summary>Game seconds from one period to the next; 0 for one period without end.</summary>
    public float sessionDuration = 300;

    public bool sendOnApplicationPause = true;

    /// <summary>Real seconds after a successful send within which a pause or a loss of focus sends only new data.</summary>
    public float minSendInterval = 30;

    public bool sendOnlyIfNewData = true;
    public bool enableDebugLogs = true;

    readonly Dictionary<AdType, int> _sessionAdStats = [];
    Dictionary<AdType, int> _lastSentAdStats = [];
    float _sessionStartTime, _pauseStartTime, _lastSendTime;
    string _sessionId = "";
    bool _sessionActive, _isPaused;

    static AdAnalyticsManager() => ProcessState.OnReset(() => (_instance, OnDataSent, OnSendError) = (null, null, null));

    public enum AdType { Interstitial, Rewarded, Banner, RewardedInterstitial, AppOpen, Native }

    public static AdAnalyticsManager? Instance => _instance.OrNull();

    bool IsCounting => enableAnalytics && _sessionActive;

    public void CheckSessionTimeout()
    {
        if (IsCounting)
        {
            SendAnalyticsData("Session timeout");
            StartNextPeriod();
        }
    }

    public void LogDebug(string message)
    {
        if (enableDebugLogs)
        {
            Log.Debug("[AdAnalytics] " + message);
        }
    }

    public void OnPause(bool paused)
    {
        if (!IsCounting)
        {
            return;
        }

        if (paused)
        {
            _pauseStartTime = Clock.RealNow;
            SendOnLeaving("Application paused");
        }
        else if (_isPaused)
        {
            LogDebug($"Application resumed after {Clock.RealNow - _pauseStartTime:F1}s pause");
        }

        _isPaused = paused;
    }

    public void OnFocus(bool focused)
    {
        if (IsCounting && focused)
        {
            LogDebug("Application gained focus");
        }
        else if (IsCounting && !_isPaused)
        {
            SendOnLeaving("Application lost focus");
        }
    }

    protected override void OnWake()
    {
        _instance = Instance ?? this;
        if (_instance != this)
        {
            Owner.Destroy();
            return;
        }

        Owner.KeepAlive();
        if (!enableAnalytics)
        {
            return;
        }

        BeginPeriod();
        (_sessionActive, _lastSendTime) = (true, Clock.RealNow);
        if (sessionDuration > 0)
        {
            Every(sessionDuration, CheckSessionTimeout);
        }

        LogDebug("Analytics initialized. Session ID: " + _sessionId);
    }

    void BeginPeriod()
    {
        foreach (var kind in Enum.GetValues<AdType>())
        {
            _sessionAdStats[kind] = _lastSentAdStats[kind] = 0;
        }

        _sessionStartTime = Clock.Now;
        _sessionId = string.Create(CultureInfo.InvariantCulture, $"{Clock.Date:yyyyMMdd_HHmmss}_{Chance.Whole(1000, 9998)}");
    }

    void StartNextPeriod()
    {
        if (enableAnalytics)
        {
            BeginPeriod();
            LogDebug("Session reset. New session ID: " + _sessionId);
        }
    }

    void SendOnLeaving(string occasion)
    {
        LogDebug($"{occasion} - sending data immediately");
        if (sendOnApplicationPause && IsSendDue())
        {
            SendAnalyticsData($"{occasion} - immediate send");
        }
    }

    bool IsSendDue()
    {
        var elapsed = Clock.RealNow - _lastSendTime;
        if (elapsed >= minSendInterval)
        {
            return true;
        }

        var due = !sendOnlyIfNewData || HasNewData();
        LogDebug(due
            ? $"Short interval ({elapsed:F1}s) but has new data, sending anyway"
            : $"No new data and interval too short ({elapsed:F1}s), not sending");
        return due;
    }

    bool HasNewData()
    {
        foreach (var (kind, count) in _sessionAdStats)
        {
            if (count != _lastSentAdStats[kind])
            {
                LogDebug($"New ad data detected: {kind} changed from {_lastSentAdStats[kind]} to {count}");
                return true;
            }
        }

        LogDebug("No new ad views since last send");
        return false;
    }
}
