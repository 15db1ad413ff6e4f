/*
 * Checks how CommandLine.Parse turns arguments and the scene catalogue into options, or into a
 * Mistake that says what was wrong with them.
 */
using Lumo.Content.Scenes;
using Lumo.Desktop;

namespace Lumo.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsOptionsInAnyOrder()
    {
        var asked = CommandLine.Parse(["--scene", "Menu", "--verbose", "--data-dir", "saves"], GameScenes.Catalog);
        Assert.Equal(new CommandLine { Scene = "Menu", Verbose = true, DataFolder = Path.GetFullPath("saves") }, asked);
    }

    /// <summary>
    /// A fragment of each message is enough to match. An empty value counts as missing, and so does
    /// another option's name where a value belongs, as in --data-dir --verbose.
    /// </summary>
    [Theory]
    [InlineData("\"--fast\"", "--verbose", "--fast")]
    [InlineData("\"Atlantis\"", "--scene", "Atlantis")]
    [InlineData("\"Preloading\" only leads", "--scene", "Preloading")]
    [InlineData("--scene needs", "--scene")]
    [InlineData("--data-dir needs", "--data-dir", "")]
    [InlineData("--data-dir needs", "--data-dir", "--verbose")]
    public void NamesTheMistake(string named, params string[] arguments) =>
        Assert.Contains(named, CommandLine.Parse(arguments, GameScenes.Catalog).Mistake);

    /// <summary>
    /// The whole sentence is compared, so the scenes' names and their order count too.
    /// </summary>
    [Fact]
    public void OffersOnlyTheScenesThatAGameCanStartIn() => Assert.Equal(
        "There is no scene \"Mars\". The game can start in \"Main Screen\", \"Menu\", \"Garage\", \"Lumo City\", \"DemoGlobalMap\".",
        CommandLine.Parse(["--scene", "Mars"], GameScenes.Catalog).Mistake);
}
