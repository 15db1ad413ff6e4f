using System.Runtime.CompilerServices;

namespace Lumo.Engine.Storage;

/// <summary>A store's values in memory, with the keys that have changed since they last reached the disk.</summary>
/// <param name="setAside">Keeps a copy of a value that was read as another type, before it is dropped.</param>
sealed class ValueTable(Action<string, object, Type> setAside)
{
    public Dictionary<string, object?> Values { get; } = [];

    public HashSet<string> Changed { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A number stored as the other kind of number reads as that number, and a fraction as the nearest whole one; the stored
    /// value is left as it is. Any other value of another type is damaged: it is set aside and dropped, and reads as absent.
    /// </summary>
    public T Get<T>(string key, T fallback)
    {
        switch (Values.GetValueOrDefault(key))
        {
            case null:
                return fallback;
            case T value:
                return value;
            case int whole when typeof(T) == typeof(float):
                var number = (float)whole;
                return Unsafe.As<float, T>(ref number);
            case float fraction when typeof(T) == typeof(int):
                var nearest = (int)MathF.Round(fraction, MidpointRounding.AwayFromZero);
                return Unsafe.As<int, T>(ref nearest);
            case var other:
                setAside(key, other, typeof(T));
                Put(key, null);
                return fallback;
        }
    }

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
