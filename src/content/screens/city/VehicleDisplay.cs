/*
 * Describes, as a template, the display for cars, boats and aircraft, together with the panel of
 * the paint booth. Build creates the objects and hands the parts that change to v_vehicle_UI,
 * which holds them from then on; the helpers below it each make one piece and return the image or
 * object that has to be driven. The ticks and the speed arc take their angles from
 * v_car_speedometer, so they stay in line with the needle. Nitro, rotor and helm share one place
 * to the right of the dial.
 */
namespace Lumo.Content.Screens;

/// <summary>The display that all vehicles share: a dial between two gauges, and the booth's panel.</summary>
public static class VehicleDisplay
{
    const float DialSize = 132, GaugeWidth = 124, GaugeHeight = 40, Bottom = 6;
    const int Ticks = 10;

    static readonly Color NitroColor = Color.Hex(0xFF5CD6);

    public static Template Template { get; } = new("Vehicle display", Build);

    static void Build(SceneObject root)
    {
        root.Add(new Canvas { Order = CanvasOrder.Display });
        var fade = root.Box("Fade", Spot.Full, Color.Black);
        // Disabled rather than transparent: left enabled, this black box would fill the whole
        // screen from the start.
        fade.Enabled = false;

        var gauges = root.Element("Gauges", Spot.Full);
        var dial = Dial(gauges, out var arc);
        var fuel = Gauge(gauges, "Fuel", Icons.Fuel, side: -1, Theme.Money);
        var nitro = Gauge(gauges, "Nitro gauge", Icons.Nitro, side: 1, NitroColor);
        // Lies exactly where the nitro gauge and the helm do, so at most one of the three can be
        // shown without overlap.
        var rotor = Gauge(gauges, "Rotor", Icons.Helicopter, side: 1, Theme.Good);
        var helm = Helm(gauges);

        var speed = Speed(dial);

        var booth = root.Element("Booth", Spot.At(Anchor.Right, -2 * Theme.Margin, 0, ColorPickerPanel.Width, 436));
        booth.Add(new Modal());
        var apply = booth.Button("Apply", Spot.BottomBand(68, Theme.ButtonHeight), ButtonStyle.Primary, Icons.Check);
        var cancel = booth.Button("Cancel", Spot.BottomBand(0, Theme.ButtonHeight), icon: Icons.Close);

        // The initialiser also builds: Needle, HelmBar and the colour picker add their objects as
        // their lines are evaluated, in the order written. Moving lines about therefore changes
        // the order of the children.
        var display = root.Add(new v_vehicle_UI
        {
            Gauges = gauges,
            Speedometer_Gauge = Needle(dial),
            SpeedCaption = dial.Text("", Spot.Around(Anchor.Centre, 0, -18, 84, 16), TextStyle.Caption),
            playerName = dial.Text(
                "", Spot.Around(Anchor.Centre, 0, -39, 84, 18), TextStyle.Strong with { Size = 14, Color = Theme.Accent }),
            Mph_text = speed,
            Mph_FillImage = arc,
            Fuel_BackImage = fuel.Back,
            Fuel_FillImage = fuel.Fill,
            Nitro_BackImage = nitro.Back,
            Nitro_FillImage = nitro.Fill,
            Rotor_BackImage = rotor.Back,
            Rotor_FillImage = rotor.Fill,
            boatStuff = helm,
            BoatSteerL = HelmBar(helm, Icons.Left, -28, 9),
            BoatSteerR = HelmBar(helm, Icons.Right, 28, 9),
            BoatReverse = HelmBar(helm, Icons.Down, -28, -9),
            BoatGas = HelmBar(helm, Icons.Up, 28, -9),
            BoothPanel = booth,
            UIColorPicker = ColorPickerPanel.AddTo(booth, Spot.TopBand(0, ColorPickerPanel.Height)),
            applyButton = apply,
            ApplyPaintText = apply.Label,
            cancelButton = cancel,
            ExitPaintText = cancel.Label,
            FadeInOut = fade,
            SpeedColor = Theme.Text,
            FuelColor = Theme.Money,
            LowFuelColor = Theme.Danger,
        });

        // The boat hears no clicks: for it the two buttons stand in for the named ones.
        Shortcut ForTheBoat(ControllerSetup named) =>
            new() { Sends = named.ButtonName(), When = () => display.Holder is v_boat_control };
        // Each button gets a general shortcut and one that applies while a boat holds the display.
        // The holder is looked up whenever the condition is asked, so it follows a change of
        // vehicle.
        apply.Keys(Shortcut.Confirm, ForTheBoat(ControllerSetup.A));
        cancel.Keys(Shortcut.Cancel, ForTheBoat(ControllerSetup.B));
    }

    /// <summary>
    /// Two arcs of the same shape lie on each other: the dim track stays whole, and the bright one
    /// on top is passed out to be filled with the speed.
    /// </summary>
    static SceneObject Dial(SceneObject parent, out Image arc)
    {
        var dial = Backing(parent, "Dial", Spot.At(Anchor.Bottom, 0, Bottom, DialSize, DialSize)).Owner;
        Arc(dial, Theme.Track);
        arc = Arc(dial, Theme.Accent);
        return dial;
    }

    /// <summary>The rules write no figure at a standstill, so a dim nought lies under theirs.</summary>
    static Label Speed(SceneObject dial)
    {
        // One spot and size serve both labels, so the nought stands where the figure will appear.
        // It gives way to any text that isn't empty.
        var (spot, style) = (Spot.Around(Anchor.Centre, 0, 7, 70, 42), TextStyle.Title with { Size = 34 });
        var speed = dial.Text("", spot, style);
        dial.Add(new ShownWhile(dial.Text("0", spot, style with { Color = Theme.MutedText }).Owner, () => speed.Text == ""));
        return speed;
    }

