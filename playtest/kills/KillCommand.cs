using System.Diagnostics;

namespace Lumo.Playtest;

/// <summary>
/// Kills a <see cref="Shopper"/> in the middle of its saving, again and again on one data folder. Each next one must start,
/// find money and purchases agreeing, and have lost nothing that its forerunner had finished saving.
/// </summary>
static class KillCommand
{
    const int MostPurchases = 12, MostMicroseconds = 3000;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(int kills)
    {
        using var machine = new Sandbox();
        var (saved, halfWritten) = (0, 0);

        // One more start than kills, to look at what the last of them left.
        for (var start = 0; start <= kills; start++)
        {
            if (StartAndKill(machine.DataFolder, isFirst: start == 0, ref saved) is { } fault)
            {
                Console.WriteLine($"FAILED after {start} kills: {fault}");
                return 1;
            }

            halfWritten += start < kills && IsHalfWritten(machine.DataFolder) ? 1 : 0;
        }

        Console.WriteLine($"ok     {kills} kills, {halfWritten} of them in the middle of a save; {saved} upgrades bought");
        return 0;
    }

    /// <param name="saved">The upgrades that are known to have reached the disk.</param>
    static string? StartAndKill(string folder, bool isFirst, ref int saved)
    {
        string[] arguments = ["shop", folder, isFirst ? "new" : "returning"];
        var command = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        using var shopper = Process.Start(command)!;
        using var timeLimit = new CancellationTokenSource(Patience);
        using var overdue = timeLimit.Token.Register(shopper.Kill);

        var lines = new List<string?>();
        for (var left = 1 + Random.Shared.Next(MostPurchases); left >= 0; left--)
        {
            lines.Add(shopper.StandardOutput.ReadLine());
        }

        var killAt = Stopwatch.GetTimestamp() + Random.Shared.Next(MostMicroseconds) * Stopwatch.Frequency / 1_000_000;
        SpinWait.SpinUntil(() => Stopwatch.GetTimestamp() >= killAt);
        shopper.Kill();
        lines.AddRange(shopper.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        shopper.WaitForExit();
        if (!lines.All(line => int.TryParse(line, out _)))
        {
            return lines.Find(line => !int.TryParse(line, out _)) ?? "the game did not start, or ended by itself.";
        }

        var (found, expected) = (int.Parse(lines[0]!), saved);
        saved = int.Parse(lines[^1]!);
        return found < expected ? $"{expected} upgrades had been saved, and {found} are left." : null;
    }

    static bool IsHalfWritten(string folder) => Directory.EnumerateFiles(folder)
        .Any(path => Path.GetExtension(path) == ".tmp" || Path.GetFileName(path) == "pending.json");
}
