namespace Lumo.Content.Screens;

/// <summary>Makes a button offer a rewarded advertisement; see <see cref="RewardIds"/>.</summary>
public static class AdButtons
{
    /// <summary>For the advertisement button of a panel.</summary>
    public static readonly Shortcut Shortcut = new(Key.R, Key.PadX);

    extension(Button button)
    {
        /// <summary>With no advertisement ready, the click raises <see cref="RewardIds.NoAd"/>.</summary>
        public Button OffersAd(int rewardId, int money = 0, string? eventName = null)
        {
            var offer = new AdFunctions.ShowAdButton(button, money, AdFunctions.RewardType.Money, rewardId, eventName);
            button.Owner.Add(new AdFunctions { showAdButtons = [offer] });
            return button;
        }

        /// <summary>With no advertisement ready, the click only asks for one.</summary>
        public Button ShowsAd(int rewardId)
        {
            var functions = button.Owner.Add(new AdFunctions());
            return button.OnClick(() => functions.ShowRewarded(rewardId));
        }
    }
}
