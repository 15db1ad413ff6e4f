using Lumo.Content;
using Lumo.Content.City;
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
    string? shownScene;

    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow()
    {
        Native = new SdlWindow(GameSetup.Title, StartWidth, StartHeight);
        gpu = new Gpu(Native.Gl);
        renderer = new Renderer(gpu);
        canvases = new InterfacePass(gpu);
        photograph = new RenderTarget(gpu.Gl);
    }

    /// <summary>What the last frame took.</summary>
    public DrawStatistics Drawn => gpu.Drawn;

    internal SdlWindow Native { get; }

    internal Gpu Gpu => gpu;

    internal Destination Surface => new(Framebuffer: 0, Native.PixelSize.Width, Native.PixelSize.Height);

    /// <summary>Makes the first scene's art while the window opens, as each takes a good part of a second.</summary>
    public static GameWindow OpenWithArt()
    {
        var art = CityIsland.PrepareAsync();
        var window = new GameWindow();
        art.Wait();

        // Modelling leaves tens of megabytes of scraps, which would otherwise add to the first drawing's peak.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return window;
    }

    /// <summary>Tells the running game the window's size.</summary>
    public void ReportSize() => Display.Size = new Vector2(Native.PixelSize.Width, Native.PixelSize.Height);

    /// <summary>Draws the frame, and writes the screenshots that it owes. Nothing shows until <see cref="Present"/>.</summary>
    public void Draw()
    {
        foreach (var request in WindowPictures.Pending)
        {
            try
            {
                Save(request.Path, request.Scale);
            }
            catch (Exception fault) when (Disk.IsFault(fault))
            {
                Log.Warning($"The screenshot could not be saved: {fault.Message}");
            }
        }

        Draw(Surface);
    }

    /// <summary>Draws the frame into a PNG file, <paramref name="scale"/> times as wide and high as the window.</summary>
    public void Save(string path, int scale = 1)
    {
        var (width, height) = Native.PixelSize;
        scale = Math.Min(scale, gpu.Gl.GetInteger(GetPName.MaxTextureSize) / Math.Max(width, height));
        photograph.Bind(width * scale, height * scale);
        do
        {
            Draw(new Destination(photograph.Framebuffer, photograph.Width, photograph.Height));
        }
        while (renderer.OwesStills);

        using var picture = photograph.Read();
        photograph.Dispose();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Disk.Replace(path, png.AsSpan());
    }

    public void Present() => Native.Present();

    public void Dispose() => Native.Dispose();

    void Draw(Destination output)
    {
        gpu.BeginFrame(sceneChanged: shownScene != SceneFlow.CurrentName);
        shownScene = SceneFlow.CurrentName;
        renderer.Draw(output);
        canvases.Draw(output);
    }
}
