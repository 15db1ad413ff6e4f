/*
 * Runs tweens on one spawned object and compares its position, scale or angles at chosen moments.
 * Most use a linear ease, which makes the value in between a simple share of the way. Completion,
 * stopping, destruction and delay are checked through callbacks and the value left behind.
 */
namespace Lumo.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject thing = new("Thing");

    public TweenTests() => World.Spawn(thing);

    [Fact]
    public void EveryEaseRunsFromZeroToOne() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0, 1), (Math.Round(ease.At(0), 4), Math.Round(ease.At(1), 4))));

    /// <summary>
    /// After 1.25 seconds the second loop is a quarter done: 2.5 from the start again, 10 - 2.5 on
    /// the way back, or 10 + 2.5 going onwards.
    /// </summary>
    [Theory]
    [InlineData(Repetition.FromStart, 2.5f, 10)]
    [InlineData(Repetition.BackAndForth, 7.5f, 0)]
    [InlineData(Repetition.Onwards, 12.5f, 20)]
    public void LoopsFollowTheirTypeAndCompleteOnce(Repetition type, float inSecondLoop, float atEnd)
    {
        var completions = 0;
        thing.TweenPosition(Vector3.Right * 10, 1).Eased(Ease.Linear).Looped(2, type).Then(() => completions++);

        Seconds(1.25f);
        Assert.Equal(inSecondLoop, thing.Position.X, 0.01f);
        Seconds(0.75f);
        Assert.Equal(1, completions);
        // Another second past the end shows that the value rests and the completion isn't
        // repeated.
        Seconds(1);
        Assert.Equal((atEnd, 1), (thing.Position.X, completions));
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereTheValueIsByThen()
    {
        thing.TweenPosition(Vector3.Right * 10, 1).Eased(Ease.Linear).Delayed(1);
        Seconds(0.5f);
        thing.Position = Vector3.Right * 6;
        Seconds(1);

        // The start is read when the delay ends, so half a second later the value is midway from 6
        // to 10. A start read at creation would give 5.
        Assert.Equal(8, thing.Position.X, 0.01f);
    }

    [Fact]
    public void StoppingOrDestroyingEndsItWhereItStandsWithoutCompleting()
    {
        var stopped = thing.TweenPosition(Vector3.Right, 1).Eased(Ease.Linear).Then(() => Assert.Fail("completed"));
        // This tween needs 2 seconds and its object is destroyed after 1.5, so completing would be
        // an error.
        var orphaned = thing.TweenScale(Vector3.Zero, 2).Then(() => Assert.Fail("completed"));
        Seconds(0.5f);
        stopped.Stop();
        Seconds(1);
        thing.Destroy();
        Seconds(1);

        Assert.Equal(0.5f, thing.Position.X, 0.01f);
        Assert.False(orphaned.IsActive);
    }

    [Fact]
    public void ATweenThatItsOwnSetterStopsStaysStopped()
    {
        var (tween, steps) = (default(Tween), 0);
        // The variable is still null until Animate returns, so the test also relies on the
        // setter's first call coming later, in a frame.
        tween = thing.Animate(() => 0f, _ => (steps++ == 0 ? tween : null)?.Stop(), to: 1, seconds: 1);

        Frames(5);

        Assert.Equal((1, false), (steps, tween.IsActive));
    }

    /// <summary>
    /// From 30 to 300 the shortest way is -90, half of it leading to -15; the whole way is 270,
    /// giving 30 + 135 = 165; about its own axes the 300 is added as a turn, giving 30 + 150 = 180.
    /// </summary>
    [Theory]
    [InlineData(Turning.Shortest, -15)]
    [InlineData(Turning.WholeTurns, 165)]
    [InlineData(Turning.AboutOwnAxes, 180)]
    public void EachTurningTakesItsOwnWay(Turning mode, float halfway)
    {
        thing.LocalAngles = new Vector3(0, 30, 0);
        thing.TweenLocalAngles(new Vector3(0, 300, 0), 1, mode).Eased(Ease.Linear);
        Seconds(0.5f);

        // Compared as a turn between angles, so that 345 and -15 count as equal.
        Assert.Equal(0, Maths.Turn(halfway, thing.LocalAngles.Y), 0.1f);
    }

    [Fact]
    public void JoltsMoveTheValueAndLeaveItAsItWas()
    {
        thing.PunchScale(Vector3.One, 0.5f);
        thing.ShakePosition(0.5f, strength: 2);
        Seconds(0.1f);
        // At 0.1 seconds the punch has added its full strength of 1 to the scale, and the shake is
        // at its distance of 2 in some direction.
        Near.Equal(new Vector3(2), thing.LocalScale);
        Assert.Equal(2, thing.Position.Length(), 0.01f);

        Seconds(0.5f);
        // The comparison is exact: a jolt must restore the value it found, not come close to it.
        Assert.Equal((Vector3.One, Vector3.Zero), (thing.LocalScale, thing.Position));
    }
}
