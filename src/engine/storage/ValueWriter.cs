using System.Buffers;
using System.Text.Json;

namespace Lumo.Engine.Storage;

/// <summary>Writes files of stored values into one buffer that it keeps, so that saving in play leaves no garbage.</summary>
sealed class ValueWriter
{
    readonly ArrayBufferWriter<byte> buffer = new();
    readonly Utf8JsonWriter json;

    public ValueWriter() => json = new Utf8JsonWriter(buffer, ValueFile.Layout);

    public void Begin()
    {
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        json.WriteStartObject();
    }

    public void Add(string key, object? value)
    {
        json.WritePropertyName(key);
        ValueFile.Write(json, value);
    }

    /// <summary>A pending file marks each key with the store that it belongs to.</summary>
    public void Add(char mark, string key, object? value)
    {
        Span<char> marked = stackalloc char[key.Length + 1];
        marked[0] = mark;
        key.CopyTo(marked[1..]);
        json.WritePropertyName(marked);
        ValueFile.Write(json, value);
    }

    /// <summary>The file's bytes, good until the next <see cref="Begin"/>.</summary>
    public ReadOnlySpan<byte> End()
    {
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }
}
