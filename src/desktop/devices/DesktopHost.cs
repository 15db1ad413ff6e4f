using SDL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The system's clipboard, browser and message box.</summary>
sealed unsafe class DesktopHost(SdlWindow window, string title) : IHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void ShowNotice(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, window.Handle);
}
