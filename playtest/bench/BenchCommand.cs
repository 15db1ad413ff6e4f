using System.Diagnostics;
using System.Globalization;
using Core;
using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>
/// Measures the budgets on a tour of the city and prints them. What lies behind the ratios goes to the error stream.
/// </summary>
sealed class BenchCommand(Pilot pilot, TimedScreen screen)
{
    const int WarmUpFrames = 600, TourFrames = 3900, FramesPerDrawing = 20;

    public static int Run()
    {
        using var window = GameWindow.OpenWithArt();
        window.Native.WaitForDisplay(false);
        var screen = new TimedScreen(window);
        using var pilot = new Pilot(screen);
        new BenchCommand(pilot, screen).Measure();
        return 0;
    }

    static void Print(string name, double value, TextWriter? to = null) =>
        (to ?? Console.Out).WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    void Measure()
    {
        using var process = Process.GetCurrentProcess();
        screen.OwesFrame = true;
        pilot.Start();
        var start = DateTime.Now - process.StartTime;
        screen.OwesFrame = false;

        pilot.Quit();
        var loading = Stopwatch.StartNew();
        pilot.Start(SceneNames.City);
        loading.Stop();

        var standard = Tour(drawing: true);
        var low = Tour(drawing: true, LowerSettings);
        var normal = Tour(drawing: false);
        var crowded = Tour(drawing: false, () => CityTour.Crowd(4));

        Print("draw_low_vs_floor", low.OverFloor);
        Print("draw_default_vs_floor", standard.OverFloor);
        Print("draw_calls", standard.MostDrawn.Calls);
        Print("frame_mean_ms", normal.Frames.Average());
        Print("frame_p99_ms", Samples.Percentile(normal.Frames, 0.99));
        Print("crowd_x4_vs_x1", crowded.Frames.Average() / normal.Frames.Average());
        Print("alloc_bytes_per_frame", standard.BytesPerFrame);
        Print("start_ms", start.TotalMilliseconds);
        Print("city_load_ms", loading.Elapsed.TotalMilliseconds);
        process.Refresh();
        Print("peak_rss_mb", process.PeakWorkingSet64 / 1024.0 / 1024);
        Print("floor_ms", standard.Floors.Average(), Console.Error);
        Print("draw_low_ms", low.Drawings.Average(), Console.Error);
        Print("draw_default_ms", standard.Drawings.Average(), Console.Error);
        Print("triangles", standard.MostDrawn.Triangles, Console.Error);
        Print("metres_driven", standard.Metres, Console.Error);
    }

    static void LowerSettings()
    {
        Display.Quality = 0;
        World.Find<PostProcessing>()?.Owner.Active = false;
    }

    /// <summary>Opens the city afresh, warms up and records one tour.</summary>
    Samples Tour(bool drawing, Action? adjust = null)
    {
        pilot.Start(SceneNames.City);
        adjust?.Invoke();
        var tour = new CityTour(pilot);
        Play(tour, WarmUpFrames, drawing);
        return Play(tour, TourFrames, drawing);
    }

    Samples Play(CityTour tour, int frames, bool drawing)
    {
        var samples = new Samples(frames);
        for (var frame = 0; frame < frames; frame++)
        {
            tour.Drive();
            screen.OwesFrame = drawing && frame % FramesPerDrawing == 0;
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            pilot.Frames();
            samples.Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            samples.Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (screen.OwesFrame)
            {
                samples.AddDrawing(screen);
            }
        }

        screen.OwesFrame = false;
        samples.Metres = tour.MetresDriven;
        return samples;
    }
}
