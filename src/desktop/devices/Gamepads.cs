/*
 * Turns SDL's gamepad events into game input without saying which pad they came from, so several
 * pads drive the same keys and axes. Translate follows changes as they arrive and opens each pad
 * when it is added, since SDL reports the buttons and sticks of open pads only. StillHeld instead
 * reads the present state when the window regains focus. Both send stick and trigger values
 * through Axis.
 */
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Opens gamepads as they come and closes them as they go. All of them act as one.</summary>
sealed unsafe class Gamepads : IDisposable
{
    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            // A failure is only logged, and the game goes on without gamepads.
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
        }
    }

    public InputEvent? Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                return null;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                // The release is for everything, as nothing here records which pad held what.
                return InputEvent.ReleaseAll;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when KeyCodes.Of(happened.gbutton.Button) is var key and not Key.None:
                return happened.gbutton.down ? InputEvent.Press(key) : InputEvent.Release(key);
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A short reaches -32768, which over 32767 falls just below -1, hence the limit.
                return Axis(happened.gaxis.Axis, Math.Max(-1, happened.gaxis.value / (float)short.MaxValue));
            default:
                return null;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>The buttons and sticks of every open gamepad as they are now, for the window's return.</summary>
    public List<InputEvent> StillHeld()
    {
        var found = new List<InputEvent>();
        using var ids = SDL_GetGamepads();
        var pads = new List<nint>();
        for (var i = 0; ids is not null && i < ids.Count; i++)
        {
            // Kept as nint because a pointer type cannot be a type argument of List.
            pads.Add((nint)SDL_GetGamepadFromID(ids[i]));
        }

        // Without a pad, MaxBy below would throw on an empty sequence of ints.
        if (pads.Count == 0)
        {
            return found;
        }

        foreach (var button in Enum.GetValues<SDL_GamepadButton>())
        {
            if (KeyCodes.Of(button) is var key and not Key.None && pads.Any(pad => SDL_GetGamepadButton((SDL_Gamepad*)pad, button)))
            {
                found.Add(InputEvent.StillHeld(key));
            }
        }

        foreach (var axis in Enum.GetValues<SDL_GamepadAxis>())
        {
            // The pad pushed furthest wins: of 8000 and -20000 it takes -20000, about -0.61. The
            // cast to int matters, since Math.Abs throws on the lowest short.
            var value = pads.Select(pad => (int)SDL_GetGamepadAxis((SDL_Gamepad*)pad, axis)).MaxBy(Math.Abs);
            if (value != 0 && Axis(axis, Math.Max(-1, value / (float)short.MaxValue)) is { } moved)
            {
                found.Add(moved);
            }
        }

        return found;
    }

    /// <summary>
    /// SDL's stick values grow downwards, so both Y axes are negated to make up positive.
    /// </summary>
    static InputEvent? Axis(SDL_GamepadAxis axis, float value) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => InputEvent.Axis(PadAxis.LeftX, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => InputEvent.Axis(PadAxis.LeftY, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => InputEvent.Axis(PadAxis.RightX, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => InputEvent.Axis(PadAxis.RightY, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => InputEvent.Axis(PadAxis.LeftTrigger, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => InputEvent.Axis(PadAxis.RightTrigger, value),
        _ => null,
    };
}
