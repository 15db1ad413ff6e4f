using System.Globalization;
using Core;

/// <summary>
/// Hands over a prize, or twice the prize for an advertisement. The prize stays owed until one of them has been paid: the panel
/// comes back after an advertisement that paid nothing, and leaving the game pays the plain prize.
/// </summary>
public sealed class UniqueRewardPanel : Component
{
    public required SceneObject content;
    public required Label receivingRewardValue;
    public required Button getRewardButton, getDoubledRewardButton;

    /// <summary>The doubled prize was asked for while no advertisement was ready.</summary>
    public Action? onNoAd;

    float owed;

    static UniqueRewardPanel() => ProcessState.OnReset(() => Instance = null);

    public static UniqueRewardPanel? Instance { get => field.OrNull(); private set; }

    /// <summary>The prize is always money, whatever the type.</summary>
    public void ShowGetRewardPanel(float rewardValue, int rewardType)
    {
        owed = rewardValue;
        receivingRewardValue.Text = rewardValue.ToString(CultureInfo.InvariantCulture);
        getRewardButton.Clicked.RemoveAll();
        getDoubledRewardButton.Clicked.RemoveAll();
        getRewardButton.Clicked.Add(() => GiveReward(rewardValue));
        getDoubledRewardButton.Clicked.Add(() => GiveDoubledReward(rewardValue, (int)AdFunctions.RewardType.Money));
        content.Active = true;
    }

    public void GiveReward(float rewardValue)
    {
        Settle();
        Currency.IncreaseMoney(rewardValue);
        content.Active = false;
    }

    public void GiveDoubledReward(float rewardValue, int rewardType)
    {
        if (AdManager.Instance?.DynamicAdReward(2 * rewardValue, rewardType, Settle, Reopen) == true)
        {
            content.Active = false;
        }
        else
        {
            onNoAd?.Invoke();
        }
    }

    protected override void OnStart() => Instance = this;

    protected override void OnDestroyed() => Currency.IncreaseMoney(owed);

    void Settle() => owed = 0;

    void Reopen() => content.Active = true;
}
