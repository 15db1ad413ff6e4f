/*
 * Plays the prize panel through every ending of its advertisement and checks that exactly one
 * payment is made and saved. The constructor builds the real reward screen and offers a prize, the
 * tests press its buttons, and Restart shows what was kept.
 */
using Core;
using Lumo.Content.Screens;

namespace Lumo.Tests;

public sealed class RewardPanelTests : AdTest
{
    readonly UniqueRewardPanel panel;

    public RewardPanelTests()
    {
        var scene = new Scene("Prize");
        RewardScreen.AddTo(scene);
        panel = scene.AllBelow<UniqueRewardPanel>().Single();
        World.Spawn(panel.content);
        World.Spawn(panel.Owner);
        Frames();
        UniqueRewardPanel.Instance!.ShowGetRewardPanel(70, 0);
        // The second offer replaces the first: 5000 is paid later, neither 70 nor 5070.
        UniqueRewardPanel.Instance.ShowGetRewardPanel(5000, 0);
    }

    [Theory]
    [InlineData("watched", 10000)]
    [InlineData("closed early", 5000)]
    [InlineData("fails to show", 5000)]
    [InlineData("not loaded", 5000)]
    public void ThePrizeIsPaidOnceWhateverBecomesOfTheAdvertisement(string advertisement, float paid)
    {
        (Network.FailsShows, Network.FailsLoads) = (advertisement == "fails to show", advertisement == "not loaded");
        Ads.RequestRewarded();

        panel.getDoubledRewardButton.Clicked.Invoke();
        Network.Showing?.End(rewarded: advertisement == "watched");
        Frames();
        // If the panel is still open, the plain button takes the 5000; a watched advertisement has
        // paid 2 * 5000 instead.
        if (panel.content.Active)
        {
            panel.getRewardButton.Clicked.Invoke();
        }

        Assert.Equal((paid, false), (Currency.MoneyCount, panel.content.Active));
        Restart();
        Assert.Equal(paid, Saves.Money);
    }

    [Fact]
    public void QuittingDuringTheAdvertisementPaysThePlainPrize()
    {
        panel.getDoubledRewardButton.Clicked.Invoke();
        // The advertisement never ends here, yet the prize must not be lost.
        Restart();

        Assert.Equal(5000, Saves.Money);
    }
}
