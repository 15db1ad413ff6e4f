using System.Text.Json.Nodes;

namespace Lumo.Kits.Online;

public enum AttemptStage { Start, Complete, Fail }

/// <summary>Notes what the player does, as one JSON line an event in the data folder. Nothing of it leaves the machine.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A fuller file becomes the one older file, and a new one begins.</summary>
    const int MaxBytes = 256 * 1024;

    static bool recording;

    static Analytics() => ProcessState.OnReset(() => recording = false);

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>Events before this are dropped.</summary>
    public static void Start() => recording = true;

    public static void Design(string name, float? value = null) =>
        Record("design", name, value is { } number && float.IsFinite(number) ? ("value", number) : null);

    /// <param name="names">From the widest to the narrowest, such as a city, a kind of mission and one mission.</param>
    public static void Progression(AttemptStage status, params ReadOnlySpan<string> names) =>
        Record("progression", string.Join(':', names), ("status", status.ToString()));

    static void Record(string kind, string name, (string Key, JsonNode Value)? detail)
    {
        if (!recording)
        {
            return;
        }

        var line = new JsonObject { ["time"] = Clock.Date, ["kind"] = kind, ["name"] = name };
        if (detail is var (key, value))
        {
            line[key] = value;
        }

        try
        {
            Disk.Rotate(FilePath, MaxBytes);
            File.AppendAllText(FilePath, line.ToJsonString() + "\n");
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            recording = false;
            Log.Warning($"Analytics are off for this run. {fault.Message}");
        }
    }
}
