/*
 * Checks when waiting code goes on, in its three forms: routines run by a component, timed calls,
 * and detached tasks. Time advances 60 frames to the second through Frames and Seconds, so results
 * are exact frame numbers or counts in ticks. The tests also cover what ends or holds up such
 * work: deactivating, pausing, destroying, cancelling or an exception.
 */
namespace Lumo.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Probe probe;
    int ticks;

    public RoutineTests() => probe = Spawn(new Probe());

    [Fact]
    public void EachWaitEndsInItsOwnFrame()
    {
        List<long> frames = [];
        IEnumerator<Wait> Steps()
        {
            // Functions rather than waits, so that each wait is made when the routine reaches it
            // and counts from there.
            Func<Wait>[] waits = [() => Wait.NextFrame, () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.Seconds(4.5f),
                () => Wait.RealSeconds(1), () => Wait.Until(() => Clock.Frame >= 700)];
            foreach (var wait in waits)
            {
                frames.Add(Clock.Frame);
                yield return wait();
            }

            frames.Add(Clock.Frame);
        }

        Clock.Scale = 0.5f;
        probe.Run(Steps());
        Frames(800);

        // NextFrame leads from 0 to 1, the first EndOfFrame stays in 1 and the second has to go to
        // 2. At half speed 4.5 seconds take 9 real ones, 540 frames, which gives 542; the real
        // second ignores the scale and adds 60.
        Assert.Equal([0, 1, 1, 2, 542, 602, 700], frames);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        var routine = probe.Run(Ticking());
        probe.Enabled = false;
        Frames(2);
        // Run takes the first step at once, then two frames add one tick each.
        Assert.Equal(3, ticks);

        probe.Owner.Active = false;
        // A routine given to an inactive object doesn't take even its first step, and activating
        // brings back neither this one nor the earlier one.
        probe.Run(Ticking());
        probe.Owner.Active = true;
        Frames(2);

        Assert.Equal((3, false), (ticks, routine.IsRunning));
    }

    [Fact]
    public void TimedCallsGoOnWhileInactiveWaitBehindAPauseAndEndWithTheirComponent()
    {
        probe.Every(1, () => ticks++);
        probe.Owner.Active = false;
        Seconds(2);
        var pause = Spawn(new WorldPause());
        Seconds(5);
        // Two ticks come from the two seconds while inactive; the five seconds behind the pause
        // add none.
        Assert.Equal(2, ticks);

        pause.Enabled = false;
        Seconds(1);
        probe.Destroy();
        Seconds(5);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void ADetachedTaskKeepsGameTimeAndItsFaultIsHeard()
    {
        async Task Loop()
        {
            while (ticks < 5)
            {
                await Wait.Seconds(1);
                ticks++;
            }

            throw new FormatException();
        }

        Loop().Detach();
        Seconds(2.5f);
        Assert.Equal(2, ticks);
        // The fifth tick falls at 5 seconds, within this stretch that ends at 5.5, and the
        // exception then comes out of the frame being run.
        Assert.Throws<FormatException>(() => Seconds(3));
    }

    [Fact]
    public void ACancelledTaskEndsQuietlyWithoutItsRemainingSteps()
    {
        using var cancellation = new CancellationTokenSource();
        async Task TickLater()
        {
            // Cancelling ends the wait by an exception, so the line after it isn't reached, and
            // Detach must not report that as a fault.
            await Wait.Seconds(10).Unless(cancellation.Token);
            ticks++;
        }

        var task = TickLater();
        task.Detach();
        cancellation.Cancel();
        Frames(2);

        Assert.Equal((true, 0), (task.IsCanceled, ticks));
    }

    [Fact]
    public void CallsAfterAWaitComeOnceEachInTheirOwnFrameRoundAfterRound()
    {
        List<string> calls = [];
        for (var round = 0; round < 3; round++)
        {
            Wait.EndOfFrame.Then(() => calls.Add($"end {Clock.Frame}"));
            Wait.NextFrame.Then(() => calls.Add($"next {Clock.Frame}"));
            Wait.Seconds(0.5f).Then(() => calls.Add($"later {Clock.Frame}"));
            Frames();
        }

        Frames(30);

        // NextFrame comes before EndOfFrame although it was asked for second. Half a second is 30
        // frames, so the calls made in frames 0, 1 and 2 arrive in 30, 31 and 32.
        Assert.Equal(["next 1", "end 1", "next 2", "end 2", "next 3", "end 3", "later 30", "later 31", "later 32"], calls);
    }

    IEnumerator<Wait> Ticking()
    {
        while (true)
        {
            ticks++;
            yield return Wait.NextFrame;
        }
    }
}
