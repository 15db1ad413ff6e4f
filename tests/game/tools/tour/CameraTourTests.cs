/*
 * Plays camera tours made of timed steps and checks which events they raise and where the camera
 * goes. Step builds a transition that adds its name to the shared events list, and Tour puts the
 * steps on the player without starting them, so a test can finish the setup first. xUnit creates a
 * new instance for each test, so the list starts empty.
 */
using Lumo.Content.Templates;
using UI;
using static ShowSomethingUsingPlayerCamera;

namespace Lumo.Tests;

public sealed class CameraTourTests : Yard
{
    readonly List<string> events = [];

    [Fact]
    public void ADelayedEventOverlapsTheNextStepAndAShakeKeepsTheLastStrength()
    {
        var shaker = new CustomObjectTweener { dontStartOnEnable = true, duration = 1, vibrato = 10 };
        shaker.tweenMethod = CustomUITweener.TweenMethod.ShakeScale;
        var (first, second) = (World.Spawn(new SceneObject("First").With(shaker)), World.Spawn(new SceneObject("Second")));
        // The second step begins after about one second and raises its event at once, ahead of the
        // first one's at two. Its shake starts 0.2 seconds in, so it is running at 1.4.
        var tour = Tour(
            Step("late") with { customEventDelay = 2, shakeShowingObject = true, objectForShake = first, shakeStrength = 0.5f },
            Step("second") with { shakeShowingObject = true, objectForShake = second, delayForShake = 0.2f });
        tour.customTweenerForShaking = shaker;
        tour.PlayMoveCameraAcrossAllPoints();

        Pilot.Wait(1.4f);
        Assert.NotEqual(Vector3.One, second.LocalScale);
        Pilot.Wait(1);
        Assert.Equal(["second", "late"], events);
        // The second step names no strength, so the 0.5 from the first must still be there.
        Assert.Equal(0.5f, shaker.shakeStrength);
    }

    [Fact]
    public void SkippingRaisesOnlyTheLastEventAndOnlyOnce()
    {
        var tour = Tour(Step("first") with { customEventDelay = 1 }, Step("second"), Step("last") with { customEventDelay = 5 });
        tour.PlayMoveCameraAcrossAllPoints();
        // Six taps are more than the three steps need; the extra ones must not raise the last
        // event again.
        for (var taps = 0; taps < 6; taps++)
        {
            Pilot.Tap(Key.MouseLeft);
        }

        // Nine seconds outlast the five-second delay, so an event still waiting to fire would show
        // up.
        Pilot.Wait(9);
        Assert.Equal(["last"], events);
    }

    [Fact]
    public void NothingOfATourOutlivesIt()
    {
        var tour = Tour(Step("first") with { customEventDelay = 1 }, Step("second"));
        tour.PlayMoveCameraAcrossAllPoints();
        tour.Destroy();
        Pilot.Wait(3);
        Assert.Empty(events);
    }

    [Fact]
    public void ASingleStateGoesToADynamicPointAndBack()
    {
        var tour = Tour();
        (tour.cameraState, tour.customCameraPoint, tour.showGui) = (TourShots.Arrival, "Here", true);
        tour.dynamicTransformForFollowingPoint = true;
        tour.dynamicPoint = World.Spawn(new SceneObject("Point", new Place(30, 5, 0, yaw: 90)));
        // Noted before the move, since the reset has to bring this value back along with the
        // walking state.
        var blendFactor = Rig.Camera.BlendFactor;

        tour.GoToTheStateWithSmooth(20);
        Assert.True(Pilot.Wait(1).Sees("Camera smoothSpeed: 20"));
        // The point at x = 30 faces +X, so one unit ahead of the camera is x = 31. That checks
        // position and direction together.
        Near.Equal(new Vector3(31, 5, 0), Rig.Camera.Owner.ToWorld(Vector3.Forward), 0.01f);

        tour.ResetCameraState();
        Assert.Equal((CameraStates.Walking, blendFactor), (Rig.Camera.CurrentState.Name, Rig.Camera.BlendFactor));
    }

    CameraTransition Step(string name) => new() { nextTransitionDelay = 1, customEvent = () => events.Add(name) };

    ShowSomethingUsingPlayerCamera Tour(params CameraTransition[] steps) => Player.Add(new ShowSomethingUsingPlayerCamera
    {
        tpInput = Player.Get<WalkerInput>(),
        showManyCamPointsOnce = true,
        cameraTransition = steps,
    });
}
