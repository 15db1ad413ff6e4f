using Lumo.Content.Models;
using Lumo.Content.Screens;

namespace Lumo.Content.Templates;

/// <summary>The player, with the camera, the controls and the displays that go with being one.</summary>
public sealed record PlayerRig(vVehicleUser Hub, FollowCamera Camera, CityControls Controls, StatusDisplay Status)
{
    const float FullHealth = 100, FullStamina = 100;

    static readonly Vector3 ShoulderBlades = new(0, 0.25f, -0.12f);

    static readonly WalkerTuning Tuning = new()
    {
        RunSpeed = 4.4f,
        SprintSpeed = 7.5f,
        SprintCostPerSecond = 12,
        JumpCost = 6,
        StaminaPerSecond = 25,
        HealthPerSecond = 2,
        HealingDelay = 10,
        SafeFall = 4.5f,
        DamagePerMetreFallen = 5,
        SafeImpact = 3,
        DamagePerImpactSpeed = 5,
    };

    public static PlayerRig AddTo(Scene scene, Place start)
    {
        var player = new SceneObject("Player", start) { Tag = Tags.Player, Layer = Layers.Player };
        var figure = PersonModel.Dress(player, Looks.Player).Figure;
        PersonModel.MakeSolid(player);
        player.Get<Body>().Continuous = true;
        var walker = player.Add(new Walker(new Vitals(FullHealth, FullStamina), Tuning));

        var view = new SceneObject("Follow camera").With(new Camera { Near = 0.2f });
        var camera = view.Add(new FollowCamera(player, CameraStates.Create()));
        var look = Widgets.NewCanvas("Look", CanvasOrder.Backdrop);
        var controls = new CityControls();
        var walking = WalkingControls.AddTo(controls.Root);
        var display = Widgets.NewCanvas("Status display", CanvasOrder.Display);
        display.MoneyDisplay();

        player.With(
            new WalkerInput
            {
                Walker = walker,
                Camera = camera,
                DragStick = look.Element("Drag stick", Spot.Full).Add(new CameraDragStick()),
                JumpHeld = () => walking.Jump.pressing,
                SprintHeld = () => walking.Sprint.pressing,
            },
            new HeadTracking(figure, HumanSkeleton.Head, HumanSkeleton.Chest, view),
            new WalkerSounds
            {
                Steps = Sounds.Footsteps,
                Jump = Sounds.Jump,
                Land = Sounds.Land,
                Hurt = Sounds.Hurt,
                Death = Sounds.Death,
            },
            new GroundCheck { groundMask = LayerSet.Default.Without(Layers.Player, Layers.Cash) },
            new v_car_camera_control());

        var hub = player.Add(NewHub(walker, controls, figure.Mount("Back", HumanSkeleton.Chest, ShoulderBlades)));
        controls.Wire(hub);
        PlayerEffects.AddTo(hub, figure, view);
        hub.inCarNeedlessObjects = [.. hub.inCarNeedlessObjects, walking.Owner];

        var status = StatusScreen.AddTo(display, walker.Vitals, controls.Root.Get<Canvas>());
        foreach (var root in (SceneObject[])[player, view, look, controls.Root, display])
        {
            scene.Add(root);
        }

        return new PlayerRig(hub, camera, controls, status);
    }

    static vVehicleUser NewHub(Walker walker, CityControls controls, SceneObject back) => new()
    {
        charCtrl = walker,
        Back = back,
        gasButton = controls.gasButton,
        brakeButton = controls.brakeButton,
        leftButton = controls.leftButton,
        rightButton = controls.rightButton,
        forwardButton = controls.forwardButton,
        backwardButton = controls.backwardButton,
        handbrakeButton = controls.handbrakeButton,
        boostButton = controls.boostButton,
        interactButton = controls.interactButton,
        exitVehicleButton = controls.exitVehicleButton,
        switchLightsButton = controls.switchLightsButton,
        lockCameraButton = controls.lockCameraButton,
        flyUpButton = controls.flyUpButton,
        unWearItemButton = controls.unWearItemButton,
        carUITemplate = VehicleDisplay.Template,
        zevivovorGoldAiReplacement = CarTemplates.ZevivovorGold,
        zevivovorRedAiReplacement = CarTemplates.ZevivovorRed,
        morvaneKvtPurpleBlueAiReplacement = CarTemplates.MorvanePurpleBlue,
        morvaneKvtPurpleAiReplacement = CarTemplates.MorvanePurple,
        DoorSystem = { openCarDoor = Sounds.DoorOpen, closeCarDoor = Sounds.DoorClose, doorMixer = Mixing.Effects },
    };
}
