using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The system's window with its OpenGL 3.3 context.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    const int SmallestWidth = 960, SmallestHeight = 540;

    readonly SDL_GLContextState* context;

    /// <param name="fits">Whether to make it smaller, in the same shape, where the display has less room.</param>
    public SdlWindow(string title, int width, int height, bool fits)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure("There is no display to open a window on");
        }

        // With no display SDL falls back on drivers that draw to nowhere, which would leave an invisible game running.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw new DisplayException("There is no display to open a window on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw Failure("This display does not offer OpenGL 3.3");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        if (fits)
        {
            FitToDisplay(width, height, default);
        }

        SDL_ShowWindow(Handle);

        // The desktop's frame is known only once the window shows.
        int top, left, bottom, right;
        if (fits && SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) && top + left + bottom + right > 0)
        {
            FitToDisplay(width, height, new WindowFrame(top, left, bottom, right));
        }

        WaitForDisplay(true);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Whether presenting waits for the display's next refresh.</summary>
    public void WaitForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Sizes and places the window so that all of it, with its frame, lies on the display it is on.</summary>
    void FitToDisplay(int width, int height, WindowFrame frame)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &area))
        {
            return;
        }

        var fit = WindowPlacement.Within(
            (area.x, area.y, area.w, area.h), frame, (width, height), (SmallestWidth, SmallestHeight));
        SDL_SetWindowMinimumSize(Handle, fit.SmallestWidth, fit.SmallestHeight);
        SDL_SetWindowSize(Handle, fit.Width, fit.Height);
        SDL_SetWindowPosition(Handle, fit.X, fit.Y);
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    static DisplayException Failure(string what) => new($"{what} ({SDL_GetError()}).");
}
