/*
 * Hands the engine its scene catalogue, key bindings and the caller's data folder as one new set
 * of options.
 */
using Lumo.Content.Controls;
using Lumo.Content.Scenes;

namespace Lumo.Content;

/// <summary>The game as the engine takes it.</summary>
public static class GameSetup
{
    public const string Title = "Lumo City";

    public static RuntimeOptions Options(string dataFolder) => new()
    {
        Scenes = GameScenes.Catalog,
        Controls = NamedBindings.Map(),
        DataFolder = dataFolder,
    };
}
