namespace Lumo.Engine.Storage;

/// <summary>
/// Typed values, one file a key. Reading never touches the disk, and an unchanged value is not written. Changes reach the disk
/// by the end of the frame, together with that frame's <see cref="Preferences"/>.
/// </summary>
public static class SaveStore
{
    static ValueTable Table => Runtime.Current.Stores.Saves;

    public static bool Has(string key) => Table.Has(key);

    /// <summary>The stored value, or the fallback when there is none of this type.</summary>
    public static T Read<T>(string key, T fallback)
        where T : notnull => Table.Get(key, fallback);

    public static void Write(string key, int value) => Table.Set(key, value);

    public static void Write(string key, float value) => Table.Set(key, value);

    public static void Write(string key, bool value) => Table.Set(key, value);

    public static void Write(string key, string value) => Table.Set(key, value);

    public static void Write(string key, Color value) => Table.Set(key, value);

    public static void Delete(string key) => Table.Put(key, null);

    public static void Clear() => Table.Clear();
}
