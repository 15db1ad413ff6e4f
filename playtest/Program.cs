namespace Lumo.Playtest;

static class Program
{
    const string Usage =
        "usage: playtest shots DIR [JOURNEY...] | play [JOURNEY...] | record WAV [JOURNEY...] | bench | soak MINUTES [SEED]";

    static int Main(string[] arguments) => arguments switch
    {
        ["shots", var folder, .. var journeys] => ShotsCommand.Run(folder, journeys),
        ["play", .. var journeys] => Journey.PlayAll(journeys, screen: null),
        ["record", var path, .. var journeys] => RecordCommand.Run(path, journeys),
        ["bench"] => BenchCommand.Run(),
        _ => Refuse(),
    };

    static int Refuse()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
