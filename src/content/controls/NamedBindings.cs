namespace Lumo.Content.Controls;

/// <summary>The keys, buttons and sticks behind the names that the rules poll.</summary>
public static class NamedBindings
{
    const float AxisPerPixel = 0.1f;
    const float AxisPerNotch = 0.1f;

    static readonly AxisBinding Sideways =
        new() { Negative = [Key.A, Key.Left], Positive = [Key.D, Key.Right], Stick = PadAxis.LeftX };
    static readonly AxisBinding Forwards =
        new() { Negative = [Key.S, Key.Down], Positive = [Key.W, Key.Up], Stick = PadAxis.LeftY };

    public static InputMap Map() => new()
    {
        Buttons =
        {
            ["A"] = [Key.PadA],
            ["B"] = [Key.PadB],
            ["X"] = [Key.PadX],
            ["Y"] = [Key.PadY],
            ["LB"] = [Key.PadLeftBumper],
            ["RB"] = [Key.PadRightBumper],
            ["LT"] = [Key.PadLeftTrigger],
            ["RT"] = [Key.PadRightTrigger],
            ["LeftStickClick"] = [Key.PadLeftStickClick],
            ["RightStickClick"] = [Key.PadRightStickClick],
            ["Start"] = [Key.PadStart, Key.F],
            ["Back"] = [Key.PadBack],
            ["Submit"] = [Key.Enter],
        },
        ButtonsWhile =
        {
            // On the keyboard E gets in and talks, and so it is no brake, rotor or throttle once the player rides or flies.
            ["A"] = new(IsOnFoot, Key.E),
        },
        Axes =
        {
            ["Horizontal"] = Sideways,
            ["Vertical"] = Forwards,
            [LeftStick.Sideways] = Sideways,
            [LeftStick.Forwards] = Forwards,
            ["RightAnalogHorizontal"] = new() { Stick = PadAxis.RightX },
            ["RightAnalogVertical"] = new() { Stick = PadAxis.RightY },
            ["Mouse X"] = new() { Motion = () => PointerMovement().X * AxisPerPixel },
            ["Mouse Y"] = new() { Motion = () => PointerMovement().Y * AxisPerPixel },
            ["Mouse ScrollWheel"] = new() { Motion = () => Mouse.Wheel * AxisPerNotch },
        },
    };

    /// <summary>Also where there is no player, as in the garage.</summary>
    static bool IsOnFoot() => World.Find<vVehicleUser>() is not { OnFoot: false };

    static Vector2 PointerMovement() => Touch.All is [.., { Id: not Touch.MouseId } finger] ? finger.Movement : Mouse.Movement;
}
