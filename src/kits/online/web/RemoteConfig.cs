using System.Text.Json;

namespace Lumo.Kits.Online;

/// <summary>Settings fetched from the configured address. The last good answer is kept for when there is no new one.</summary>
public static class RemoteConfig
{
    const string CacheKey = "RemoteConfig";

    static RemoteConfig() => ProcessState.OnReset(() => Fetched = null);

    /// <summary>Raised on the main thread at the end of every fetch, whatever came of it.</summary>
    public static event Action<FetchedConfig>? Fetched;

    public static bool HasServer => ServiceSettings.Current.RemoteConfig != "";

    public static async Task Fetch()
    {
        FetchedConfig? fresh = null;
        if (HasServer)
        {
            var request = Web.Get(ServiceSettings.Current.RemoteConfig);
            await Wait.For(request);
            fresh = Accept(request.Result);
        }

        Fetched?.Invoke(
            fresh ?? Parse(SaveStore.Read(CacheKey, ""), ConfigSource.Cached) ?? Parse("{}", ConfigSource.Default)!);
    }

    static FetchedConfig? Accept(WebAnswer answer)
    {
        var config = Parse(answer.Body, ConfigSource.Remote);
        if (config is null)
        {
            Log.Warning($"No remote configuration arrived. {answer.Error ?? "The answer is not a JSON object."}");
        }
        else
        {
            SaveStore.Write(CacheKey, answer.Body);
        }

        return config;
    }

    static FetchedConfig? Parse(string json, ConfigSource origin)
    {
        try
        {
            return json != "" && JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) is { } values
                ? new FetchedConfig(origin, json, values)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
