/// <summary>Connects a scene's buttons to the advertisement manager. Without a manager they do nothing.</summary>
public sealed class AdFunctions : Component
{
    public const int ThousandMoney = 1000;

    public ShowAdButton[]? showAdButtons;

    public enum RewardType { Money }

    public void DynamicRewarded(int reward, int rewardType, int rewardID, string? analyticsCustomDesignEventName)
    {
        // Returns before the analytics call too, so without a manager no design event is sent.
        if (AdManager.Instance is not { } ads)
        {
            return;
        }

        ads.DynamicAdReward(reward, rewardType, rewardID);
        Log.Debug($"reward: {reward} / rewardType: {rewardType}");
        // The event counts requests, not payments: it is sent even when no advertisement was ready
        // and the manager has raised NoAd.
        if (!string.IsNullOrEmpty(analyticsCustomDesignEventName))
        {
            Analytics.Design(analyticsCustomDesignEventName);
        }
    }

    public void DynamicRewarded(int reward)
    {
        if (AdManager.Instance is { } ads)
        {
            // Two arguments pick the overload that only pays. No reward id is raised, so listeners
            // of OnGetReward hear nothing, and a false result for want of an advertisement is
            // dropped.
            ads.DynamicAdReward(reward, (int)RewardType.Money);
            Log.Debug($"reward: {reward}");
        }
    }

    /// <summary>
    /// Amount and id differ: 1000 is paid, and 999 is then raised as the reward id.
    /// </summary>
    public void DynamicGiveThousandMoney() =>
        DynamicRewarded(ThousandMoney, (int)RewardType.Money, RewardIds.ThousandMoney, null);

    public void ShowInterstitial() => AdManager.Instance?.ShowInterstitialAd();

    public void ShowRewarded(int rewardID) => AdManager.Instance?.ShowRewardedAd(rewardID);

    public void AcceptUserConsent() => AdManager.Instance?.UserAdsConsent(true);

    public void CancelUserConsent() => AdManager.Instance?.UserAdsConsent(false);

    protected override void OnStart()
    {
        // The array is read once, at the start, so entries put in later get no handler. Each
        // handler keeps its own offer and reads its values when clicked.
        foreach (var offer in showAdButtons ?? [])
        {
            offer.button.Clicked.Add(() =>
                DynamicRewarded(offer.rewardCount, (int)offer.rewardType, offer.rewardID, offer.analyticsCustomDesignEventName));
        }
    }

    public sealed record ShowAdButton(
        Button button, int rewardCount, RewardType rewardType, int rewardID, string? analyticsCustomDesignEventName = null);
}
