namespace Lumo.Content.Screens;

/// <summary>The city's on-screen controls for getting into vehicles, driving and flying, with the keys that press them.</summary>
public sealed class CityControls
{
    const float Large = 92, Medium = 72, Small = 58, Tiny = 44;

    /// <summary>Per second: slower than a pedal's, so that a tap on a key is a nudge.</summary>
    const float SteeringRise = 6;

    readonly SceneObject onFoot, inVehicle;

    public CityControls()
    {
        onFoot = Root.Element("On foot", Spot.Full);
        interactButton = onFoot.HoldButton("Interact", Icons.Enter, Right(90, 205, Medium));
        interactButton.cantClickWarn = Caption(interactButton.Owner, "No driver's seat: talk to it");
        BoardButton = onFoot.HoldButton("Board", Icons.Boat, Right(90, 205, Medium)).Owner;
        BoardButton.Active = false;
        flyUpButton = onFoot.HoldButton("Fly up", Icons.Jetpack, Right(90, 90, Large));
        unWearItemButton = onFoot.IconButton("Take off", Icons.Close, Right(195, 160, Small));

        inVehicle = Root.Element("In a vehicle", Spot.Full);
        leftButton = inVehicle.HoldButton("Left", Icons.Left, Left(66, 100, Medium + 8));
        rightButton = inVehicle.HoldButton("Right", Icons.Right, Left(210, 100, Medium + 8));
        forwardButton = inVehicle.HoldButton("Forward", Icons.Up, Left(138, 146, Small + 4));
        backwardButton = inVehicle.HoldButton("Backward", Icons.Down, Left(138, 56, Small + 4));
        gasButton = inVehicle.HoldButton("Gas", Icons.Gas, Right(78, 84, Large));
        brakeButton = inVehicle.HoldButton("Brake", Icons.Brake, Right(176, 64, Medium));
        boostButton = inVehicle.HoldButton("Nitro", Icons.Nitro, Right(158, 154, Small));
        handbrakeButton = inVehicle.HoldButton("Handbrake", Icons.Handbrake, Right(256, 57, Small));
        exitVehicleButton = inVehicle.HoldButton("Leave", Icons.Exit, Right(62, 184, Small));
        switchLightsButton = inVehicle.HoldButton("Lights", Icons.Lights, Right(322, 50, Tiny));
        lockCameraButton = inVehicle.HoldButton("Camera lock", Icons.Lock, Right(378, 50, Tiny));
        switchLightsButton.Owner.Get<Button>().ClickSound = lockCameraButton.Owner.Get<Button>().ClickSound = Sounds.Click;
        leftButton.sensitivity = rightButton.sensitivity = SteeringRise;
        Switching.SetActive(
            [inVehicle, interactButton.Owner, interactButton.cantClickWarn, flyUpButton.Owner, unWearItemButton.Owner], false);
    }

    public SceneObject Root { get; } = Widgets.NewCanvas("Controls", CanvasOrder.Controls);

    public ControlButton gasButton { get; }

    public ControlButton brakeButton { get; }

    public ControlButton leftButton { get; }

    public ControlButton rightButton { get; }

    public ControlButton forwardButton { get; }

    public ControlButton backwardButton { get; }

    public ControlButton handbrakeButton { get; }

    public ControlButton boostButton { get; }

    public ControlButton interactButton { get; }

    public ControlButton exitVehicleButton { get; }

    public ControlButton switchLightsButton { get; }

    public ControlButton lockCameraButton { get; }

    /// <summary>Takes the interact button's place in front of the boat.</summary>
    public SceneObject BoardButton { get; }

    public ControlButton flyUpButton { get; }

    public Button unWearItemButton { get; }

