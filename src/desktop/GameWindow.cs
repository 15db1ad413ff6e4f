using Lumo.Content;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>The window, showing whichever runtime is running.</summary>
public sealed class GameWindow : IDisposable
{
    const int StartWidth = 1280, StartHeight = 720;

    readonly Gpu gpu;
    readonly Renderer renderer;
    readonly InterfacePass canvases;
    readonly RenderTarget photograph;
    readonly Func<int, SKBitmap> photographer;
    Scene? shownScene, reachedScene;
    bool isSceneFresh;
    int linkedBefore;

    /// <summary>
    /// Opens the game's window, in the middle of the display, smaller in the same shape where it has less room.
    /// </summary>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow()
        : this(StartWidth, StartHeight, fits: true)
    {
    }

    /// <summary>Opens a window of just this size in points, for pictures of that size.</summary>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
        : this(width, height, fits: false)
    {
    }

    GameWindow(int width, int height, bool fits)
    {
        ProcessMemory.ReturnLargeBlocks(whileMaking: true);
        Native = new SdlWindow(GameSetup.Title, width, height, fits);
        gpu = new Gpu(Native.Gl);
        renderer = new Renderer(gpu);
        canvases = new InterfacePass(gpu);
        photograph = new RenderTarget(gpu.Gl);
        photographer = Photograph;

        // Starting the renderer ran through much of its compiler, and little of that is needed for the first shaders.
        Task.Run(() => CodePages.Release());
    }

    /// <summary>What the last frame took.</summary>
    public DrawStatistics Drawn => gpu.Drawn;

    internal SdlWindow Native { get; }

    internal Gpu Gpu => gpu;

    internal Destination Surface => new(Framebuffer: 0, Native.PixelSize.Width, Native.PixelSize.Height);

    /// <summary>The window in pixels.</summary>
    public Vector2 Size => new(Native.PixelSize.Width, Native.PixelSize.Height);

    /// <summary>Tells the running game the window's size.</summary>
    public void ReportSize() => Display.Size = Size;

    /// <summary>Draws the frame, and writes the screenshots that it owes. Nothing shows until <see cref="Present"/>.</summary>
    public void Draw()
    {
        WindowPictures.WritePending(photographer);
        Draw(Surface);
    }

    /// <summary>Draws the frame into a PNG file.</summary>
    public void Save(string path, int scale = 1)
    {
        using var picture = Photograph(scale);
        WindowPictures.Write(path, picture);
    }

    public void Present()
    {
        Native.Present();
        gpu.Passes.Mark(Pass.Present);
    }

    public void Dispose() => Native.Dispose();

    /// <summary>The frame, <paramref name="scale"/> times as wide and high as the window.</summary>
    SKBitmap Photograph(int scale)
    {
        var (width, height) = Native.PixelSize;
        scale = Math.Min(scale, gpu.Gl.GetInteger(GetPName.MaxTextureSize) / Math.Max(width, height));
        photograph.Bind(width * scale, height * scale);
        do
        {
            Draw(photograph.Destination);
        }
        while (renderer.OwesStills);

        var picture = photograph.Read();
        photograph.Dispose();
        return picture;
    }

    void Draw(Destination output)
    {
        if (isSceneFresh)
        {
            gpu.Sweep();
            ProcessMemory.ClearScraps();
            ProcessMemory.ReturnLargeBlocks();
        }

        // A scene without a camera only leads to the next. What the last one left goes before that one is built on top of it.
        var scene = SceneFlow.Current;
        if (scene != reachedScene && Camera.Main is null && shownScene is not null)
        {
            gpu.KeepOnlyPermanent();
            ProcessMemory.ClearScraps();
        }

        reachedScene = scene;
        isSceneFresh = shownScene != scene && Camera.Main is not null;
        gpu.BeginFrame(newScene: isSceneFresh);

        // What building the scene left goes before the new one's shaders and meshes are made, not beneath them.
        if (isSceneFresh)
        {
            ProcessMemory.ClearManagedScraps();
            ProcessMemory.ReturnLargeBlocks(whileMaking: true);
        }

        // The first scene must not keep the window waiting for shaders that it may never need.
        var rehearses = isSceneFresh && shownScene is not null;

        renderer.Draw(output, rehearses);
        if (rehearses)
        {
            ProcessMemory.ClearNativeScraps();
        }

        canvases.Draw(output);
        gpu.Passes.Mark(Pass.Interface);

        // A map or a quality first seen makes shaders in the middle of play, and leaves what a new scene's would.
        if (ShaderProgram.Linked != linkedBefore && !rehearses && !isSceneFresh)
        {
            ProcessMemory.ClearNativeScrapsSoon();
        }

        linkedBefore = ShaderProgram.Linked;
        shownScene = isSceneFresh ? SceneFlow.Current : shownScene;
    }
}
