public sealed partial class AdManager
{
    public bool useBanner, bannerOnTopPosition;
    public int bannerClicksLimit = 2;

    /// <summary>Game seconds until a banner that clicks removed comes back; 0 for never.</summary>
    public float timeToShowBannerAfterDestroy = 125;

    IBannerAd? _banner;
    int _numberOfBannerClicks;
    bool _bannerCurrentlyShowing;

    /// <summary>
    /// Replaces any banner with a new one that is still empty; only ShowBannerAd loads it.
    /// </summary>
    public void RequestBanner()
    {
        CloseBannerAd();
        _banner = network.CreateBanner(androidSBanner, bannerOnTopPosition);
        // Both events are queued as jobs, so the counters below change on the main thread alone.
        _banner.Loaded += () => AddJob(CountBannerView);
        _banner.Clicked += () => AddJob(CountBannerClick);
    }

    public void ShowBannerAd()
    {
        if (!useBanner)
        {
            return;
        }

        if (_banner is null)
        {
            RequestBanner();
        }

        _banner!.Load(NewRequest("new-banner-ad"));
    }

    public void CloseBannerAd()
    {
        _banner?.Dispose();
        (_banner, _bannerCurrentlyShowing) = (null, false);
    }

    void CountBannerView()
    {
        // One banner counts as one view, however often it reports a load. Closing it clears the
        // flag, so the next banner counts again.
        if (!_bannerCurrentlyShowing)
        {
            _bannerCurrentlyShowing = true;
            TrackAdView(AdAnalyticsManager.AdType.Banner);
        }
    }

    void CountBannerClick()
    {
        // With a limit of 2 the first click only counts; the second closes the banner and, with
        // the default wait, ShowBannerAd builds a new one 125 game seconds later.
        if (++_numberOfBannerClicks < bannerClicksLimit)
        {
            return;
        }

        CloseBannerAd();
        if (timeToShowBannerAfterDestroy > 0)
        {
            _numberOfBannerClicks = 0;
            After(timeToShowBannerAfterDestroy, ShowBannerAd);
        }
    }
}
