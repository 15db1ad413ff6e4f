using System.Text.Json;

namespace Lumo.Kits.Online;

public enum ConfigSource { Default, Cached, Remote }

/// <summary>One JSON object of settings, and where it came from.</summary>
public sealed record FetchedConfig(ConfigSource Origin, string Json, Dictionary<string, JsonElement> Values)
{
    /// <summary>The server's own mark on this set of values, if it gave one.</summary>
    public string AssignmentId => Values.TryGetValue("assignmentId", out var id) ? id.GetRawText().Trim('"') : "";

    public int ReadInt(string key, int fallback) =>
        Values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : fallback;
}
