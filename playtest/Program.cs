/*
 * Picks a command from the arguments and returns its exit code. Main tries its patterns from top
 * to bottom, and their guards parse the numbers on the way, so a command that needs a number runs
 * only once it has one. What no pattern takes, such as an empty command line, ends in Refuse.
 */
namespace Lumo.Playtest;

static class Program
{
    const string Usage = """
        usage: playtest COMMAND
          play [JOURNEY...]          play journeys without a window
          shots [--size WxH] DIR [JOURNEY...]
                                     play them in a window, 1280x720 unless given, and write their views
          record WAV [JOURNEY...]    play them and write their sound
          film DIR                   film the menu's and the news' pictures, which belong in src/content/footage
          bench [crowd]              measure the budgets, or only the frames that are not drawn
          soak MINUTES [SEED]        play random input and check the invariants
          kill TIMES                 kill the game while it saves, and check each next start
          locate SCENE WIDGET...     click all but the last, and print its pixel from the top left
        """;

    /// <summary>
    /// A guard that fails lets the later patterns try. When the size can't be parsed, shots falls
    /// to its second pattern, whose guard turns away a folder that starts with two dashes, so the
    /// option is not taken for a folder. In the same way "soak 10 x" is refused, while "soak 10"
    /// draws a random seed.
    /// </summary>
    static int Main(string[] arguments) => arguments switch
    {
        ["shots", "--size", var size, var folder, .. var journeys]
            when ShotsCommand.TryParseSize(size, out var width, out var height) =>
            ShotsCommand.Run(folder, journeys, (width, height)),
        ["shots", var folder, .. var journeys] when !folder.StartsWith("--") => ShotsCommand.Run(folder, journeys),
        ["play", .. var journeys] => Journey.PlayAll(journeys, screen: null),
        ["record", var path, .. var journeys] => RecordCommand.Run(path, journeys),
        ["film", var folder] => FilmCommand.Run(folder),
        ["bench"] => BenchCommand.Run(),
        ["bench", "crowd"] => BenchCommand.Run(crowdOnly: true),
        ["soak", var text] when int.TryParse(text, out var minutes) => SoakCommand.Run(minutes, Random.Shared.Next()),
        ["soak", var text, var number] when int.TryParse(text, out var minutes) && int.TryParse(number, out var seed) =>
            SoakCommand.Run(minutes, seed),
        ["kill", var text] when int.TryParse(text, out var kills) => KillCommand.Run(kills),
        ["shop", var folder, var player] => Shopper.Run(folder, isNew: player == "new"),
        ["locate", var scene, .. var opening, var widget] => LocateCommand.Run(scene, opening, widget),
        _ => Refuse(),
    };

    static int Refuse()
    {
        // The error stream keeps the usage out of output that a script reads.
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
