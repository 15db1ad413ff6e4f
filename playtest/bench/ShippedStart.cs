/*
 * Launches the game's executable as a child process with a sandboxed data folder and reads its
 * verbose output until the line that announces the first picture, so the time covers process start
 * as well as loading.
 */
using System.Diagnostics;
using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>Starts the game's own executable, as a new player, and times it until its title is on the screen.</summary>
static class ShippedStart
{
    public static double Milliseconds()
    {
        using var machine = new Sandbox();
        var executable = Path.Combine(AppContext.BaseDirectory, typeof(GameWindow).Assembly.GetName().Name!);
        var command = new ProcessStartInfo(executable, ["--verbose", "--data-dir", machine.DataFolder])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = BenchCommand.SilentSpeakers },
        };

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        string? line;
        do
        {
            // ReadLine gives null once the output closes, so a game that dies early raises an
            // error instead of looping for ever.
            line = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it drew.");
        }
        while (line != GameLoop.FirstPicture);

        watch.Stop();
        game.Kill();
        game.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
