using Core;

namespace Lumo.Game.Vehicles;

/// <summary>The switch of a vehicle's lights: one press of the named or the on-screen button switches them once.</summary>
/// <param name="setBeams">Switches the light sources, at once.</param>
/// <param name="setLamps">Switches the look of the lamps, which follows a moment later.</param>
public sealed class LightsSwitch(Component vehicle, Action<bool> setBeams, Action<bool> setLamps)
{
    const float LampDelay = 0.1f;

    public bool IsOn { get; private set; }

    public void Poll(ControllerSetup button)
    {
        if (button.WentDown() || MobileInputButtons.SwitchLightsButton is { clicking: true })
        {
            IsOn = !IsOn;
            setBeams(IsOn);
            vehicle.After(LampDelay, () => setLamps(IsOn));
        }
    }

    public void TurnOff()
    {
        IsOn = false;
        setBeams(false);
        setLamps(false);
    }
}
