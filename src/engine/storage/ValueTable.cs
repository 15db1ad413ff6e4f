namespace Lumo.Engine.Storage;

/// <summary>A store's values in memory, with the keys that have changed since they last reached the disk.</summary>
sealed class ValueTable
{
    public Dictionary<string, object?> Values { get; } = [];

    public HashSet<string> Changed { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>A value of another type counts as absent.</summary>
    public T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            Put(key, value);
        }
    }

    /// <summary>Null deletes.</summary>
    public void Put(string key, object? value)
    {
        if (value is not null)
        {
            Values[key] = value;
            Changed.Add(key);
        }
        else if (Values.Remove(key))
        {
            Changed.Add(key);
        }
    }

    public void Clear()
    {
        Changed.UnionWith(Values.Keys);
        Values.Clear();
    }
}
