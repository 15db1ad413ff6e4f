/*
 * Runs the ad manager against a scripted network that decides whether loads and showings succeed
 * and when an advertisement ends. Tests usually let frames pass first so that the ads load, then
 * show one, end it and compare rewards, sound volume or the list of requests. What the network
 * reports reaches the game only once a further frame has run.
 */
using Core;

namespace Lumo.Tests;

public sealed class AdManagerTests : AdTest
{
    [Fact]
    public void ARewardIsPaidOnTheMainThreadBeforeItsIdIsRaised()
    {
        var heard = new List<(float Money, int Thread)>();
        // Records the balance at the moment of the event, so a 500 here proves that the payment
        // came first.
        Ads.OnGetReward += _ => heard.Add((Currency.MoneyCount, Environment.CurrentManagedThreadId));
        Frames();

        Ads.DynamicAdReward(500, 0, 7);
        Network.Showing!.End(rewarded: true);
        Assert.Empty(heard);

        Frames();
        Assert.Equal([(500, Environment.CurrentManagedThreadId)], heard);

        // With 1 as the second argument, id 8 is raised but nothing is paid; the unrewarded id 9
        // is not raised at all. Money therefore stays at 500.
        Ads.DynamicAdReward(500, 1, 8);
        EndAd();
        Ads.ShowRewardedAd(9);
        EndAd(rewarded: false);
        Assert.Equal([7, 8], Rewards);
        Assert.Equal(500, Currency.MoneyCount);
    }

    [Fact]
    public void FailedLoadsOfBothFormatsShareOneBudget()
    {
        Network.FailsLoads = true;
        Frames(5);
        // One first request for each of the two formats, then four retries shared between them.
        Assert.Equal(2 + 4, Network.Requests.Count);

        Assert.False(Ads.ShowInterstitialAd() || Ads.ShowRewardedAd(1));
        Ads.DynamicAdReward(1000, 0, RewardIds.ThousandMoney);
        Assert.Equal([RewardIds.NoAd], Rewards);
        // The three refused showings sent no further request, so the count is still 6.
        Assert.Equal((6, 0), (Network.Requests.Count, Currency.MoneyCount));

        // A showing opens the budget again.
        Network.FailsLoads = false;
        Ads.RequestRewarded();
        Assert.True(Ads.ShowRewardedAd(1));
        // Nothing is loaded yet, so the call returns false, but it does send a new interstitial
        // request.
        Assert.False(Ads.ShowInterstitialAd());
        Assert.Equal("new-interstitial-ad", Network.Requests[^1].Keyword);
    }

    [Fact]
    public void AnInterstitialMutesTheGameOnlyIfItOpens()
    {
        var volumes = new List<float>();
        Ads.OnInterstitialAdShown += () => volumes.Add(SoundListener.Volume);
        Ads.OnInterstitialAdClosed += () => volumes.Add(SoundListener.Volume);
        Network.FailsShows = true;
        Frames();
        Ads.ShowInterstitialAd();
        Frames();
        Assert.Equal((1, 0), (SoundListener.Volume, volumes.Count));

        Network.FailsShows = false;
        Assert.True(Ads.ShowInterstitialAd());
        EndAd();
        // The game is already silent when the opening is announced, and audible again by the time
        // the closing is.
        Assert.Equal([0, 1], volumes);
        Assert.True(Ads.ShowInterstitialAd());
    }

    [Fact]
    public void RequestsAreNotPersonalisedUntilThePlayerAgrees()
    {
        Frames();
        Ads.UserAdsConsent(true);
        Ads.RequestRewarded();
        Restart();
        Spawn(new AdManager { network = Network });
        Frames();

        // Two loads before consent carry 1; the explicit request and the two loads after the
        // restart carry 0, so the choice outlives the session.
        Assert.Equal("11000", string.Concat(Network.Requests.Select(request => request.Extras["npa"])));
    }

    [Fact]
    public void TwoClicksSendTheBannerAwayAndItReturnsAsANewView()
    {
        Spawn(new AdAnalyticsManager());
        Ads.useBanner = true;
        Frames();
        Ads.ShowBannerAd();
        Ads.ShowBannerAd();

        foreach (var staysUp in (bool[])[true, false])
        {
            Network.LatestBanner!.Click();
            Frames();
            Assert.Equal(staysUp, Network.LatestBanner.Shows);
        }

        Seconds(124);
        Assert.False(Network.LatestBanner!.Shows);
        Seconds(2);
        Assert.True(Network.LatestBanner.Shows);
        // The first banner and the returned one make 2; the repeated ShowBannerAd call added no
        // view.
        Assert.Equal(2, AdAnalyticsManager.GetAdViewCount(AdAnalyticsManager.AdType.Banner));
    }

    [Fact]
    public void ALaterManagerGivesWayWithoutRequestingAnything()
    {
        var other = new ScriptedNetwork();
        var copy = Spawn(new AdManager { network = other });
        Frames();

        Assert.Equal((Ads, false, 0), (AdManager.Instance, copy.Exists(), other.Requests.Count));
    }
}
