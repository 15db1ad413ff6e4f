/*
 * Lays out the on-screen buttons on one canvas, in a group for walking and a group for vehicles,
 * and exposes them for other code to read. The constructor places them and sets what is hidden at
 * first. Wire has to follow: it binds the keys and gives the hub the lists by which buttons and
 * icons come and go with each kind of vehicle. The conditions on the keys ask the hub for its
 * current vehicle, so they need no rebinding when it changes.
 */
namespace Lumo.Content.Screens;

/// <summary>The city's on-screen controls for walking, driving and flying, with the keys that press them.</summary>
public sealed class CityControls
{
    /// <summary>
    /// Sides of the square buttons; the positions in the constructor are chosen to fit them, so a
    /// change of size may make neighbours overlap.
    /// </summary>
    const float Large = 92, Medium = 72, Small = 58, Tiny = 44;

    /// <summary>Per second: slower than a pedal's, so that a tap on a key is a nudge.</summary>
    const float SteeringRise = 6;

    readonly SceneObject onFoot, inVehicle;

    public CityControls()
    {
        onFoot = Root.Element("On foot", Spot.Full);
        Interact = onFoot.HoldButton("Interact", Icons.Enter, AtRight(90, 205, Medium));
        Interact.cantClickWarn = Caption(Interact.Owner, "No driver's seat: talk to it");
        Board = onFoot.HoldButton("Board", Icons.Boat, AtRight(90, 205, Medium)).Owner;
        Board.Active = false;
        FlyUp = onFoot.HoldButton("Fly up", Icons.Jetpack, AtRight(90, 90, Large));
        TakeOff = onFoot.IconButton("Take off", Icons.Close, AtRight(195, 160, Small));

        inVehicle = Root.Element("In a vehicle", Spot.Full);
        // Positions are those of the buttons' middles. Left covers 26 to 106 across, Forward and
        // Backward 107 to 169, and Right 170 to 250, so the four sit side by side with a gap of 1.
        Left = inVehicle.HoldButton("Left", Icons.Left, AtLeft(66, 100, Medium + 8));
        Right = inVehicle.HoldButton("Right", Icons.Right, AtLeft(210, 100, Medium + 8));
        Forward = inVehicle.HoldButton("Forward", Icons.Up, AtLeft(138, 146, Small + 4));
        Backward = inVehicle.HoldButton("Backward", Icons.Down, AtLeft(138, 56, Small + 4));
        Gas = inVehicle.HoldButton("Gas", Icons.Gas, AtRight(78, 84, Large));
        Brake = inVehicle.HoldButton("Brake", Icons.Brake, AtRight(176, 64, Medium));
        Nitro = inVehicle.HoldButton("Nitro", Icons.Nitro, AtRight(158, 154, Small));
        Handbrake = inVehicle.HoldButton("Handbrake", Icons.Handbrake, AtRight(256, 57, Small));
        Leave = inVehicle.HoldButton("Leave", Icons.Exit, AtRight(62, 184, Small));
        Lights = inVehicle.HoldButton("Lights", Icons.Lights, AtRight(322, 50, Tiny));
        CameraLock = inVehicle.HoldButton("Camera lock", Icons.Lock, AtRight(378, 50, Tiny));
        Lights.Owner.Get<Button>().ClickSound = CameraLock.Owner.Get<Button>().ClickSound = Sounds.Click;
        Left.sensitivity = Right.sensitivity = SteeringRise;
        Walking = new WalkingControls(Root);
        // The state for a player on foot without a jetpack and with nothing to interact with. From
        // here on other code shows these as they are needed.
        Switching.SetActive([inVehicle, Interact.Owner, Interact.cantClickWarn, FlyUp.Owner, TakeOff.Owner], false);
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which hangs both groups from this
    /// canvas.
    /// </summary>
    public SceneObject Root { get; } = Widgets.NewCanvas("Controls", CanvasOrder.Controls);

    public WalkingControls Walking { get; }

    public ControlButton Gas { get; }

    public ControlButton Brake { get; }

    public ControlButton Left { get; }

    public ControlButton Right { get; }

    public ControlButton Forward { get; }

    public ControlButton Backward { get; }

    public ControlButton Handbrake { get; }

    public ControlButton Nitro { get; }

    public ControlButton Interact { get; }

    public ControlButton Leave { get; }

    public ControlButton Lights { get; }

    public ControlButton CameraLock { get; }

    /// <summary>Takes the interact button's place in front of the boat.</summary>
    public SceneObject Board { get; }

    public ControlButton FlyUp { get; }

    /// <summary>Takes the jetpack off.</summary>
    public Button TakeOff { get; }

    /// <summary>Binds the keys, and tells the hub what to show and hide for each vehicle.</summary>
    public void Wire(vVehicleUser hub)
    {
        BindKeys(hub);
        Walking.Wire(hub);

        // The two pedals stay in the air, under other icons.
        var (gasIcon, climbIcon) = SecondIcon(Gas, Icons.Climb);
        // Brake gets two holders besides its own icon: one for descending and one for the air
        // brake.
        var (brakeIcon, descendIcon) = SecondIcon(Brake, Icons.Descend);
        var (_, airBrakeIcon) = SecondIcon(Brake, Icons.Brake);
        SceneObject[] inTheAir = [Forward.Owner, Backward.Owner, climbIcon, descendIcon];
        // Hidden once here, so that the pedals begin with only their own icons, as a car needs
        // them.
        Switching.SetActive([.. inTheAir, airBrakeIcon], false);

        // The lists work in pairs: what is needless inside a kind of vehicle is hidden there, and
        // what is needless outside it is hidden elsewhere. The gas icon and the climb icon stand
        // in opposite helicopter lists, so one gives way to the other on the same pedal.
        hub.inCarNeedlessObjects = [onFoot, Walking.Root];
        hub.outOfCarNeedlessObjects = [inVehicle];
        hub.inHelicopterNeedlessObjects = [Nitro.Owner, Handbrake.Owner, gasIcon, brakeIcon];
        hub.outOfHelicopterNeedlessObjects = inTheAir;
        // This names the picture inside the descend holder, not the holder, because the holder is
        // already in the helicopter's list. Each list thus switches objects of its own, and
        // neither undoes the other's work.
        hub.inGliderNeedlessObjects = [Gas.Owner, Lights.Owner, descendIcon.Children[0]];
        hub.outOfGliderNeedlessObjects = [airBrakeIcon];
        hub.flyWithJetpackNeedObjects = [FlyUp.Owner, TakeOff.Owner];
    }

    static Spot AtLeft(float x, float y, float size) => Spot.Around(Anchor.BottomLeft, x, y, size, size);

    /// <summary>
    /// Takes x as a distance inwards from the right edge and negates it, so both helpers are called
    /// with positive numbers.
    /// </summary>
    static Spot AtRight(float x, float y, float size) => Spot.Around(Anchor.BottomRight, -x, y, size, size);

    static SceneObject Caption(SceneObject button, string text)
    {
        // The caption's middle lies 112 left of the button's left edge. Half its width is 102, so
        // it ends 10 short of the button.
        var caption = button.Box("Warning", Spot.Around(Anchor.Left, -112, 0, 204, 30), Theme.Panel, Image.Round).Owner;
        caption.Text(text, Spot.Inset(10, 0, 10, 0), TextStyle.Small with { Color = Theme.Text, Wrap = false });
        return caption;
    }

    /// <summary>The button's own icon, and a holder with another one of the same size in it.</summary>
    static (SceneObject Own, SceneObject Other) SecondIcon(ControlButton button, Icon icon)
    {
        // The picture sits in a holder so that the icon can be switched without touching the
        // button. A quarter of the button's width is left free on each side: a pedal of 92 gets
        // 23, and a picture of 46.
        var holder = button.Owner.Element("Other icon", Spot.Full);
        holder.Picture(icon, Spot.Inset(button.Rect.Size.X / 4), Theme.Text);
        // The button's own icon is taken to be its first child. Holders are added after it, so a
        // second call for the same button still returns the same icon.
        return (button.Owner.Children[0], holder);
    }

    void BindKeys(vVehicleUser hub)
    {
        // While a vehicle answers none of its controls, as at a race's start line, none of their keys shows.
        bool Answers() => hub.Vehicle is not VehicleControl { IsOperated: false };
        // A negated pattern also holds for null. With no vehicle, Answers and InTheAir are
        // therefore true and InCar is false, so InTheAir alone does not show that the player is in
        // a vehicle.
        bool InCar() => hub.Vehicle is { Kind: RideKind.Car } && Answers();
        bool InTheAir() => hub.Vehicle is not { Kind: RideKind.Car } && Answers();
        bool Outside() => !hub.InVehicle;

        Interact.Keys(new Shortcut(Key.E, Key.PadA));
        // Sends the button name that the hub's own system uses for entering a vehicle, so that
        // boarding goes the same way as getting into one.
        Board.Get<ControlButton>()
            .Keys(new Shortcut(Key.E, Key.PadA) { Sends = hub.CarControllingSystem.EnterVehicle.ButtonName() });
        FlyUp.Keys(new Shortcut(Key.Space, Key.PadB, Key.PadRightTrigger) { When = Outside });
        // F and the pad's start button also belong to Leave. This binding asks for a player
        // outside a vehicle, and that one for a hub that answers an exit.
        TakeOff.Keys(new Shortcut(Key.F, Key.PadStart) { When = Outside });
        TakeOff.Owner.Get<KeyBinding>().RestsOnHold = true;

        Left.Keys(new Shortcut(Key.A, Key.Left, Key.StickLeft) { When = Answers });
        Right.Keys(new Shortcut(Key.D, Key.Right, Key.StickRight) { When = Answers });
        Forward.Keys(new Shortcut(Key.W, Key.Up, Key.StickUp) { When = Answers });
        Backward.Keys(new Shortcut(Key.S, Key.Down, Key.StickDown) { When = Answers });
        // InCar and InTheAir cannot both be true, so at most one of the two shortcuts holds at a
        // time. In a car W presses the gas; in the air Space does, which leaves W to Forward.
        Gas.Keys(
            new Shortcut(Key.W, Key.Up, Key.PadRightTrigger) { When = InCar },
            new Shortcut(Key.Space, Key.PadRightTrigger) { When = InTheAir });
        Brake.Keys(
            new Shortcut(Key.S, Key.Down, Key.PadLeftTrigger) { When = InCar },
            new Shortcut(Key.Shift, Key.PadLeftTrigger) { When = InTheAir });
        Nitro.Keys(new Shortcut(Key.Shift, Key.PadY) { When = Answers });
        Handbrake.Keys(new Shortcut(Key.Space, Key.PadB) { When = Answers });
        // Asks the hub whether it answers an exit, a separate question from whether the vehicle
        // answers its controls.
        Leave.Keys(new Shortcut(Key.F, Key.PadStart) { When = () => hub.AnswersExit });
        Lights.Keys(new Shortcut(Key.L, Key.PadBack) { When = Answers });
        // The only button of the vehicle group whose key has no condition of its own.
        CameraLock.Keys(new Shortcut(Key.Tab, Key.PadRightStickClick));
    }
}
