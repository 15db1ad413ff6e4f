using Core;
using Lumo.Content.Templates;
using Lumo.Playtest;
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
        var tour = Tour(
            Step("late") with { customEventDelay = 2, shakeShowingObject = true, objectForShake = first, shakeStrength = 0.5f },
            Step("second") with { shakeShowingObject = true, objectForShake = second, delayForShake = 0.2f });
        tour.customTweenerForShaking = shaker;
        tour.PlayMoveCameraAcrossAllPoints();

        Pilot.Wait(1.4f);
        Assert.NotEqual(Vector3.One, second.LocalScale);
        Pilot.Wait(1);
        Assert.Equal(["second", "late"], events);
        Assert.Equal(0.5f, shaker.shakeStrength);
    }

    [Fact]
    public void SkippingRaisesOnlyTheLastEventAndOnlyOnce()
    {
        var tour = Tour(Step("first") with { customEventDelay = 1 }, Step("second"), Step("last") with { customEventDelay = 5 });
        tour.PlayMoveCameraAcrossAllPoints();
        for (var taps = 0; taps < 6; taps++)
        {
            Pilot.Tap(Key.MouseLeft);
        }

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
        var blendFactor = Rig.Camera.BlendFactor;

        tour.GoToTheStateWithSmooth(20);
        Assert.True(Pilot.Wait(1).Sees("Camera smoothSpeed: 20"));
        Assert.InRange(Vector3.Distance(Rig.Camera.Owner.ToWorld(Vector3.Forward), new Vector3(31, 5, 0)), 0, 0.01f);

        tour.ResetCameraState();
        Assert.Equal((CameraStates.Walking, blendFactor), (Rig.Camera.CurrentState.Name, Rig.Camera.BlendFactor));
    }

    [Theory]
    [InlineData(null, 2, 8)]
    [InlineData(false, 0, 5)]
    [InlineData(true, 0, 5)]
    public void PlacementKeysLeaveAndLimitsApplyOnceATourHasBeenStarted(bool? flag, int keysLeft, int humans)
    {
        SaveStore.Clear();
        if (flag is { } stored)
        {
            SaveStore.Write(LaunchThisSceneTasksAfterLoad.LumoCityPreviewPlayed, stored);
        }

        SceneTransitionData.ExtraKey.AddRange(
            SceneExtraConditionsExecutor.SpawnPlayerToTheCityOutskirtsPosition,
            SceneExtraConditionsExecutor.SpawnPlayerToTheSpecialMissionPosition);
        var executor = new SceneExtraConditionsExecutor
        {
            player = Player,
            sadLittleGirlMissionPosition = new SceneObject("Girl", new Place(10, 0, 0)),
            cityOutskirtsPosition = new SceneObject("Outskirts", new Place(20, 0, 0)),
            aiHumanController = new AI.AIHumanController { maxHumans = 8 },
            aiTrafficController = new Kits.Traffic.TrafficSystem { Lanes = [], Templates = [] },
            maxAiHumans = 5,
        };
        World.Spawn(new SceneObject("Conditions").With(executor));
        Assert.Equal(20, Player.Position.X);
        Assert.Equal((keysLeft, humans), (SceneTransitionData.ExtraKey.Count, executor.aiHumanController.maxHumans));
    }

    CameraTransition Step(string name) => new() { nextTransitionDelay = 1, customEvent = () => events.Add(name) };

    ShowSomethingUsingPlayerCamera Tour(params CameraTransition[] steps) => Player.Add(new ShowSomethingUsingPlayerCamera
    {
        tpInput = Player.Get<WalkerInput>(),
        showManyCamPointsOnce = true,
        cameraTransition = steps,
    });
}
