namespace Lumo.Engine.Storage;

/// <summary>Integers, floats and texts by key, in one file. Changes show at once and reach the disk by the frame's end.</summary>
public static class Preferences
{
    static ValueTable Table => Runtime.Current.Stores.Preferences;

    public static bool Has(string key) => Table.Has(key);

    public static int ReadInt(string key, int fallback = 0) => Table.Get(key, fallback);

    public static float ReadFloat(string key, float fallback = 0) => Table.Get(key, fallback);

    public static string ReadText(string key, string fallback = "") => Table.Get(key, fallback);

    public static void Write(string key, int value) => Table.Set(key, value);

    public static void Write(string key, float value) => Table.Set(key, value);

    public static void Write(string key, string value) => Table.Set(key, value);

    public static void Delete(string key) => Table.Put(key, null);

    public static void Clear() => Table.Clear();
}
