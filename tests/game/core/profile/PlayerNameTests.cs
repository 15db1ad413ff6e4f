/*
 * Types names into the menu's field and checks that they are trimmed, cut to 16 characters and
 * replaced by "Player" when blank.
 */
using Core;
using Lumo.Content.Screens;

namespace Lumo.Tests;

public sealed class PlayerNameTests : PilotTest
{
    [Theory]
    [InlineData("   ", "Player")]
    [InlineData(" Юлия 猫 🐈", "Юлия 猫 🐈")]
    [InlineData("Wolfeschlegelsteinhausenbergerdorff", "Wolfeschlegelste")]
    public void ATypedNameShowsAtOnceAndOutlivesARestart(string typed, string kept)
    {
        Pilot.Show(Menu).Type("Your name", typed);
        Assert.Equal(kept, World.Get<SetPlayerNameToText>().nameText.Text);

        // Shows the menu afresh, so the name must come from storage.
        Pilot.Show(Menu);
        Assert.Equal(kept, PlayerInfo.Name);
    }

    static void Menu(Scene scene)
    {
        var menu = new MenuScreen();
        NameField.AddTo(menu);
        scene.Add(menu.Root);
    }
}
