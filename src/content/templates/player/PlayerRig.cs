/*
 * Assembles the player in a scene and hands back the parts that other code needs as a PlayerRig.
 * AddTo is the way in, and its order matters: the figure comes first because the lens fade, the
 * head tracking and the mount on the back all take it. The walker and the camera follow, since the
 * input component reads both, and then the hub, which joins the walker to the on-screen buttons.
 * Wiring the controls and adding the effects come last because they take the finished hub.
 */
using Lumo.Content.Models;
using Lumo.Content.Screens;

namespace Lumo.Content.Templates;

/// <summary>The player, with the camera, the controls and the displays that go with being one.</summary>
public sealed record PlayerRig(vVehicleUser Hub, FollowCamera Camera, CityControls Controls, StatusDisplay Status)
{
    const float FullHealth = 100, FullStamina = 100;

    /// <summary>
    /// Offset in metres from the chest joint to the hub's Back mount: a quarter up, and behind the
    /// body because z is negative. Upgrade pickups take that same mount as their follow target.
    /// </summary>
    static readonly Vector3 ShoulderBlades = new(0, 0.25f, -0.12f);

    /// <summary>
    /// Rates are weighed against the full bars of 100. Sprinting at 12 a second empties the stamina
    /// in about 8.3 seconds, and 25 a second refills it in 4.
    /// </summary>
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
        var player = scene.Add(new SceneObject("Player", start) { Tag = Tags.Player, Layer = Layers.Player });
        var figure = PersonModel.Dress(player, Looks.Player).Figure;
        player.Add(new FadesBeforeTheLens(figure.Owner.Get<MeshView>()));
        PersonModel.MakeSolid(player);
        // The Body has to be on the player by now, so this stays below the calls that dress it and
        // make it solid.
        player.Get<Body>().Continuous = true;
        var walker = player.Add(new Walker(new Vitals(FullHealth, FullStamina), Tuning));

        var view = scene.Add("Follow camera", new Camera { Near = 0.2f }).Owner;
        var camera = view.Add(new FollowCamera(player, CameraStates.Create()));
        var dragStick = scene.AddCanvas("Look", CanvasOrder.Backdrop).Element("Drag stick", Spot.Full).Add(new CameraDragStick());
        var controls = new CityControls();
        scene.Add(controls.Root);

        // Jump and sprint are passed as lambdas, so each call looks up the button's state at that
        // moment instead of keeping the value from building time.
        player.With(
            new WalkerInput
            {
                Walker = walker,
                Camera = camera,
                DragStick = dragStick,
                JumpHeld = () => controls.Walking.Jump.pressing,
                SprintHeld = () => controls.Walking.Sprint.pressing,
            },
            new HeadTracking(figure, HumanSkeleton.Head, HumanSkeleton.Chest, view),
            NewSounds(),
            new GroundCheck { groundMask = LayerSet.Default.Without(Layers.Player, Layers.Cash) },
            new v_car_camera_control());

        var hub = player.Add(NewHub(walker, controls, figure.Mount("Back", HumanSkeleton.Chest, ShoulderBlades)));
        controls.Wire(hub);
        PlayerEffects.AddTo(hub, figure, view);
        // The status display gets the walker's own Vitals object, not a copy of its numbers, and
        // shares the canvas on the controls' root.
        return new PlayerRig(hub, camera, controls, StatusScreen.AddTo(scene, walker.Vitals, controls.Root.Get<Canvas>()));
    }

    static WalkerSounds NewSounds() =>
        new() { Steps = Sounds.Footsteps, Jump = Sounds.Jump, Land = Sounds.Land, Hurt = Sounds.Hurt, Death = Sounds.Death };

    static vVehicleUser NewHub(Walker walker, CityControls controls, SceneObject back) => new()
    {
        charCtrl = walker,
        Back = back,
        gasButton = controls.Gas,
        brakeButton = controls.Brake,
        leftButton = controls.Left,
        rightButton = controls.Right,
        forwardButton = controls.Forward,
        backwardButton = controls.Backward,
        handbrakeButton = controls.Handbrake,
        boostButton = controls.Nitro,
        interactButton = controls.Interact,
        exitVehicleButton = controls.Leave,
        switchLightsButton = controls.Lights,
        lockCameraButton = controls.CameraLock,
        flyUpButton = controls.FlyUp,
        unWearItemButton = controls.TakeOff,
        carUITemplate = VehicleDisplay.Template,
        zevivovorGoldAiReplacement = CarTemplates.ZevivovorGold,
        zevivovorRedAiReplacement = CarTemplates.ZevivovorRed,
        morvaneKvtPurpleBlueAiReplacement = CarTemplates.MorvanePurpleBlue,
        morvaneKvtPurpleAiReplacement = CarTemplates.MorvanePurple,
        DoorSystem = { openCarDoor = Sounds.DoorOpen, closeCarDoor = Sounds.DoorClose, doorMixer = Mixing.Effects },
    };
}
