using System.Collections.Concurrent;
using System.Text.Json;

namespace Lumo.Playtest;

/// <summary>A pretend machine: a throw-away data folder, a calendar that can be moved, and a host that takes notes.</summary>
public sealed class Sandbox : IDisposable
{
    const int MostLines = 10_000;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumo-").FullName;

    public ManualCalendar Calendar { get; } = new();

    public HeadlessHost Host { get; } = new();

    public ConcurrentQueue<(LogLevel Level, string Text)> Log { get; } = [];

    public int Seed { get; set; } = 1;

    public string? FirstError { get; private set; }

    public IEnumerable<string> Logged(LogLevel level) => Log.Where(line => line.Level == level).Select(line => line.Text);

    /// <summary>Writes services.json, which the game reads when it starts.</summary>
    public void NameServices(params (string Name, string Address)[] services) =>
        File.WriteAllText(Path.Combine(DataFolder, ServiceSettings.FileName), JsonSerializer.Serialize(services.ToDictionary()));

    /// <summary>The options moved onto this machine, and made strict.</summary>
    public RuntimeOptions Adopt(RuntimeOptions options) => options with
    {
        DataFolder = DataFolder,
        Calendar = Calendar,
        Host = Host,
        Seed = Seed,
        Strict = true,
        LogListener = Record,
    };

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Record(LogLevel level, string text)
    {
        FirstError ??= level == LogLevel.Error ? text : null;
        Log.Enqueue((level, text));
        if (Log.Count > MostLines)
        {
            Log.TryDequeue(out _);
        }
    }
}
