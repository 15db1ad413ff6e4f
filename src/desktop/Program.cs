using System.Runtime.InteropServices;
using Lumo.Content;
using Lumo.Content.Scenes;

namespace Lumo.Desktop;

static class Program
{
    const int Success = 0, NoDisplay = 1, BadArguments = 2, Crashed = 3, FolderInUse = 4;

    static int Main(string[] arguments)
    {
        var asked = CommandLine.Parse(arguments, GameScenes.Catalog);
        if (asked.Mistake is { } mistake)
        {
            Console.Error.WriteLine(mistake);
            return BadArguments;
        }

        if (asked.WantsHelp || asked.WantsVersion)
        {
            Console.WriteLine(asked.WantsHelp ? CommandLine.Usage : $"{GameSetup.Title} {App.Version}");
            return Success;
        }

        try
        {
            return Play(asked);
        }
        catch (DisplayException fault)
        {
            Console.Error.WriteLine(fault.Message.ReplaceLineEndings(" "));
            return NoDisplay;
        }
        catch (FolderInUseException fault)
        {
            Console.Error.WriteLine(
                $"{GameSetup.Title} is already running on {fault.Folder}: close it, or start this one with another --data-dir."
                    .ReplaceLineEndings(" "));
            return FolderInUse;
        }
    }

    static int Play(CommandLine asked)
    {
        // Before the window, so that a second copy says so at once; the runtime takes the folder for good.
        FolderLock.Check(asked.DataFolder);
        Preparations.BeforeTheWindow();
        using var window = new GameWindow();
        using var game = new Runtime(GameSetup.Options(asked.DataFolder) with
        {
            Seed = Random.Shared.Next(),
            Host = new DesktopHost(),
            AfterScenesLeft = ProcessMemory.ClearManagedScraps,
            LogListener = (level, text) => Print(level, text, asked.Verbose),
        });
        using var devices = new Devices(window.Native);
        using var interrupt = QuitOn(PosixSignal.SIGINT, game);
        using var termination = QuitOn(PosixSignal.SIGTERM, game);
        using var loop = new GameLoop(game, window, devices);
        try
        {
            window.ReportSize();
            game.Open(asked.Scene);
            loop.Run();
            return Success;
        }
        catch (Exception fault) when (fault is not DisplayException)
        {
            // Left uncaught, it would end the process with nothing in the log and nothing stored on the way out.
            Log.Error(fault.ToString());
            return Crashed;
        }
    }

    /// <summary>Leaves as closing the window does, so that what is stored on the way out is not lost.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime game) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is let through, in case the game hangs.
        context.Cancel = !game.QuitRequested;
        game.QuitRequested = true;
    });

    static void Print(LogLevel level, string text, bool verbose)
    {
        if (level != LogLevel.Debug)
        {
            Console.Error.WriteLine($"{level}: {text}");
        }
        else if (verbose)
        {
            Console.WriteLine(text);
        }
    }
}
