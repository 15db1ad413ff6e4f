/*
 * Runs whole conversations through the dialogue screen: who is shown speaking, how names and long
 * words are written, and how a talk ends and gives the controls back. Furnish builds the screen
 * and keeps its controller in ui, and Character turns a short node script into a speaker standing
 * four units ahead. Tests start a talk through ui.Interact or through the pilot, then read lines
 * and press keys.
 */
using Core;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Lumo.Kits.Dialogue;

namespace Lumo.Tests;

public sealed class ConversationTests : Yard
{
    /// <summary>
    /// Written with single quotes for legibility; Character turns them into the double quotes that
    /// JSON needs.
    /// </summary>
    const string Chat = "{'id':0,'say':['One','Two']}";

    DialogueUiController ui = null!;

    [Fact]
    public void ANodesPortraitAndTagStandInForTheCharactersOwn()
    {
        // The extra sprite value of 1 holds the portrait back to the line with that index: A shows
        // the speaker's own picture and B the cat. Node 1 has no such value and shows both
        // portrait and tag at once, and D returns to the speaker's own.
        ui.Interact(Character("{'id':0,'say':['A','B'],'portrait':'cat','extra':{'sprite':1},'next':1},"
            + "{'id':1,'say':['C'],'portrait':'cat','tag':'Cat','next':2},{'id':2,'say':['D']}"));

        (Sprite?, string)[] speakers =
            [(Icons.Person, "Stranger"), (Icons.Cat, "Stranger"), (Icons.Cat, "Cat"), (Icons.Person, "Stranger")];
        foreach (var expected in speakers)
        {
            Assert.Equal(expected, (ui.npcSprite.Sprite, ui.npcLabel.Text));
            Pilot.Read().Tap(Key.Enter);
        }

        Assert.False(Pilot.IsTalking);
    }

    /// <summary>
    /// The second row is the placeholder itself, which must come out as plain text; the last is a
    /// long run of wide letters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[NAME]")]
    [InlineData("Юлия 猫 🐈")]
    [InlineData("WWWWWWWWWWWWWWWW")]
    public void TheNameIsReadAnewForEachConversationAndEveryChoice(string name)
    {
        var character = Character(
            "{'id':0,'say':['[NAME], oh [NAME]!'],'next':1},{'id':1,'choices':[{'text':'No'},{'text':'I am [NAME]'}]}");
        // A first talk is begun and broken off before the name is set, so a name remembered from
        // it would show up in the second.
        ui.Interact(character);
        Pilot.Listen().Tap(Key.Escape);

        PlayerInfo.SetName(name);
        ui.Interact(character);
        Assert.True(Pilot.Read().Sees($"{name}, oh {name}!"));
        Assert.Contains($"I am {name}", Pilot.Listen().Texts());
    }

    [Fact]
    public void APausingActionActsOnceAndKeepsTheLineAsItWasSaid()
    {
        var character = Character("{'id':0,'say':['Hi [NAME]'],'next':1},"
            + "{'id':1,'action':'Rename','pause':true,'next':2},{'id':2,'say':['Bye [NAME]']}");
        character.Owner.Add(new Registrar());
        PlayerInfo.SetName("Ada");
        ui.Interact(character);

        // The first Enter runs the action, yet the line on screen keeps the name it was spoken
        // with. The second Enter moves on to the new name; an action run twice would give "Ada II
        // II".
        Assert.True(Pilot.Read().Tap(Key.Enter).Read().Sees("Hi Ada") && !Pilot.Sees("Ada II"));
        Assert.Contains("Bye Ada II", Pilot.Tap(Key.Enter).Read().Texts());
    }

    [Fact]
    public void AWordThatWillNotFitIsTypedOnTheNextLineFromItsFirstLetter()
    {
        var line = $"{new string('m', 28)} {new string('w', 20)}";
        ui.Interact(Character($"{{'id':0,'say':['{line}']}}"));

        // Stops as soon as the first w appears. The line break must already stand before it, so
        // that the word does not start on one line and jump to the next.
        Pilot.Until("the long word begins", () => ui.npcText.Text.Contains('w'));
        Assert.EndsWith("m\nw", ui.npcText.Text);
        Assert.True(Pilot.Read().Sees(line));
    }

