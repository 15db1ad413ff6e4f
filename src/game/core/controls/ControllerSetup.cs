/// <summary>A gamepad button, polled by the name that it has here. The input configuration says which keys answer to it.</summary>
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
}

public static class ControllerButtons
{
    static readonly string[] Names = Enum.GetNames<ControllerSetup>();

    public static string ButtonName(this ControllerSetup button) => Names[(int)button];

    public static bool IsHeld(this ControllerSetup button) => NamedInput.IsHeld(button.ButtonName());

    public static bool WentDown(this ControllerSetup button) => NamedInput.WentDown(button.ButtonName());
}
