/*
 * Times starts, drawn and undrawn tours of the city and what they allocate, and prints a name and
 * a value on each line. Run takes the start times before it opens a window of its own, then joins
 * a pilot to a TimedScreen, through which Measure or MeasureCrowd plays. Both begin with a
 * FirstVisit. The helpers that play a tour each open the city anew through OpenCity, warm up or
 * take off unmeasured, and only then measure.
 */
using System.Diagnostics;
using System.Globalization;
using Core;
using Lumo.Content;
using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>Measures the budgets and prints them. What lies behind the figures goes to the error stream.</summary>
sealed class BenchCommand(Pilot pilot, TimedScreen screen)
{
    /// <summary>The sound driver that takes the mix as a device would, and plays nothing.</summary>
    public const string SilentSpeakers = "dummy";

    const int Starts = 5, UndrawnRounds = 3, WarmUpFrames = 600, TourFrames = 3900;

    /// <summary>Measures every budget, or with <paramref name="crowdOnly"/> only the frames that are not drawn.</summary>
    public static int Run(bool crowdOnly = false)
    {
        // With crowdOnly the array stays empty, which only MeasureCrowd can bear: Measure takes a
        // percentile and a maximum of it, and both throw on an empty array.
        double[] starts = crowdOnly ? [] : [.. Enumerable.Range(0, Starts).Select(_ => ShippedStart.Milliseconds())];

        Preparations.BeforeTheWindow();
        using var window = new GameWindow();
        // A frame that waited for the display would show the refresh rate in its time instead of
        // the work.
        window.Native.WaitForDisplay(false);
        using var speakers = Speakers.Open(SilentSpeakers);
        var screen = new TimedScreen(window);
        // Declared last and so disposed first: the game quits while the speakers and the window
        // still exist.
        using var pilot = new Pilot(screen);
        var bench = new BenchCommand(pilot, screen);
        if (crowdOnly)
        {
            bench.MeasureCrowd();
        }
        else
        {
            bench.Measure(starts);
        }

        return 0;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. At most two
    /// decimals are printed: 3.14159 gives 3.14, and 2 gives 2.
    /// </summary>
    static void Print(string name, double value, TextWriter? to = null) =>
        (to ?? Console.Out).WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    static void Note(string name, double value) => Print(name, value, Console.Error);

    static void Note(string tour, Drawings drawings)
    {
        Note($"{tour}_vs_floor", drawings.OverFloor);
        Note($"{tour}_ms", drawings.Times.Average());
        Note($"{tour}_calls", drawings.Most.Calls);
        Note($"{tour}_triangles", drawings.Most.Triangles);
    }

    static void Note(string name, UndrawnTour tour)
    {
        Note($"{name}_vehicles", tour.Vehicles);
        Note($"{name}_pedestrians", tour.Pedestrians);
        Note($"{name}_metres", tour.Metres);
    }

    static void Note(string name, Allocation bytes)
    {
        Note($"{name}_bytes", bytes.PerFrame);
        Note($"{name}_game_thread_bytes", bytes.GameThread);
    }

    /// <summary>
    /// Rounds the rank down and does not interpolate: of 5 starts a share of 0.5 picks index 2, the
    /// median, and of 3900 frames 0.99 picks index 3860. The array must not be empty, and keeps its
    /// own order.
    /// </summary>
    static double Percentile(double[] values, double share) => values.Order().ElementAt((int)((values.Length - 1) * share));

    /// <summary>
    /// Must run once the city is open, as OpenCity runs it, because PostProcessing is looked up in
    /// the world; if none is found, only the quality changes.
    /// </summary>
    static void LowerSettings()
    {
        Display.Quality = 0;
        World.Find<PostProcessing>()?.Owner.Active = false;
    }

    /// <summary>
    /// The tours are all played before the first Print, so one that throws leaves no budget
    /// printed.
    /// </summary>
    void Measure(double[] starts)
    {
        var visit = new FirstVisit(pilot, screen);
        visit.Play();
        var (drive, flight) = (DrawnDrive(), DrawnFlight());
        var (lowDrive, lowFlight) = (DrawnDrive(LowerSettings), DrawnFlight(LowerSettings));
        var passes = Breakdown();
        var (driveBytes, flightBytes) = (DriveBytes(), FlightBytes());
        var (usual, crowded) = QuickestUndrawn();
        using var process = Process.GetCurrentProcess();

        // The worse of the drive and the flight counts for each budget that has both.
        Print("draw_low_vs_floor", Math.Max(lowDrive.OverFloor, lowFlight.OverFloor));
        Print("draw_default_vs_floor", Math.Max(drive.OverFloor, flight.OverFloor));
        Print("draw_calls", Math.Max(drive.Most.Calls, flight.Most.Calls));
        PrintUndrawn(usual, crowded);
        Print("alloc_bytes_per_frame", Math.Max(driveBytes.PerFrame, flightBytes.PerFrame));
        Print("start_ms", Percentile(starts, 0.5));
        Print("city_load_ms", visit.CityLoad);
        // This is the highest that the process has reached so far, so it takes in the visit and
        // all the tours above. Dividing by 1024 twice turns bytes into binary megabytes.
        Print("peak_rss_mb", process.PeakWorkingSet64 / 1024.0 / 1024);

        Note("floor_ms", drive.Floors.Average());
        Note("drive", drive);
        Note("flight", flight);
        Note("low_drive", lowDrive);
        Note("low_flight", lowFlight);
        foreach (var pass in Enum.GetValues<Pass>())
        {
            Note($"pass_{pass.ToString().ToLowerInvariant()}_ms", passes.MeanOf(pass));
        }

        Note("drive_alloc", driveBytes);
        Note("flight_alloc", flightBytes);
        NoteUndrawn(usual, crowded);
        Note("slowest_start_ms", starts.Max());
        visit.Stalls.ForEach(stall => Note($"stall_{stall.Step}_ms", stall.Stall));
        // Joins the visit's own list so that the loop below prints it like the other steps.
        visit.Footprints.Add(("end", Footprint.Now()));
        foreach (var (step, held) in visit.Footprints)
        {
            Note($"rss_{step}_mb", held.Resident);
            Note($"rss_{step}_anon_mb", held.Anonymous);
            Note($"rss_{step}_file_mb", held.Files);
            Note($"rss_{step}_peak_mb", held.Highest);
        }
    }

    void MeasureCrowd()
    {
        // The visit's figures go unused here, but the undrawn rounds follow it just as they do in
        // Measure.
        new FirstVisit(pilot, screen).Play();
        var (usual, crowded) = QuickestUndrawn();
        PrintUndrawn(usual, crowded);
        NoteUndrawn(usual, crowded);
    }

    static void PrintUndrawn(UndrawnTour usual, UndrawnTour crowded)
    {
        Print("frame_mean_ms", usual.Times.Average());
        Print("frame_p99_ms", Percentile(usual.Times, 0.99));
        // A ratio of means, so the machine's speed largely cancels out: 10 ms against 4 ms gives
        // 2.5.
        Print("crowd_x4_vs_x1", crowded.Times.Average() / usual.Times.Average());
    }

    static void NoteUndrawn(UndrawnTour usual, UndrawnTour crowded)
    {
        Note("x1", usual);
        Note("x4", crowded);
    }

    /// <summary>Every round plays the same frames, so what differs is the machine's other work: the quickest has least of it.</summary>
    (UndrawnTour Usual, UndrawnTour Crowded) QuickestUndrawn()
    {
        // Three rounds of two tours make six, each of 4500 frames with its warm-up. ToArray is
        // needed because the query is lazy: without it, both selections below would play all the
        // rounds again.
        var rounds = Enumerable.Range(0, UndrawnRounds)
            .Select(_ => (Usual: Undrawn(crowd: 1), Crowded: Undrawn(crowd: 4))).ToArray();
        // Each crowd's quickest tour is chosen by itself, so the two may come from different
        // rounds.
        return (rounds.Select(round => round.Usual).MinBy(tour => tour.Times.Average())!,
            rounds.Select(round => round.Crowded).MinBy(tour => tour.Times.Average())!);
    }

    Drawings DrawnDrive(Action? adjust = null)
    {
        var tour = new CityTour(OpenCity(adjust));
        // This sample is thrown away; the same tour then drives on, so the measured stretch starts
        // where the warm-up ended.
        screen.Sample(() => tour.Drive(WarmUpFrames));
        return screen.Sample(() => tour.Drive(TourFrames));
    }

    Drawings DrawnFlight(Action? adjust = null)
    {
        var flight = new CityFlight(OpenCity(adjust));
        screen.Sample(flight.TakeOff);
        return screen.Sample(flight.Fly);
    }

    /// <summary>The drive again, with a first start's settings, timed pass by pass.</summary>
    PassClock Breakdown()
    {
        var clock = screen.Passes;
        var tour = new CityTour(OpenCity());
        screen.Sample(() => tour.Drive(WarmUpFrames));
        // Started only now, so that the warm-up stays out of the means for each pass.
        clock.Start();
        screen.Sample(() => tour.Drive(TourFrames));
        clock.Stop();
        return clock;
    }

    Allocation DriveBytes()
    {
        var tour = new CityTour(OpenCity());
        screen.DrawUnseen(() => tour.Drive(WarmUpFrames));
        // Allocation.Of divides by the frames that the clock advanced during the call, so the
        // warm-up has to stay outside it.
        return Allocation.Of(() => screen.DrawUnseen(() => tour.Drive(TourFrames)));
    }

    Allocation FlightBytes()
    {
        var flight = new CityFlight(OpenCity());
        screen.DrawUnseen(flight.TakeOff);
        return Allocation.Of(() => screen.DrawUnseen(flight.Fly));
    }

    UndrawnTour Undrawn(int crowd)
    {
        var tour = new CityTour(OpenCity(() => CityTour.Crowd(crowd)));
        tour.Drive(WarmUpFrames);
        var times = new double[TourFrames];
        var (vehicles, pedestrians) = (0.0, 0.0);
        foreach (ref var time in times.AsSpan())
        {
            // The time is taken before the vehicles and pedestrians are counted, so the counting
            // costs the frame nothing. Being a ref, the loop variable writes straight into the
            // array.
            var start = Stopwatch.GetTimestamp();
            tour.Drive(frames: 1);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            vehicles += CityTour.Vehicles;
            pedestrians += CityTour.Pedestrians;
        }

        return new(times, vehicles / TourFrames, pedestrians / TourFrames, tour.MetresDriven);
    }

    /// <summary>
    /// Start quits the game that was running and plays one frame of the new one, and Frames adds
    /// the second. The adjustment comes last, when the city's objects exist and before any tour has
    /// begun.
    /// </summary>
    Pilot OpenCity(Action? adjust = null)
    {
        // The window lets go of the scene before in the first two frames that it draws, here as in play.
        screen.Show(() => pilot.Start(SceneNames.City).Frames());
        adjust?.Invoke();
        return pilot;
    }

    /// <summary>Each frame's milliseconds, and how many were about on average.</summary>
    sealed record UndrawnTour(double[] Times, double Vehicles, double Pedestrians, float Metres);
}
