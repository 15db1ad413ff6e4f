/*
 * Names the device last used; Keyboard is 0, hence the default.
 */
namespace Lumo.Engine.Input;

public enum InputDevice
{
    Keyboard,
    Gamepad,
    Touch,
}
