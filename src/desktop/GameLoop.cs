using System.Diagnostics;
using Lumo.Content;

namespace Lumo.Desktop;

/// <summary>Runs the game at 60 frames a second of real time. A slow machine skips drawing, not frames.</summary>
sealed class GameLoop(Runtime game, GameWindow window, Devices devices) : IDisposable
{
    public const string FirstPicture = "Drew the first frame.";

    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    readonly FramePacer pacer = new();
    Speakers? speakers;
    bool drawingIsDue, hasDrawn;

    public void Run()
    {
        var draw = DrawIfDue;
        var before = Stopwatch.GetTimestamp();
        while (!game.QuitRequested)
        {
            devices.Pump(game);
            if (window.Native.IsMinimised)
            {
                WaitUntilRestored();
                before = Stopwatch.GetTimestamp();
            }

            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(before, now));
            before = now;
            if (frames == 0)
            {
                SDL.SDL3.SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
                continue;
            }

            window.ReportSize();
            var drawsLast = pacer.EarnsDrawing(frames, Display.FrameRateLimit);
            for (var left = frames; left > 0 && !game.QuitRequested; left--)
            {
                drawingIsDue = drawsLast && left == 1;
                game.Frame(draw);
                if (Keys.WentDown(Key.F11))
                {
                    window.Native.ToggleFullScreen();
                }
            }
        }
    }

    public void Dispose() => speakers?.Dispose();

    void DrawIfDue()
    {
        // Each step of a scene's building takes several frames' time, and its progress is to be seen.
        if (drawingIsDue || !WindowPictures.Pending.IsEmpty || SceneFlow.Loading is not null)
        {
            window.Draw();
            window.Present();
            if (!hasDrawn)
            {
                FinishStarting();
            }
        }
    }

    /// <summary>Does what the first picture need not wait for.</summary>
    void FinishStarting()
    {
        hasDrawn = true;
        Log.Debug(FirstPicture);
        speakers = Speakers.Open();
        Preparations.AfterTheFirstPicture(withSound: speakers is not null);
    }

    void WaitUntilRestored()
    {
        speakers?.Pause();
        App.ReportPause(true);

        // One more frame takes to the disk whatever was stored on hearing of the pause.
        game.Frame();
        while (window.Native.IsMinimised && !game.QuitRequested)
        {
            Thread.Sleep(MinimisedNap);
            devices.Pump(game);
        }

        if (!game.QuitRequested)
        {
            App.ReportPause(false);
            speakers?.Resume();
        }
    }
}
