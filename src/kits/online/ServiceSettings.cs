using System.Text.Json;

namespace Lumo.Kits.Online;

/// <summary>The addresses that services.json names. All are empty by default, and nothing is sent to an empty one.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    const int MaxBytes = 64 * 1024;

    static readonly string[] Names =
    [
        "report", "feedback", "age", "remoteConfig", "review", "share", "website", "privacy", "adPrivacy", "analyticsPrivacy",
    ];

    static ServiceSettings? current;

    readonly Dictionary<string, string> addresses = [];

    static ServiceSettings() => ProcessState.OnReset(() => current = null);

    /// <summary>Read from the data folder once a run. A faulty file gives one notice, and the defaults.</summary>
    public static ServiceSettings Current => current ??= Read(Path.Combine(App.DataFolder, FileName));

    public string Report => At("report");
    public string Feedback => At("feedback");
    public string Age => At("age");
    public string RemoteConfig => At("remoteConfig");
    public string Review => At("review");
    public string Share => At("share");
    public string Website => At("website");
    public string Privacy => At("privacy");
    public string AdPrivacy => At("adPrivacy");
    public string AnalyticsPrivacy => At("analyticsPrivacy");

    static ServiceSettings Read(string path)
    {
        try
        {
            return new FileInfo(path) switch
            {
                { Exists: false } => new ServiceSettings(),
                { Length: > MaxBytes } => throw new JsonException($"It is larger than {MaxBytes / 1024} KB."),
                _ => Parse(File.ReadAllText(path)),
            };
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || Disk.IsFault(fault))
        {
            var message = $"{FileName} was ignored, so the online services are off. {fault.Message}";
            Log.Warning(message);
            App.Host.ShowNotice(message);
            return new ServiceSettings();
        }
    }

    static ServiceSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It must hold one object.");
        }

        var settings = new ServiceSettings();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (!Names.Contains(entry.Name))
            {
                throw new JsonException($"\"{entry.Name}\" is not a setting.");
            }

            var address = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : null;
            if (address is null || (address != "" && !Links.IsWebAddress(address, out _)))
            {
                throw new JsonException($"\"{entry.Name}\" must be an http or https address.");
            }

            settings.addresses[entry.Name] = address;
        }

        return settings;
    }

    string At(string name) => addresses.GetValueOrDefault(name, "");
}
