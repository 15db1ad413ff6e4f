using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Lumo.Engine.Storage;

/// <summary>The format of every stored file: a JSON object of keys, each holding its value's type and text.</summary>
static class ValueFile
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object?>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WriteString(key, Format(value));
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null for a missing file, and for an unreadable one, which is set aside and logged.</summary>
    public static Dictionary<string, object?>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Parse(entry.Value.GetString()));
        }
        catch (Exception fault) when (Disk.IsFault(fault) || IsDamage(fault))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read and was set aside: {fault.Message}");
            Disk.Try(static damaged => File.Move(damaged, damaged + ".damaged", overwrite: true), path);
            return null;
        }
    }

    static bool IsDamage(Exception fault) =>
        fault is JsonException or FormatException or OverflowException or InvalidOperationException or ArgumentException;

    static string? Format(object? value) => value switch
    {
        null => null,
        int number => string.Create(Invariant, $"int:{number}"),
        float number => string.Create(Invariant, $"float:{number}"),
        bool flag => $"bool:{flag}",
        Color color => string.Create(Invariant, $"color:{color.R} {color.G} {color.B} {color.A}"),
        _ => $"text:{value}",
    };

    static object? Parse(string? stored) => stored?.Split(':', 2) switch
    {
        null => null,
        ["int", var text] => int.Parse(text, Invariant),
        ["float", var text] => Number(text),
        ["bool", var text] => bool.Parse(text),
        ["color", var text] when text.Split(' ') is [var r, var g, var b, var a] =>
            new Color(Number(r), Number(g), Number(b), Number(a)),
        ["text", var text] => text,
        _ => throw new FormatException("A value is of no known type."),
    };

    static float Number(string text) => float.Parse(text, NumberStyles.Float, Invariant);
}
