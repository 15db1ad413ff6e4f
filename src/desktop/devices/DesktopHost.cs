/*
 * Serves the game's clipboard and links through SDL, reading an empty string where SDL gives no
 * text.
 */
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The system's clipboard and browser.</summary>
sealed class DesktopHost : IHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
