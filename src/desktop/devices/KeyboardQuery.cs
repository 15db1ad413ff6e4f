using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>
/// Asks the window system which of our keys are down now. Its events tell only of changes: a key held all along while the window
/// was away is told of again only if it happens to repeat, which it stops doing once another key is pressed. It is asked only
/// under X; elsewhere no key is found.
/// </summary>
static unsafe partial class KeyboardQuery
{
    const string X = "libX11.so.6";

    static readonly SDL_Scancode[] Ours =
        [.. Enum.GetValues<SDL_Scancode>().Distinct().Where(code => KeyCodes.Of(code) != Key.None)];

    public static List<SDL_Scancode> Down(SDL_Window* window)
    {
        var found = new List<SDL_Scancode>();
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
        {
            return found;
        }

        // One bit for each of the 256 key codes.
        var keys = stackalloc byte[32];
        XQueryKeymap(display, keys);
        foreach (var code in Ours)
        {
            var keyCode = Symbol(code) is var symbol and not 0 ? XKeysymToKeycode(display, symbol) : 0;
            if (keyCode != 0 && (keys[keyCode / 8] & (1 << (keyCode % 8))) != 0)
            {
                found.Add(code);
            }
        }

        return found;
    }

    /// <summary>A key that types a character has that character's code for its symbol, in the layout in use.</summary>
    static uint Symbol(SDL_Scancode code)
    {
        var typed = (uint)SDL_GetKeyFromScancode(code, SDL_Keymod.SDL_KMOD_NONE, false);
        return typed is >= 0x20 and < 0x7F ? typed : Untyped(code);
    }

    /// <summary>The symbols under X of the keys that type no character.</summary>
    static uint Untyped(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_UP => 0xFF52,
        SDL_SCANCODE_DOWN => 0xFF54,
        SDL_SCANCODE_LEFT => 0xFF51,
        SDL_SCANCODE_RIGHT => 0xFF53,
        SDL_SCANCODE_RETURN => 0xFF0D,
        SDL_SCANCODE_KP_ENTER => 0xFF8D,
        SDL_SCANCODE_ESCAPE => 0xFF1B,
        SDL_SCANCODE_TAB => 0xFF09,
        SDL_SCANCODE_BACKSPACE => 0xFF08,
        SDL_SCANCODE_DELETE => 0xFFFF,
        SDL_SCANCODE_HOME => 0xFF50,
        SDL_SCANCODE_END => 0xFF57,
        SDL_SCANCODE_LSHIFT => 0xFFE1,
        SDL_SCANCODE_RSHIFT => 0xFFE2,
        SDL_SCANCODE_LCTRL => 0xFFE3,
        SDL_SCANCODE_RCTRL => 0xFFE4,
        SDL_SCANCODE_F11 => 0xFFC8,
        SDL_SCANCODE_F12 => 0xFFC9,
        _ => 0,
    };

    [LibraryImport(X)]
    private static partial int XQueryKeymap(nint display, byte* keys);

    [LibraryImport(X)]
    private static partial byte XKeysymToKeycode(nint display, nuint symbol);
}
