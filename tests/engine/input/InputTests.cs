/*
 * Checks how raw events become the state that the game reads frame by frame through Keys, Touch
 * and NamedInput. Send only hands events to Game; they show after the next Frames call, and a
 * press and release of one key are spread over several frames so that neither is missed. Claims
 * and holds then act on the named inputs on top of that state.
 */
namespace Lumo.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ClicksShorterThanAFrameAreEachSeenOnceWhereTheyHappened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Send(InputEvent.MouseMoved(new Vector2(x, 0), Vector2.Zero));
            Send(InputEvent.Press(Key.MouseLeft), InputEvent.Release(Key.MouseLeft));
        }

        // The query is lazy: its frames only run when ToList is called in the assertion, after
        // both clicks have been sent.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            Frames();
            return Touch.All is [var touch] ? $"{touch.Stage} {touch.Position.X} {Keys.WentDown(Key.MouseLeft)}" : "none";
        });

        Assert.Equal(["Landed 10 True", "Lifted 10 False", "Landed 20 True", "Lifted 20 False", "none"], seen.ToList());
    }

    [Fact]
    public void FingersAreFollowedApartAndLosingFocusReleasesEverything()
    {
        Send(InputEvent.Finger(0, Vector2.Zero, true), InputEvent.Finger(1, Vector2.One, true));
        Send(InputEvent.Press(Key.W), InputEvent.Axis(PadAxis.RightTrigger, 1));
        // The fingers have to rest for some frames first, or the still one would not yet be
        // Resting.
        Frames(3);
        Send(InputEvent.Finger(1, new Vector2(5, 1), true));
        Frames();
        Assert.Equal([TouchStage.Resting, TouchStage.Moved], Touch.All.ToArray().Select(touch => touch.Stage));
        // The second finger went from (1, 1) to (5, 1).
        Assert.Equal(new Vector2(4, 0), Touch.All[1].Movement);
        Assert.True(Keys.IsHeld(Key.PadRightTrigger));

        Send(InputEvent.ReleaseAll);
        Frames(2);

        Assert.True(Touch.All.IsEmpty);
        Assert.False(Keys.IsHeld(Key.W) || Keys.IsHeld(Key.PadRightTrigger));
    }

    /// <summary>
    /// A tilt of 0.59 reads as 0.5 while full tilt still reads as 1, so the range outside the dead
    /// zone is stretched.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, false)]
    [InlineData(0.59f, 0.5f, true)]
    [InlineData(-1, -1, false)]
    public void AStickHasADeadZoneAndFeedsTheNamedAxis(float tilt, float expected, bool pushesUp)
    {
        Send(InputEvent.Axis(PadAxis.LeftY, tilt));
        Frames();

        Assert.Equal(expected, NamedInput.RawAxis("LeftAnalogVertical"), 0.01f);
        Assert.Equal(pushesUp, Keys.IsHeld(Key.StickUp));
    }

    [Fact]
    public void AClaimOrAHoldKeepsKeysFromTheRules()
    {
        Send(InputEvent.Press(Key.E), InputEvent.Press(Key.W));
        Frames();
        Assert.True(NamedInput.WentDown("A"));
        // The claim silences E, which answers to "A", but not W, which drives "Vertical". It lasts
        // until the key is released and pressed anew.
        Keys.Claim(Key.E);
        Frames();
        Assert.Equal((false, 1), (NamedInput.IsHeld("A"), NamedInput.RawAxis("Vertical")));

        Send(InputEvent.Release(Key.E), InputEvent.Press(Key.E));
        Frames(2);
        Assert.True(NamedInput.IsHeld("A"));

        Spawn(new InputHold());
        // No frame passes after the spawn: a hold works at once, on keys already down too.
        Assert.Equal((false, 0), (NamedInput.IsHeld("A"), NamedInput.RawAxis("Vertical")));
    }

    void Send(params InputEvent[] events) => Array.ForEach(events, Game.Send);
}
