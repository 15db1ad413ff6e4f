/*
 * Checks that DialogueReader refuses a faulty conversation with a message that names the file and,
 * where it can, the node, and that the game's own graphs fit the choice screen. The faulty cases
 * are written with single quotes, which the test turns into double ones before wrapping the nodes
 * in an array.
 */
using Lumo.Content.Dialogues;
using Lumo.Content.Screens;
using Lumo.Kits.Dialogue;
using Missions.SadGirlMission;

namespace Lumo.Tests;

public sealed class DialogueReaderTests : EngineTest
{
    [Theory]
    [InlineData("{'id':4,'say':['Hi'],'next':9}", ", node 4: it leads to the missing node 9")]
    [InlineData("{'id':4,'choices':[{'text':'Yes'},{'text':'No','next':9}]}", ", node 4: it leads to the missing node 9")]
    [InlineData("{'id':4,'action':'Dance'}", ", node 4: there is no action \"Dance\"")]
    [InlineData("{'id':4,'action':'GiveReward','argument':true}", ", node 4: there is no action \"GiveReward\"")]
    [InlineData("{'id':4,'action':'GiveReward','next':4}", ", node 4: its actions go round in a circle")]
    [InlineData("{'id':4,'say':['Hi'],'portrait':'dog'}", ", node 4: there is no portrait \"dog\"")]
    [InlineData("{'id':4,'say':['Hi']},{'id':4,'say':['Ho']}", ", node 4: another node has the same id")]
    [InlineData("{'id':4,'say':[]}", ", node 4: it is empty")]
    [InlineData("{'id':4,'say':'Hi'}", ", node 4: ")]
    [InlineData("{'id':4,'say':['Hi']},{'say':['Ho']}", ": a node has no id")]
    [InlineData("", ": it has no nodes")]
    [InlineData("{", ": ")]
    public void AFaultyFileIsRefusedWithItsNameAndTheNode(string nodes, string reason)
    {
        // Both dictionaries are empty, so any portrait named is a missing one. Actions are looked
        // up in the given type.
        var reader = new DialogueReader(
            new Dictionary<string, Sprite>(), new Dictionary<string, SoundClip>(), typeof(SadGirlMissionActions));
        var refusal = Assert.Throws<DialogueException>(() => reader.Read("bad.json", $"[{nodes.Replace('\'', '"')}]"));
        // Only the beginning is compared, because some cases fix no more than the place of the
        // fault and leave the rest of the message open.
        Assert.StartsWith("Dialogue bad.json" + reason, refusal.Message);
    }

    [Fact]
    public void NoneOfTheGamesConversationsOffersMoreChoicesThanTheScreenHasButtons() => Assert.DoesNotContain(
        Cast.Graphs.SelectMany(graph => graph.Nodes),
        node => node is SpeechNode { IsPlayer: true, Remarks.Count: > DialogueScreen.MostChoices });
}
