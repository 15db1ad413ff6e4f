/*
 * Drains SDL's event queue and passes on what the game can use as input. Pump first brings the
 * cursor lock and text entry in line with what the game wants, then offers each event to Translate
 * and, if that yields nothing, to the gamepads. HeldKeys records which keys are down: it is
 * emptied when focus goes and refilled from the window system when focus returns. Positions reach
 * the game in pixels measured from the bottom left, so SDL's vertical axis is turned over.
 */
using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Turns the system's event queue into the game's input. A queue, unlike polling, loses no quick click.</summary>
sealed unsafe class Devices : IDisposable
{
    readonly SdlWindow window;
    readonly Gamepads gamepads = new();

    readonly HeldKeys heldKeys = new();
    /// <summary>
    /// SDL's finger ids to the game's own numbers. An entry lasts from a finger's first event until
    /// it lifts or is cancelled, and the next touch gets a fresh number, since nextFinger only
    /// rises.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int nextFinger;
    /// <summary>
    /// The lock last handed to SDL, so that its mouse mode is set only on a change.
    /// </summary>
    bool cursorLocked;

    public Devices(SdlWindow window)
    {
        this.window = window;
        // With these two hints off, a tap does not also arrive as a mouse click, nor a click as a
        // finger, which would count one action twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Lets the click that brings the window into focus reach the game as a click too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    Vector2 PixelSize => new(window.PixelSize.Width, window.PixelSize.Height);

    /// <summary>Hands the game all that has happened since the last call.</summary>
    public void Pump(Runtime game)
    {
        FollowTheGame();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // The gamepads must see whatever Translate leaves, even when no input comes of it,
            // because that is where pads are opened.
            if ((Translate(happened) ?? gamepads.Translate(happened)) is { } input)
            {
                game.Send(input);
            }

            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
            {
                // Held keys are sent before Announce reports the focus, and go through the same
                // Send as ordinary input.
                ResumeHeld(game);
            }

            Announce(happened.Type);
        }
    }

    public void Dispose() => gamepads.Dispose();

    static void Announce(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.ReportFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>A key going down or up, as our input; none for a key that is not ours.</summary>
    internal static InputEvent? Switch(Key key, bool down) =>
        key == Key.None ? null : down ? InputEvent.Press(key) : InputEvent.Release(key);

    void FollowTheGame()
    {
        if (cursorLocked != Mouse.IsLocked)
        {
            cursorLocked = Mouse.IsLocked;
            SDL_SetWindowRelativeMouseMode(window.Handle, cursorLocked);
        }

        // Text input is on for fields alone: it lets an input method swallow the keys, and may raise an on-screen keyboard.
        if (TextField.IsTyping && !SDL_TextInputActive(window.Handle))
        {
            SDL_StartTextInput(window.Handle);
        }
        else if (!TextField.IsTyping && SDL_TextInputActive(window.Handle))
        {
            SDL_StopTextInput(window.Handle);
        }
    }

    InputEvent? Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                return Keyboard(happened.key);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                return InputEvent.Typed(happened.text.GetText() ?? "");
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                return MouseMotion(happened.motion);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                return Switch(KeyCodes.Of(happened.button.Button), happened.button.down);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                return InputEvent.Wheel(happened.wheel.y);
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                return Finger(happened.tfinger, down: true);
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                return Finger(happened.tfinger, down: false);
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                return Finger(happened.tfinger, down: false, cancelled: true);
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Forgotten together with the release sent to the game. A key left in the record
                // would be taken for one already held, and Resume would not send it again.
                heldKeys.Forget();
                return InputEvent.ReleaseAll;
            default:
                return null;
        }
    }

    /// <summary>Whatever is still held as the window comes back acts as held, though the system tells of none of it.</summary>
    void ResumeHeld(Runtime game)
    {
        // KeyboardQuery finds keys only under X, so elsewhere just the gamepads add anything here.
        foreach (var input in heldKeys.Resume(KeyboardQuery.Down(window.Handle)).Concat(gamepads.StillHeld()))
        {
            game.Send(input);
        }
    }

    InputEvent? Keyboard(in SDL_KeyboardEvent stroke)
    {
        var key = KeyCodes.Of(stroke.scancode);
        if (stroke.repeat)
        {
            // A repeat does not alter which keys are down, so it bypasses heldKeys.
            return key == Key.None ? null : InputEvent.Repeat(key);
        }

        // The answer depends on the other codes for the same key: with both shifts down, letting
        // go of one gives a press of Shift, not a release.
        return heldKeys.Change(stroke.scancode, stroke.down);
    }

    InputEvent MouseMotion(in SDL_MouseMotionEvent motion)
    {
        // SDL gives motion in window units, which density turns into pixels. At density 2 in a
        // window 1080 pixels high, (100, 40) becomes (200, 1000), and a move of 3 downwards
        // becomes -6.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        var position = new Vector2(motion.x * density, PixelSize.Y - motion.y * density);
        return InputEvent.MouseMoved(position, new Vector2(motion.xrel, -motion.yrel) * density);
    }

    InputEvent? Finger(in SDL_TouchFingerEvent touch, bool down, bool cancelled = false)
    {
        // A trackpad's fingers are not on the picture; it moves the mouse instead.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return null;
        }

        if (!fingers.TryGetValue(touch.fingerID, out var id))
        {
            fingers[touch.fingerID] = id = nextFinger++;
        }

        if (!down)
        {
            // Removed only after id has been read, so the lift carries the same number as the
            // touch it ends.
            fingers.Remove(touch.fingerID);
        }

        // Touches come as fractions of the window from its top left: y of 0.25 in a height of 1080
        // gives 810.
        var position = new Vector2(touch.x, 1 - touch.y) * PixelSize;
        return cancelled ? InputEvent.FingerCancelled(id, position) : InputEvent.Finger(id, position, down);
    }
}
