/*
 * Follows city cash from the pickup to the ceiling and through the wait for a refill, across
 * restarts, kills and a changed calendar. Drop puts a pickup and a collector in the same place,
 * the monitor counts what is collected, and the tablet made by AddTablet shows the count, saves it
 * and ends the wait. The monitor belongs to the test and outlives a restart, so tests overwrite
 * its count first and then see what the new tablet restores from the save.
 */
using System.Globalization;
using Lumo.Content.Cash;
using Lumo.Content.Screens;
using SO;

namespace Lumo.Tests;

public sealed class CityCashTests : EngineTest
{
    readonly CityCashMonitor monitor = new() { collectedCashCeiling = 500 };

    /// <summary>
    /// The money is paid in full, but the count takes whole numbers with halves going to the even
    /// one: 2.5 counts as 2 and 3.5 as 4. The other two tags earn nothing and leave the pickup in
    /// place.
    /// </summary>
    [Theory]
    [InlineData(Tags.Player, 2.5f, 2.5f, 2)]
    [InlineData(Tags.Glider, 3.5f, 3.5f, 4)]
    [InlineData(Tags.Pedestrian, 25, 0, 0)]
    [InlineData(Tags.TrafficCar, 25, 0, 0)]
    public void APickupPaysThePlayerOnceAndCountsWholeMoney(string tag, float amount, float paid, int counted)
    {
        var pickup = Drop(amount, tag);
        Seconds(1);
        Assert.Equal((paid, counted), (Saves.Money, monitor.collectedCashCount));
        Assert.Equal(paid == 0, pickup.Active);
    }

    [Fact]
    public void APickupHiddenDuringItsFlyInStaysCollected()
    {
        var pickup = Drop(25, Tags.Player);
        Frames(5);
        // Hides the whole group five frames into the fly-in. When the group returns, the pickup
        // must be inactive by itself and not offer its money again.
        pickup.Parent!.Active = false;
        Seconds(1);
        pickup.Parent.Active = true;
        Assert.False(pickup.Active);
    }

    [Fact]
    public void TheCeilingStartsOneWaitThatSurvivesAChangeOfLanguage()
    {
        var refills = 0;
        // The ceiling time is saved under a day-first date pattern and read back later under the
        // usual one, so the stored form must not depend on the culture.
        var message = WithDatesAs("dd.MM.yyyy", () =>
        {
            var box = AddTablet();
            // Set after AddTablet, which puts the saved count into the monitor. Two pickups of 25
            // then take 490 to 540, while the message shows no more than 500.
            monitor.collectedCashCount = 490;
            Drop(25, Tags.Player);
            Drop(25, Tags.Player);
            Seconds(1.5f);
            return box;
        });
        Assert.StartsWith("Cash - 500/500\nTimer - 0:19:5", message.textToShow.Text);
        Seconds(7);
        Assert.False(message.Owner.Active);

        Machine.Calendar.Now += TimeSpan.FromSeconds(322);
        Restart();
        monitor.collectedCashCount = 0;
        AddTablet();
        TabletMoney.OnCashDisablingTimerExpired += () => refills++;
        // The wait is 20 minutes, or 1200 seconds. Some 330 are gone by now, 322 of them by the
        // calendar, which leaves just under 870, or 0:14:29.
        Assert.Equal((540, "0:14:29"), (monitor.collectedCashCount, World.Get<TabletMoney>().TimeToNextCashCollecting()));

        // Skips 864 seconds and leaves between five and six, so three more bring no refill and
        // nine bring exactly one.
        Machine.Calendar.Now += TimeSpan.FromMinutes(14.4);
        Seconds(3);
        Assert.Equal(0, refills);
        Seconds(6);
        Assert.Equal((1, 0), (refills, monitor.collectedCashCount));
    }

