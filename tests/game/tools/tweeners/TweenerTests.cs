/*
 * Runs the tweeners for interface elements, scene objects, transparency and materials, and checks
 * where they end, what they report and what they restore. Each test sets up a component, lets a
 * chosen part of its duration pass and reads the element. Several then disable the component
 * halfway and wait longer than the tween had left, which shows whether it was stopped or is still
 * running.
 */
using TarnwickTools;
using UI;
using static UI.CustomUITweener;

namespace Lumo.Tests;

public sealed class TweenerTests : InterfaceTest
{
    [Theory]
    [InlineData(TweenMethod.Rotate, false)]
    [InlineData(TweenMethod.Rescale, true)]
    [InlineData(TweenMethod.Move, false)]
    [InlineData(TweenMethod.Resize, false)]
    public void EachMethodReachesItsTargetAndOnlyScalingReportsSteps(TweenMethod method, bool reportsSteps)
    {
        // The target's Z is zero so that it can also be compared with a two-dimensional size.
        var (element, target, steps, completions) = (Square(Screen), new Vector3(20, 30, 0), 0, 0);
        element.Add(new CustomUITweener
        {
            rect = element.Rect,
            startTweenOnEnable = true,
            tweenMethod = method,
            vector = target,
            duration = 0.1f,
            useOnUpdateEvent = true,
            onTweenUpdateEvent = () => steps++,
            onTweenCompleteEvent = () => completions++,
        });

        // Twice the duration, so the tween is over and a repeated completion would be counted.
        Seconds(0.2f);

        Near.Equal(target, method switch
        {
            TweenMethod.Rotate => element.LocalAngles,
            TweenMethod.Rescale => element.LocalScale,
            TweenMethod.Move => element.LocalPosition,
            _ => new Vector3(element.Rect.Size, 0),
        });
        Assert.Equal((reportsSteps, 1), (steps > 0, completions));
    }

    [Fact]
    public void AClickedTweenerCanRefuseASecondStartAndRestoresTheScaleAfterAllLoops()
    {
        var (element, completions) = (Square(Screen).With(new Button()), 0);
        element.Add(new CustomUITweener
        {
            rect = element.Rect,
            startTweenOnClick = true,
            dontStartNewTweenWhenCurrentIsNotComplete = true,
            resetScaleAfterTween = true,
            tweenMethod = TweenMethod.Rescale,
            vector = new Vector3(2),
            duration = 0.5f,
            loopsCount = 2,
            onTweenCompleteEvent = () => completions++,
        });

        TapAt(50, 50);
        // This tap falls within the first tween and has to be ignored; otherwise a second run
        // could add another completion.
        TapAt(50, 50);
        // Two loops of 0.5 seconds last one second, so at 0.8 the second loop is running. A scale
        // above 1.5 shows that the reset waits for the end of all loops.
        Seconds(0.8f);
        Assert.True(element.LocalScale.X > 1.5f);

        Seconds(1);
        Assert.Equal((1, Vector3.One), (completions, element.LocalScale));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 9)]
    public void AnObjectTweenerReturnsToWhatItCapturedOrElseToTheScenesDefault(bool dontStart, float restoredX)
    {
        // A tweener that starts captures x = 5 and returns there. One that never starts has
        // captured nothing and falls back on the default of 9.
        var tweener = Spawn(new CustomObjectTweener
        {
            dontStartOnEnable = dontStart,
            resetPositionOnDisable = true,
            defaultPositionToReset = new Vector3(9, 0, 0),
            tweenMethod = TweenMethod.Move,
            vector = new Vector3(0, 0, 100),
            duration = 1,
        }, new Vector3(5, 0, 0));

        Seconds(0.5f);
        Assert.Equal(dontStart, tweener.Owner.Position.Z == 0);

        tweener.Enabled = false;
        // Half of the tween was left, so after a full second a tween that survived the disabling
        // would have moved the object away.
        Seconds(1);
        Near.Equal(new Vector3(restoredX, 0, 0), tweener.Owner.Position);
    }

    [Fact]
    public void BothFadersPutTheAlphaBackButOnlyOneStopsItsFade()
    {
        var (image, text) = (Screen.Add(new Image { Alpha = 0.9f }), Screen.Add(new Label { Alpha = 0.9f }));
        var faders = Square(Screen).With(
            new TweenAlphaChanger { imageComponent = image, startTweenOnEnable = true, resetAlphaOnDisable = true },
            new TweenColorAlphaChanger
            {
                changeTextColor = true,
                textComponent = text,
                startTweenOnEnable = true,
                resetAlphaOnDisable = true,
            });
        Seconds(1);
        // The fade from 0.9 is still on its way to 0.5 here, so disabling the faders interrupts
        // it.
        Assert.InRange(image.Alpha, 0.51f, 0.8f);

        faders.Active = false;
        Assert.Equal((0.9f, 0.9f), (image.Alpha, text.Alpha));

        // Both alphas were put back to 0.9, but the text's fade runs on and takes it down to 0.5
        // again, while the image stays where it is.
        Seconds(1.1f);
        Assert.Equal((0.9f, 0.5f), (image.Alpha, text.Alpha));
    }

    [Fact]
    public void QuickSpinsAddUpAndAStoppedPulseStaysStopped()
    {
        var (window, pulse) = (Square(Screen).Add(new RectTween()), Square(Screen).Add(new SizeTweener { ease = Ease.Linear }));
        window.TweenRotate();
        window.TweenRotate();
        // The spins overlap, and each must add its share to reach -300 in all. Comparing through
        // Maths.Turn lets the same angle pass when it is written as 60.
        window.TweenRotate();
        Seconds(0.5f);
        // Linear easing makes the scale at half a second exactly 0.75. The value must not change
        // in the 0.3 seconds after the pulse is enabled again.
        pulse.Enabled = false;
        pulse.Enabled = true;
        Seconds(0.3f);

        Assert.Equal(0, Maths.Turn(window.Owner.LocalAngles.Z, -300), 0.01f);
        Assert.Equal(0.75f, pulse.Owner.LocalScale.X, 0.01f);
    }

    [Fact]
    public void AScrollingTextureLeavesTheSharedMaterialAlone()
    {
        var shared = new Material();
        var view = Spawn(new MeshView(new MeshBuilder().Build(), shared));
        view.Owner.Add(new TweenMaterialOffsetLooper { offsetDuration = 2 });

        // At two seconds a round, 2.5 seconds make one round and a quarter, hence the offset of
        // 0.25.
        Seconds(2.5f);

        Assert.Equal(0.25f, view.Material.TextureOffset.Y, 0.01f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }
}