    /// <summary>
    /// Clear inside with a coloured border, so the round image is a ring. The fill runs the
    /// opposite way to the needle's angles and starts a quarter turn off, hence 90 - MinAngle. With
    /// a minimum of 210 and a maximum of -30 it would start at -120 and sweep 240.
    /// </summary>
    static Image Arc(SceneObject dial, Color color) => dial.Element("Arc", Spot.Inset(7)).Add(new Image
    {
        Color = Color.Clear,
        Radius = Image.Round,
        Border = 6,
        BorderColor = color,
        FillKind = FillKind.Radial,
        FillStart = 90 - v_car_speedometer.MinAngle,
        FillSweep = v_car_speedometer.MinAngle - v_car_speedometer.MaxAngle,
    });

    /// <summary>
    /// Returns the whole face, not the needle, because the backlight belongs to the face.
    /// </summary>
    static SceneObject Needle(SceneObject dial)
    {
        var face = dial.Box("Speedometer", Spot.Full, Color.White).Owner;
        // A first backlight, so that the face is not a plain white box. White as the box's colour
        // leaves the sprite's own colours alone.
        face.Get<Image>().Sprite = DialFaces.Of(VehicleName.Zevivovor);
        // Counting to Ticks inclusive gives 11 strokes around 10 gaps, with one at each end of the
        // scale.
        for (var tick = 0; tick <= Ticks; tick++)
        {
            // Even ticks are 6 long and odd ones 3, and all end at radius 50.
            var arm = Arm(face, "Tick", Theme.MutedText, from: tick % 2 == 0 ? 44 : 47, to: 50, thickness: 1.5f);
            // Without the cast, whole-number division would give 0 for each tick but the last.
            // Tick 5 gives 0.5, halfway between the two angles.
            arm.LocalAngles =
                new Vector3(0, 0, Maths.Mix(v_car_speedometer.MinAngle, v_car_speedometer.MaxAngle, tick / (float)Ticks));
        }

        // Starts at radius 38, clear of the speed figure, which reaches 35 to either side, and
        // ends at 63, just inside the dial's 66.
        Arm(face, "Needle", Theme.Danger, from: 38, to: 63, thickness: 4).Add(new v_car_speedometer());
        return face;
    }

    /// <summary>A stroke along a radius of the dial; turning the object that is returned swings it round.</summary>
    static SceneObject Arm(SceneObject face, string name, Color color, float from, float to, float thickness)
    {
        // The pivot has no size and sits at the centre, so the stroke's offset from it is a true
        // radius.
        var pivot = face.Element(name, Spot.Centred(0, 0));
        pivot.Box("Stroke", Spot.At(Anchor.Left, from, 0, to - from, thickness), color, Image.Round);
        return pivot;
    }

    /// <summary>
    /// Side is -1 for the left of the dial and 1 for the right. The bar starts at 41 because the
    /// icon takes up 13 to 33.
    /// </summary>
    static (Image Back, Image Fill) Gauge(SceneObject parent, string name, Icon icon, int side, Color color)
    {
        var back = Backing(parent, name, BesideDial(side));
        back.Owner.Picture(icon, Spot.At(Anchor.Left, 13, 0, 20, 20), color);
        return (back, back.Owner.Bar("Level", Spot.Inset(41, 16, 16, 16), color));
    }

    /// <summary>The boat answers only to named buttons, so its buttons are here and not among the city's controls.</summary>
    static SceneObject Helm(SceneObject parent)
    {
        var helm = Backing(parent, "Helm", BesideDial(side: 1)).Owner;
        // A positive x from the right edge lies outside the helm: this button spans 10 to 62
        // beyond it, and the next 70 to 114.
        helm.IconButton("Leave the boat", Icons.Exit, Spot.Around(Anchor.Right, 36, 6, 52, 52))
            .Keys(new Shortcut(Key.F, Key.PadStart) { Sends = ControllerSetup.Start.ButtonName() });
        helm.IconButton("Lock the camera", Icons.Lock, Spot.Around(Anchor.Right, 92, 6, 44, 44))
            .Keys(new Shortcut(Key.Tab, Key.PadRightStickClick) { Sends = ControllerSetup.RightStickClick.ButtonName() });
        return helm;
    }

    /// <summary>
    /// Drawn in by a tenth, x = 28 becomes 25.2, so two bars 46 wide leave a gap of 4.4 between
    /// them.
    /// </summary>
    static Image HelmBar(SceneObject helm, Icon icon, float x, float y)
    {
        var slot = helm.Element("Helm gauge", Spot.Around(Anchor.Centre, x * 0.9f, y * 0.9f, 46, 12));
        slot.Picture(icon, Spot.At(Anchor.Left, 0, 0, 12, 12), Theme.MutedText);
        return slot.Bar("Level", Spot.Inset(14, 3, 0, 3));
    }

    /// <summary>
    /// The centre lies 66 + 62 + 2 = 130 from the dial's, which leaves a gap of 2 between the
    /// edges.
    /// </summary>
    static Spot BesideDial(int side) =>
        Spot.At(Anchor.Bottom, side * (DialSize / 2 + GaugeWidth / 2 + 2), Bottom + 10, GaugeWidth, GaugeHeight);

    static Image Backing(SceneObject parent, string name, Spot spot)
    {
        var back = parent.Box(name, spot, Theme.Panel.WithAlpha(0.72f), Image.Round).Outlined(1, Theme.Outline);
        return back;
    }
}
