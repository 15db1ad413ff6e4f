namespace Lumo.Engine.Input;

/// <summary>Anything that is up or down: a key by its place on the keyboard, a mouse button, a gamepad button or a pushed stick.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Shift, Control,
    F11, F12,
    MouseLeft, MouseRight, MouseMiddle,
    PadA, PadB, PadX, PadY, PadStart, PadBack,
    PadLeftBumper, PadRightBumper, PadLeftStickClick, PadRightStickClick,
    PadUp, PadDown, PadLeft, PadRight,

    // These follow from the gamepad's axes: down from about half way.
    PadLeftTrigger, PadRightTrigger,
    StickUp, StickDown, StickLeft, StickRight,
}

/// <summary>Sticks run from -1 to 1 with up positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

public enum InputDevice
{
    Keyboard,
    Gamepad,
    Touch,
}