    [Fact]
    public void AKilledGameForgetsNoCashCollectedAndNoRefill()
    {
        ReachTheCeiling();

        RestartAfterAKill();
        // Cleared so that the 515 below can come from nowhere but the save.
        monitor.collectedCashCount = 0;
        AddTablet();
        Assert.Equal(515, monitor.collectedCashCount);

        Machine.Calendar.Now += TimeSpan.FromMinutes(21);
        Seconds(1.1f);
        RestartAfterAKill();
        // The old count is put back on purpose: the new tablet must replace it with the saved
        // zero.
        monitor.collectedCashCount = 515;
        AddTablet();
        Assert.Equal(0, monitor.collectedCashCount);
    }

    /// <summary>
    /// Null leaves the time key out altogether. A time in the far future would otherwise hold the
    /// player at the ceiling until that date.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("half past never")]
    [InlineData("2999-01-01T00:00:00.0000000+00:00")]
    public void AMissingUnreadableOrFutureCeilingTimeEndsTheWait(string? stored)
    {
        SaveStore.Write(TabletMoney.CountKey, 500);
        if (stored is not null)
        {
            SaveStore.Write(TabletMoney.TimeKey, stored);
        }

        AddTablet();
        Assert.True(monitor.IsAtCeiling);
        Seconds(1.1f);
        Assert.Equal(0, monitor.collectedCashCount);
    }

    [Fact]
    public void TheWaitRunsOnWhileTheGameStandsStillAndEndsWhenItMovesAgain()
    {
        ReachTheCeiling();
        var tablet = World.Get<TabletMoney>();

        // Slowed twice and sped up once: a single SpeedUpGame must bring the clock's scale back to
        // 1.
        tablet.SpeedDownGame();
        tablet.SpeedDownGame();
        Machine.Calendar.Now += TimeSpan.FromMinutes(21);
        // Counted in frames because the game's own time stands still. The 21 minutes are over by
        // the calendar, yet the refill waits.
        Frames(120);
        Assert.True(monitor.IsAtCeiling);

        tablet.SpeedUpGame();
        Frames(120);
        Assert.Equal((1, 0), (Clock.Scale, monitor.collectedCashCount));
    }

    [Fact]
    public void ANewMessageIsNotFadedOrOverwrittenByTheLast()
    {
        var box = AddTablet();
        box.ShowNotification("First", 1).UpdateTextToShow(8, "First", "");
        Seconds(1.4f);
        // Arrives 1.4 seconds after a one-second message. Read 2.5 seconds into its own three, it
        // must still be fully opaque and keep its own text.
        box.ShowNotification("Second", 3);
        Seconds(2.5f);
        Assert.Equal((true, "Second", 1), (box.Owner.Active, box.textToShow.Text, box.textToShow.Alpha));
    }

    static T WithDatesAs<T>(string pattern, Func<T> act)
    {
        var usual = CultureInfo.CurrentCulture;
        // Cloned because the invariant culture is read-only. The finally block restores the usual
        // culture even when the action throws, so later code is not left with the odd pattern.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = pattern;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return act();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>With a pickup that takes the count from 490 to 515.</summary>
    void ReachTheCeiling()
    {
        AddTablet();
        monitor.collectedCashCount = 490;
        Drop(25, Tags.Player);
        Seconds(1);
    }

    TabletNotification AddTablet()
    {
        var opener = Widgets.NewCanvas("Tools", 0).Button("Tablet", Spot.Full);
        var box = TabletScreen.AddTo(new Scene("Tablet"), opener, monitor);
        World.Spawn(box.Owner.Root);
        return box;
    }

    /// <summary>A pickup in a group of its own, with a body of that tag inside it.</summary>
    SceneObject Drop(float amount, string tag)
    {
        // Without gravity the collector stays where it is spawned, on top of the pickup, so the
        // trigger fires without any walking.
        var collector = World.Spawn(
            new SceneObject("Collector") { Tag = tag }.With(new Body { FeelsGravity = false }, new SphereCollider()));
        var pickup = new SceneObject("Cash").With(
            new SphereCollider { IsTrigger = true },
            new GiveMoneyWhenTriggered
            {
                giveMoneyCount = amount,
                cityCashMonitor = monitor,
                followTarget = collector,
                playJuicyAnimation = true,
            });
        World.Spawn(new SceneObject("Group").With(pickup));
        return pickup;
    }
}
