namespace Core;

/// <summary>The on-screen controls that vehicles read. A slot keeps its button, even a destroyed one, until refilled.</summary>
public static class MobileInputButtons
{
    public static ControlButton? GasButton;
    public static ControlButton? BrakeButton;
    public static ControlButton? LeftButton;
    public static ControlButton? RightButton;
    public static ControlButton? HandbrakeButton;
    public static ControlButton? BoostButton;
    public static ControlButton? InteractButton;
    public static ControlButton? ExitVehicleButton;
    public static ControlButton? SwitchLightsButton;
    public static ControlButton? LockCameraButton;
    public static ControlButton? BackwardButton;
    public static ControlButton? ForwardButton;
    public static ControlButton? FlyUpInput;

    static MobileInputButtons() => ProcessState.OnReset(() =>
    {
        GasButton = BrakeButton = LeftButton = RightButton = HandbrakeButton = BoostButton = InteractButton = null;
        ExitVehicleButton = SwitchLightsButton = LockCameraButton = BackwardButton = ForwardButton = FlyUpInput = null;
    });

    /// <summary>0 for a button that is missing or whose own object is switched off, whatever its parents are.</summary>
    public static float GetButtonInputValue(ControlButton? button) => button.Exists() && button.Owner.Active ? button.Input : 0;
}
