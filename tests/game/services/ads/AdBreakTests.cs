/*
 * Checks the timer that warns of an ad break, shows the ad and starts counting again. The
 * constructor sets a break every 10 seconds with a warning of 2.5, and the tests move the clock to
 * either side of those moments. The ad network is a fake that reports what it shows and can be
 * told to fail.
 */
using Lumo.Content.Screens;

namespace Lumo.Tests;

public sealed class AdBreakTests : AdTest
{
    readonly AdTimerManager timer;
    readonly Label warning;

    public AdBreakTests()
    {
        warning = World.Spawn(Widgets.NewCanvas("Warning", 0)).Text("", Spot.Full, TextStyle.Body);
        timer = Spawn(new AdTimerManager
        {
            adInterval = 10,
            warningTime = 2.5f,
            warningPanel = warning.Owner,
            warningText = warning,
        });
    }

    [Fact]
    public void ItWarnsBreaksAndCountsAgainOnlyOnceTheAdHasClosed()
    {
        Seconds(7.4f);
        Assert.False(warning.Owner.Active);
        Seconds(0.3f);
        Assert.Equal((true, "Ad break in 3"), (warning.Owner.Active, warning.Text));
        // At 10.3 seconds the warning is still up: 2.5 is counted down as three whole seconds from
        // 7.5, so the ad comes at about 10.5.
        Seconds(2.6f);
        Assert.Equal(("Ad break in 1", null), (warning.Text, Network.Showing));

        Seconds(20);
        Assert.False(warning.Owner.Active);
        EndAd(rewarded: false);
        // The 20 seconds with the ad open do not count; the full interval starts on closing.
        Assert.Equal(10, timer.GetRemainingTime(), 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItCountsAgainWhenTheAdIsMissingOrFailsToShow(bool missing)
    {
        (Network.FailsLoads, Network.FailsShows) = (missing, !missing);
        Frames();
        timer.ForceShowAd();
        Seconds(2);
        // The count restarts at once, so two seconds later 8 are left.
        Assert.Equal(8, timer.GetRemainingTime(), 0.1f);
    }

    [Fact]
    public void SwitchingItOffDuringTheWarningPutsTheBreakOffAndWarnsAgain()
    {
        Seconds(8);
        timer.Owner.Active = false;
        Seconds(30);
        timer.Owner.Active = true;
        Seconds(1);
        Assert.True(warning.Owner.Active && Network.Showing is null);
        // The warning begins again from 3 when switched back on, so the ad is due after three
        // seconds, not after a new interval.
        Seconds(2.5f);
        Assert.NotNull(Network.Showing);
    }

    [Fact]
    public void APauseHoldsTheCountButNotAWarningThatHasBegun()
    {
        Seconds(5);
        timer.PauseTimer();
        Seconds(30);
        Assert.Equal(5, timer.GetRemainingTime(), 0.1f);

        timer.ResumeTimer();
        Seconds(3);
        // The warning began at 7.5 seconds of counting, so this pause at 8 comes too late to hold
        // the ad back.
        timer.PauseTimer();
        Assert.True(warning.Owner.Active && Network.Showing is null);
        Seconds(3);
        Assert.NotNull(Network.Showing);
    }
}
