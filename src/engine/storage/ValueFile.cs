using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Unicode;

namespace Lumo.Engine.Storage;

/// <summary>What a stored file held: the values that could be read, and the keys of those that could not.</summary>
sealed record StoredValues(Dictionary<string, object?> Values, IReadOnlyList<string> Unreadable)
{
    public bool IsWhole => Unreadable.Count == 0;
}

/// <summary>The format of every stored file: a JSON object of keys, each holding its value's type and text.</summary>
static class ValueFile
{
    const string SetAsideEnding = ".damaged";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Enough for any number, flag or colour, and for most texts, without a string of its own.</summary>
    const int Room = 256;

    internal static JsonWriterOptions Layout => new() { Indented = true };

    internal static void Write(Utf8JsonWriter json, object? value)
    {
        if (value is null)
        {
            json.WriteNullValue();
            return;
        }

        Span<char> room = stackalloc char[Room];
        var written = 0;
        var fits = value switch
        {
            int number => room.TryWrite(Invariant, $"int:{number}", out written),
            float number => room.TryWrite(Invariant, $"float:{number}", out written),
            bool flag => room.TryWrite($"bool:{flag}", out written),
            Color color => room.TryWrite(Invariant, $"color:{color.R} {color.G} {color.B} {color.A}", out written),
            _ => room.TryWrite($"text:{value}", out written),
        };
        if (fits)
        {
            json.WriteStringValue(room[..written]);
        }
        else
        {
            // Only a long text is left over.
            json.WriteStringValue($"text:{value}");
        }
    }

    /// <summary>
    /// Null for a missing file, and for one that is not an object of keys at all, which is set aside whole. A value that can't
    /// be read costs only its own key: it is copied aside and logged, and the others are kept.
    /// </summary>
    public static StoredValues? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            var values = new Dictionary<string, object?>();
            var unreadable = new List<KeyValuePair<string, JsonElement>>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (TryParse(entry.Value, out var value))
                {
                    values[entry.Name] = value;
                }
                else
                {
                    unreadable.Add(KeyValuePair.Create(entry.Name, entry.Value));
                }
            }

            if (unreadable.Count > 0)
            {
                var keys = string.Join(", ", unreadable.Select(entry => $"\"{entry.Key}\""));
                Log.Warning($"{Path.GetFileName(path)}: the value of {keys} could not be read, and was set aside.");
                SetAside(path, unreadable.Select(static entry => KeyValuePair.Create(entry.Key, RawOf(entry.Value))));
            }

            return new StoredValues(values, [.. unreadable.Select(entry => entry.Key)]);
        }
        catch (Exception fault) when (Disk.IsFault(fault) || fault is JsonException or InvalidOperationException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read and was set aside: {fault.Message}");
            Disk.Try(static damaged => File.Move(damaged, damaged + SetAsideEnding, overwrite: true), path);
            return null;
        }
    }

    /// <summary>
    /// Copies values as they were stored into the file beside this one that keeps them for whoever wants them back. What it
    /// kept before stays, but for the same keys. The bytes are copied as they are, even where they are not text at all.
    /// </summary>
    public static void SetAside(string path, IEnumerable<KeyValuePair<string, byte[]>> damaged)
    {
        var aside = path + SetAsideEnding;
        var entries = damaged.ToList();
        try
        {
            using var kept = File.Exists(aside) ? JsonDocument.Parse(File.ReadAllBytes(aside)) : null;
            foreach (var entry in kept?.RootElement.EnumerateObject() ?? default)
            {
                if (!entries.Exists(replaced => replaced.Key == entry.Name))
                {
                    entries.Add(KeyValuePair.Create(entry.Name, RawOf(entry.Value)));
                }
            }
        }
        catch (Exception fault) when (Disk.IsFault(fault) || fault is JsonException or InvalidOperationException)
        {
            // What was set aside before is itself damaged beyond reading, and is replaced.
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, raw) in entries)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(raw, skipInputValidation: true);
            }

            json.WriteEndObject();
        }

        Disk.Try(static aside => Disk.Replace(aside.path, aside.buffer.WrittenSpan), (path: aside, buffer));
    }

    /// <summary>A value as the store writes it, for <see cref="SetAside"/>.</summary>
    public static byte[] Encoded(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            Write(json, value);
        }

        return buffer.WrittenSpan.ToArray();
    }

    static byte[] RawOf(JsonElement value) => JsonMarshal.GetRawUtf8Value(value).ToArray();

    /// <summary>Null is a deleted key, as a pending file holds them.</summary>
    static bool TryParse(JsonElement stored, out object? value)
    {
        value = null;
        if (stored.ValueKind == JsonValueKind.Null)
        {
            return true;
        }

        if (stored.ValueKind != JsonValueKind.String)
        {
            return false;
        }

        // A text that is not UTF-8 can't be read, as no other value can that isn't written as the store writes.
        if (!Utf8.IsValid(JsonMarshal.GetRawUtf8Value(stored)))
        {
            return false;
        }

        value = stored.GetString()!.Split(':', 2) switch
        {
            ["int", var text] when int.TryParse(text, Invariant, out var number) => number,
            ["float", var text] when TryNumber(text, out var number) => number,
            ["bool", var text] when bool.TryParse(text, out var flag) => flag,
            ["color", var text] when text.Split(' ') is [var r, var g, var b, var a]
                && TryNumber(r, out var red) && TryNumber(g, out var green) && TryNumber(b, out var blue)
                && TryNumber(a, out var alpha) => new Color(red, green, blue, alpha),
            ["text", var text] => text,
            _ => null,
        };
        return value is not null;
    }

    /// <summary>Not-a-number and the infinities read as nothing: no rule could go on from them.</summary>
    static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out number) && float.IsFinite(number);
}
