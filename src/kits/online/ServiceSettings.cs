/*
 * Reads the service addresses from a JSON file and hands them out by name, with an empty string
 * for an entry that is missing. Current reads the file at first use and keeps the result until the
 * process state is reset. Read turns a fault of the disk, the JSON or the content into one notice
 * and empty settings, so callers get an object either way. Parse checks the encoding first, then
 * walks the tokens and accepts the file whole or not at all.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Lumo.Kits.Online;

/// <summary>The addresses that services.json names. All are empty by default, and nothing is sent to an empty one.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    const int MaxBytes = 64 * 1024;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The entries that a file may hold, matched with case; the notice about an unknown one lists
    /// them in this order.
    /// </summary>
    static readonly string[] Names =
    [
        "report", "feedback", "age", "remoteConfig", "review", "share", "website", "privacy", "adPrivacy", "analyticsPrivacy",
    ];

    static ServiceSettings? current;

    readonly Dictionary<string, string> addresses = [];

    static ServiceSettings() => ProcessState.OnReset(() => current = null);

    /// <summary>Read from the data folder once a run. A faulty file gives one notice, and the defaults.</summary>
    public static ServiceSettings Current => current ??= Read(Path.Combine(App.DataFolder, FileName));

    public string Report => At("report");
    public string Feedback => At("feedback");
    public string Age => At("age");
    public string RemoteConfig => At("remoteConfig");
    public string Review => At("review");
    public string Share => At("share");
    public string Website => At("website");
    public string Privacy => At("privacy");
    public string AdPrivacy => At("adPrivacy");
    public string AnalyticsPrivacy => At("analyticsPrivacy");

    static ServiceSettings Read(string path)
    {
        try
        {
            // The length is looked at before the read, so an oversized file is refused without
            // being loaded.
            return new FileInfo(path) switch
            {
                { Exists: false } => new ServiceSettings(),
                { Length: > MaxBytes } => throw new SettingsFault($"it is larger than {MaxBytes / 1024} KB"),
                _ => Parse(File.ReadAllBytes(path)),
            };
        }
        catch (Exception fault) when (fault is SettingsFault or JsonException || Disk.IsFault(fault))
        {
            var what = fault switch
            {
                SettingsFault => fault.Message,
                JsonException { LineNumber: { } line } json =>
                    $"line {line + 1} is not written as JSON expects, near character {json.BytePositionInLine + 1}",
                JsonException => "it is not written as JSON expects",
                _ => $"it can't be read: {Disk.Reason(fault)}",
            };
            Notices.Post(
                "The online services are off",
                $"{path} was ignored, because {what}. The game plays as usual, and reads the file again at its next start.");
            // Current keeps these empty settings too, so a faulty file is not read again, nor its
            // notice repeated, at the next use.
            return new ServiceSettings();
        }
    }

    /// <summary>An object of addresses by name. Comments and trailing commas are allowed, as people write them by hand.</summary>
    static ServiceSettings Parse(ReadOnlySpan<byte> file)
    {
        // Utf8JsonReader takes a byte order mark for a syntax error, so it is cut off; positions
        // then count from the byte after it.
        var json = file.StartsWith(ByteOrderMark) ? file[ByteOrderMark.Length..] : file;
        // Checked ahead of the reader, whose GetString answers ill-formed bytes with an
        // InvalidOperationException, which is not among the types that Read names.
        if (FirstNonUtf8(json) is { } bad)
        {
            throw new SettingsFault(
                $"line {LineAt(json, bad)} is not UTF-8 text, near character {bad - json[..bad].LastIndexOf((byte)'\n')}; "
                    + "save it as UTF-8");
        }

        var reader = new Utf8JsonReader(
            json, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new SettingsFault("it must hold one object, in { }");
        }

        var settings = new ServiceSettings();
        // Each turn starts on a name and ends on its value, so the next Read gives another name or
        // the closing brace, which ends the loop.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var line = LineAt(json, (int)reader.TokenStartIndex);
            var name = reader.GetString()!;
            if (!Names.Contains(name))
            {
                throw new SettingsFault(
                    $"{Notices.Quote(name)} on line {line} is not one of its entries, which are {string.Join(", ", Names)}");
            }

            reader.Read();
            // A number, null, object or array becomes null here and is refused below, while an
            // empty string passes and leaves the service off.
            var address = reader.TokenType == JsonTokenType.String ? reader.GetString()! : null;
            if (address is null || (address != "" && !Links.IsWebAddress(address, out _)))
            {
                throw new SettingsFault($"\"{name}\" on line {line} is not an http or https address");
            }

            // A name given twice keeps its last address.
            settings.addresses[name] = address;
        }

        // Whatever follows the object is a fault of the reader's own finding.
        reader.Read();
        return settings;
    }

    string At(string name) => addresses.GetValueOrDefault(name, "");

    static int LineAt(ReadOnlySpan<byte> json, int index) => 1 + json[..index].Count((byte)'\n');

    /// <summary>The index of the first byte that is not UTF-8 text, if any.</summary>
    static int? FirstNonUtf8(ReadOnlySpan<byte> json)
    {
        var at = 0;
        while (at < json.Length)
        {
            // A sequence cut short by the end of the file is not Done either, so its first byte is
            // reported.
            if (Rune.DecodeFromUtf8(json[at..], out _, out var length) != OperationStatus.Done)
            {
                return at;
            }

            at += length;
        }

        return null;
    }

    /// <summary>A fault of the file's content, in words for the player.</summary>
    sealed class SettingsFault(string message) : Exception(message);
}
