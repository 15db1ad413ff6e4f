using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Turns the system's event queue into the game's input. A queue, unlike polling, loses no quick click.</summary>
public sealed unsafe class Devices : IDisposable
{
    readonly SDL_Window* window;
    readonly Gamepads gamepads = new();

    // Several keys can stand for one of ours (the two shifts), which is held while any of them is.
    readonly HashSet<SDL_Scancode> heldCodes = [];
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int nextFinger;
    bool cursorLocked;

    public Devices(SDL_Window* window)
    {
        this.window = window;
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Hands the game all that has happened since the last call.</summary>
    public void Pump(Runtime game)
    {
        FollowTheGame();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if ((Translate(happened) ?? gamepads.Translate(happened)) is { } input)
            {
                game.Send(input);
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
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                App.ReportPause(type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
        }
    }

    static InputEvent? Switch(Key key, bool down) => key == Key.None ? null : down ? InputEvent.Press(key) : InputEvent.Release(key);

    void FollowTheGame()
    {
        if (cursorLocked != Mouse.IsLocked)
        {
            cursorLocked = Mouse.IsLocked;
            SDL_SetWindowRelativeMouseMode(window, cursorLocked);
        }

        // Text input stays off while the keys steer, or an input method would swallow them.
        if (InputHold.IsActive != SDL_TextInputActive(window))
        {
            _ = InputHold.IsActive ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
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
                var movement = new Vector2(happened.motion.xrel, -happened.motion.yrel) * SDL_GetWindowPixelDensity(window);
                return InputEvent.MouseMoved(ToPixels(new Vector2(happened.motion.x, happened.motion.y) / Size(inPixels: false)), movement);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                return Switch(KeyCodes.Of(happened.button.Button), happened.button.down);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                return InputEvent.Wheel(happened.wheel.y);
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                return Finger(happened.tfinger, down: true);
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                return Finger(happened.tfinger, down: false);
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                heldCodes.Clear();
                return InputEvent.ReleaseAll;
            default:
                return null;
        }
    }

    InputEvent? Keyboard(in SDL_KeyboardEvent stroke)
    {
        var key = KeyCodes.Of(stroke.scancode);
        if (stroke.repeat)
        {
            return key == Key.None ? null : InputEvent.Repeat(key);
        }

        _ = stroke.down ? heldCodes.Add(stroke.scancode) : heldCodes.Remove(stroke.scancode);
        return Switch(key, heldCodes.Any(code => KeyCodes.Of(code) == key));
    }

    InputEvent? Finger(in SDL_TouchFingerEvent touch, bool down)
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
            fingers.Remove(touch.fingerID);
        }

        return InputEvent.Finger(id, ToPixels(new Vector2(touch.x, touch.y)), down);
    }

    /// <param name="share">Of the window, from its top left.</param>
    Vector2 ToPixels(Vector2 share) => new Vector2(share.X, 1 - share.Y) * Size(inPixels: true);

    Vector2 Size(bool inPixels)
    {
        int width, height;
        _ = inPixels ? SDL_GetWindowSizeInPixels(window, &width, &height) : SDL_GetWindowSize(window, &width, &height);
        return Vector2.Max(new Vector2(width, height), Vector2.One);
    }
}