    [Theory]
    [InlineData("the player leaves")]
    [InlineData("the player dies")]
    [InlineData("the speaker is knocked away")]
    [InlineData("the speaker is destroyed")]
    [InlineData("the screen is disabled")]
    public void AConversationThatIsBrokenOffGivesTheControlsBack(string how)
    {
        var character = Character(Chat);
        Pilot.TalkTo(character.Owner);
        Assert.False(Pilot.CanReach("Jump"));

        Action breakOff = how switch
        {
            "the player leaves" => () => Pilot.Tap(Key.PadB),
            "the player dies" => Die,
            "the speaker is knocked away" => () => character.Owner.Position += Vector3.Right * 30,
            "the speaker is destroyed" => () => character.Owner.Destroy(),
            _ => () => ui.Enabled = false,
        };
        breakOff();

        // Whatever ended the talk, within three frames the jump button works, no input is held
        // back and the camera is in its walking state.
        Assert.True(Pilot.Frames(3).CanReach("Jump"));
        Assert.False(character.IsTalking || InputHold.IsActive);
        Assert.Equal(CameraStates.Walking, Rig.Camera.CurrentState.Name);

        void Die()
        {
            Hub.charCtrl.Vitals.AddHealth(-1000);
            // Losing the health opens a choice, and the test goes on through this button.
            Pilot.Click("Pay everything");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void ThePressThatEndsAConversationLeavesItEndedAndOnlyTheNextBeginsAgain(float held)
    {
        var character = Character(Chat);
        // The first E moves from One to Two and the second ends the talk. E also starts a talk, so
        // holding it for 0.6 seconds must not begin another.
        Pilot.TalkTo(character.Owner).Read().Tap(Key.E).Read().Hold(Key.E, held).Frames(5);
        Assert.False(Pilot.IsTalking);

        Assert.True(Pilot.Tap(Key.E).IsTalking);
        Assert.True(Pilot.Read().Sees("One"));
    }

    [Fact]
    public void TheAskButtonIsGivenUpForACarAndOnWalkingAway()
    {
        var picture = Hub.interactButton.Owner.Children[0].Get<Image>();
        // A reach of 8 takes in the player, four units away, so the button is offered without a
        // step.
        Character(Chat, reach: 8);
        Pilot.Frames(3);
        Assert.Same(Icons.Talk, picture.Sprite);
        Assert.False(Pilot.StandAt(new Place(0, 0, -20)).CanReach("Interact"));

        // The car stands about five units from the stranger, still inside that reach, so both
        // claim the button and the car must win it.
        var car = CarTemplates.Zevivovor.Spawn(new Place(3, 0, 0));
        Pilot.StandBeside(car).WalkUpTo(car).Frames(2);
        Assert.Same(Icons.Enter, picture.Sprite);
        Assert.False(Pilot.Enter(car).IsTalking);
    }

    protected override void Furnish(Scene scene) => ui = DialogueScreen.AddTo(scene, Rig);

    /// <summary>
    /// Wraps the nodes in an array and reads them with one known portrait, "cat", and with
    /// Registrar as the type that offers actions. A test whose script names an action must add a
    /// Registrar to the speaker itself.
    /// </summary>
    static Talker Character(string nodes, float reach = 2)
    {
        var reader = new DialogueReader(
            new Dictionary<string, Sprite> { ["cat"] = Icons.Cat }, new Dictionary<string, SoundClip>(), typeof(Registrar));
        var graph = reader.Read("test.json", $"[{nodes.Replace('\'', '"')}]");
        var character = new Talker { Graph = graph, SpeakerName = "Stranger", OwnPortrait = Icons.Person };
        World.Spawn(new SceneObject("Stranger", new Place(0, 1, 4)) { Layer = Layers.IgnoreRaycast }
            .With(new SphereCollider { Radius = reach, IsTrigger = true }, character));
        return character;
    }

    sealed class Registrar : Component
    {
        readonly string suffix = " II";

        public void Rename() => PlayerInfo.Name += suffix;
    }
}
