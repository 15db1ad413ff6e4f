namespace Lumo.Engine.Input;

/// <summary>Anything that is up or down: a key by its place on the keyboard, a mouse or gamepad button, a pushed stick.</summary>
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