    /// <summary>Binds the keys, and adds the controls to what the hub shows and hides for each vehicle.</summary>
    public void Wire(vVehicleUser hub)
    {
        BindKeys(hub);

        // The two pedals stay in the air, under other icons.
        var (gasIcon, climbIcon) = SecondIcon(gasButton, Icons.Climb);
        var (brakeIcon, descendIcon) = SecondIcon(brakeButton, Icons.Descend);
        var (_, airBrakeIcon) = SecondIcon(brakeButton, Icons.Brake);
        SceneObject[] inTheAir = [forwardButton.Owner, backwardButton.Owner, climbIcon, descendIcon];
        Switching.SetActive([.. inTheAir, airBrakeIcon], false);

        hub.inCarNeedlessObjects = [.. hub.inCarNeedlessObjects, onFoot];
        hub.outOfCarNeedlessObjects = [.. hub.outOfCarNeedlessObjects, inVehicle];
        hub.inHelicopterNeedlessObjects =
            [.. hub.inHelicopterNeedlessObjects, boostButton.Owner, handbrakeButton.Owner, gasIcon, brakeIcon];
        hub.outOfHelicopterNeedlessObjects = [.. hub.outOfHelicopterNeedlessObjects, .. inTheAir];
        hub.inGliderNeedlessObjects =
            [.. hub.inGliderNeedlessObjects, gasButton.Owner, switchLightsButton.Owner, descendIcon.Children[0]];
        hub.outOfGliderNeedlessObjects = [.. hub.outOfGliderNeedlessObjects, airBrakeIcon];
        hub.flyWithJetpackNeedObjects = [.. hub.flyWithJetpackNeedObjects, flyUpButton.Owner, unWearItemButton.Owner];
    }

    static Spot Left(float x, float y, float size) => Spot.Around(Anchor.BottomLeft, x, y, size, size);

    static Spot Right(float x, float y, float size) => Spot.Around(Anchor.BottomRight, -x, y, size, size);

    static SceneObject Caption(SceneObject button, string text)
    {
        var caption = button.Box("Warning", Spot.Around(Anchor.Left, -112, 0, 204, 30), Theme.Panel, Image.Round).Owner;
        caption.Text(text, Spot.Inset(10, 0, 10, 0), TextStyle.Small with { Color = Theme.Text, Wrap = false });
        return caption;
    }

    /// <summary>The button's own icon, and a holder with another one of the same size in it.</summary>
    static (SceneObject Own, SceneObject Other) SecondIcon(ControlButton button, Icon icon)
    {
        var holder = button.Owner.Element("Other icon", Spot.Full);
        holder.Picture(icon, Spot.Inset(button.Rect.Size.X / 4), Theme.Text);
        return (button.Owner.Children[0], holder);
    }

    void BindKeys(vVehicleUser hub)
    {
        bool InCar() => hub.Vehicle is { Kind: RideKind.Car };
        bool InTheAir() => !InCar();
        bool Outside() => !hub.InVehicle;

        interactButton.Keys(new Shortcut(Key.E, Key.PadA));
        BoardButton.Get<ControlButton>()
            .Keys(new Shortcut(Key.E, Key.PadA) { Sends = hub.CarControllingSystem.EnterVehicle.ButtonName() });
        flyUpButton.Keys(new Shortcut(Key.Space, Key.PadB, Key.PadRightTrigger) { When = Outside });
        unWearItemButton.Keys(new Shortcut(Key.F, Key.PadStart) { When = Outside });
        unWearItemButton.Owner.Get<KeyBinding>().RestsOnHold = true;

        leftButton.Keys(new Shortcut(Key.A, Key.Left, Key.StickLeft));
        rightButton.Keys(new Shortcut(Key.D, Key.Right, Key.StickRight));
        forwardButton.Keys(new Shortcut(Key.W, Key.Up, Key.StickUp));
        backwardButton.Keys(new Shortcut(Key.S, Key.Down, Key.StickDown));
        gasButton.Keys(
            new Shortcut(Key.W, Key.Up, Key.PadRightTrigger) { When = InCar },
            new Shortcut(Key.Space, Key.PadRightTrigger) { When = InTheAir });
        brakeButton.Keys(
            new Shortcut(Key.S, Key.Down, Key.PadLeftTrigger) { When = InCar },
            new Shortcut(Key.Shift, Key.PadLeftTrigger) { When = InTheAir });
        boostButton.Keys(new Shortcut(Key.Shift, Key.PadY));
        handbrakeButton.Keys(new Shortcut(Key.Space, Key.PadB));
        exitVehicleButton.Keys(new Shortcut(Key.F, Key.PadStart));
        switchLightsButton.Keys(new Shortcut(Key.L, Key.PadBack));
        lockCameraButton.Keys(new Shortcut(Key.Tab, Key.PadRightStickClick));
    }
}
