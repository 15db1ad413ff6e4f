/*
 * Turns the program's arguments into an immutable record of options. Parse starts from the
 * defaults, and With takes one option off the front, copies the record with it set and recurses on
 * the rest. A mistake is returned in the record, not thrown, so the caller has to check Mistake.
 */
using Lumo.Content;

namespace Lumo.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        usage: LumoCity [options]
          --data-dir DIR   keep saves, settings, screenshots and the log in DIR
          --scene NAME     start in that scene instead of the first
          --verbose        print the debug log as well as warnings and errors
          --help           print this
          --version        print the version
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the data would land relative to the working directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameSetup.Title.Replace(" ", ""));

    public string? Scene { get; init; }

    public bool Verbose { get; init; }

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    /// <summary>One line on what is wrong with the arguments, if anything is.</summary>
    public string? Mistake { get; init; }

    public static CommandLine Parse(ReadOnlySpan<string> arguments, SceneCatalog scenes) =>
        new CommandLine().With(arguments, scenes);

    /// <summary>
    /// The order of the arms matters: the specific forms come first, and what they turn down falls
    /// through to a refusal. "--data-dir --verbose" fails the guard and ends at "needs a value", as
    /// does a lone "--scene". Help and version stop the parsing, so nothing after them is checked.
    /// A repeated option overrides the earlier one.
    /// </summary>
    CommandLine With(ReadOnlySpan<string> arguments, SceneCatalog scenes) => arguments switch
    {
        [] => this,
        ["--verbose", .. var rest] => (this with { Verbose = true }).With(rest, scenes),
        ["--help", ..] => this with { WantsHelp = true },
        ["--version", ..] => this with { WantsVersion = true },
        ["--data-dir", { Length: > 0 } folder, .. var rest] when !folder.StartsWith("--") =>
            (this with { DataFolder = Path.GetFullPath(folder) }).With(rest, scenes),
        ["--scene", var name, .. var rest] when scenes.Find(name) is { CanStart: true } =>
            (this with { Scene = name }).With(rest, scenes),
        ["--scene", var name, ..] when scenes.Find(name) is not null =>
            Refuse($"\"{name}\" only leads from one scene to another. The game can start in {Names(scenes)}."),
        ["--scene", var name, ..] => Refuse($"There is no scene \"{name}\". The game can start in {Names(scenes)}."),
        [("--data-dir" or "--scene") and var option, ..] => Refuse($"{option} needs a value."),
        [var option, ..] => Refuse($"There is no option \"{option}\". --help lists them."),
    };

    /// <summary>
    /// Keeps the options read so far and ends the recursion, so only the first mistake is reported.
    /// </summary>
    CommandLine Refuse(string mistake) => this with { Mistake = mistake };

    static string Names(SceneCatalog scenes) =>
        string.Join(", ", scenes.Scenes.Where(scene => scene.CanStart).Select(scene => $"\"{scene.Name}\""));
}
