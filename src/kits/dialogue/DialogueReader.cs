using System.Text.Json;

namespace Lumo.Kits.Dialogue;

/// <summary>
/// Reads dialogue files. A file is a JSON list of nodes, each with an <c>id</c> and one of <c>say</c> (lines), <c>choices</c>
/// (each a <c>text</c> with its <c>next</c>) or <c>action</c> (a method's name, perhaps with a true or false <c>argument</c>).
/// A node may also have <c>next</c>, <c>tag</c>, <c>portrait</c>, <c>extra</c> (named whole numbers) and <c>voices</c> (by line),
/// and an action <c>pause</c>.
/// </summary>
/// <param name="actors">The components whose public methods an action may name.</param>
public sealed class DialogueReader(
    IReadOnlyDictionary<string, Sprite> portraits, IReadOnlyDictionary<string, SoundClip> voices, params Type[] actors)
{
    /// <exception cref="DialogueException">The text is malformed, or names something that does not exist.</exception>
    public DialogueGraph Read(string file, string json)
    {
        List<DialogueNode> nodes = [];
        int? id = null;
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var node in document.RootElement.EnumerateArray())
            {
                id = Field(node, "id")?.GetInt32();
                nodes.Add(ReadNode(id ?? throw new FormatException("a node has no id"), node));
            }
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            throw new DialogueException(file, id, fault.Message.TrimEnd('.'));
        }

        return new DialogueGraph(file, nodes);
    }

    static JsonElement? Field(JsonElement node, string name) => node.TryGetProperty(name, out var value) ? value : null;

    static JsonElement[] List(JsonElement node, string name) => Field(node, name) is { } list ? [.. list.EnumerateArray()] : [];

    static int? Next(JsonElement node) => Field(node, "next")?.GetInt32();

    static string Text(JsonElement? text) => text?.GetString() ?? throw new FormatException("a text is missing");

    static T? Named<T>(IReadOnlyDictionary<string, T> known, string kind, string? name) where T : class =>
        name is null ? null : known.GetValueOrDefault(name) ?? throw new FormatException($"there is no {kind} \"{name}\"");

    DialogueNode ReadNode(int id, JsonElement node)
    {
        if (Field(node, "action") is { } action)
        {
            return ReadAction(id, Text(action), node);
        }

        var choices = List(node, "choices");
        Remark[] remarks = choices.Length > 0
            ? [.. choices.Select(choice => new Remark(Text(Field(choice, "text")), null, Next(choice)))]
            : ReadLines(node);
        return new SpeechNode(id, choices.Length > 0, remarks.Length > 0 ? remarks : throw new FormatException("it is empty"))
        {
            Tag = Field(node, "tag")?.GetString() ?? "",
            Sprite = Named(portraits, "portrait", Field(node, "portrait")?.GetString()),
            Extras = Field(node, "extra")?.EnumerateObject().ToDictionary(e => e.Name, e => e.Value.GetInt32()) ?? [],
        };
    }

    Remark[] ReadLines(JsonElement node)
    {
        var clips = List(node, "voices").Select(voice => Named(voices, "voice", voice.GetString())).ToArray();
        return [.. List(node, "say").Select((line, i) => new Remark(Text(line), clips.ElementAtOrDefault(i), Next(node)))];
    }

    ActionNode ReadAction(int id, string name, JsonElement node)
    {
        object[] arguments = Field(node, "argument") is { } argument ? [argument.GetBoolean()] : [];
        var method = actors.Select(actor => actor.GetMethod(name, Type.GetTypeArray(arguments)))
            .FirstOrDefault(m => m is not null);
        return new ActionNode(id, method ?? throw new FormatException($"there is no action \"{name}\""), arguments, Next(node))
        {
            Pauses = Field(node, "pause")?.GetBoolean() ?? false,
        };
    }
}
