/// <summary>A button that the rules poll by the name that it has here: a gamepad's, or one that a few keys share.</summary>
public enum ControllerSetup
{
    LB,
    RB,
    LT,
    RT,
    X,
    Y,
    B,
    A,
    RightStickClick,
    LeftStickClick,
    Start,
    Back,
    Submit,

    /// <summary>Getting in and talking: the gamepad's A, and E.</summary>
    Interact,
}

public static class ControllerButtons
{
    static readonly string[] Names = Enum.GetNames<ControllerSetup>();

    public static string ButtonName(this ControllerSetup button) => Names[(int)button];

    public static bool IsHeld(this ControllerSetup button) => NamedInput.IsHeld(button.ButtonName());

    public static bool WentDown(this ControllerSetup button) => NamedInput.WentDown(button.ButtonName());
}
