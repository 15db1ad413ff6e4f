/*
 * Checks what the game sends or asks beyond its own play: form posts, the review prompt and
 * analytics events. Posts are read back from a local server, prompts by whether their panel
 * opened, and events from the lines of the analytics file.
 */
using TarnwickTools;

namespace Lumo.Tests;

public sealed class OutreachTests : WebTest
{
    [Theory]
    [InlineData(1.5f, "1")]
    [InlineData(2.2f, "2")]
    [InlineData(9, "3")]
    public void TheAgeFormPostsTheNearestMarkerAsItsOneField(float height, string index)
    {
        static SceneObject At(float y) => new("Marker", new Place(0, y, 0));
        // The index in this array is what gets posted. Height 1.5 is as far from marker 1 as from
        // marker 2 and the earlier one wins; 9 lies past the end and gives 3.
        SceneObject[] ages = [At(0), At(1), At(2), At(3)];
        var finder = Spawn(new SelectedAgeByObjectPositionFinder { objectToCheckDistance = At(height), ages = ages });

        Spawn(new SendDataToOnlineForm { url = Server.Address, selectedAgeFinder = finder }).SendSelectedAge();

        Assert.Equal([("xmamg.808056261", index)], Server.NextForm());
    }

    [Fact]
    public void NothingIsPostedWithoutAnAddressATextOrAMarker()
    {
        // This form has an address but an empty text and no markers; the one spawned below has an
        // age but no address.
        var form = Spawn(new SendDataToOnlineForm
        {
            url = Server.Address,
            feedback = new TextField { Label = new Label() },
            selectedAgeFinder = new() { objectToCheckDistance = new SceneObject("Pointer") },
        });
        form.Send();
        form.SendSelectedAge();
        Spawn(new SendDataToOnlineForm()).SendSelectedAge("3");

        Assert.DoesNotContain(Machine.Logged(LogLevel.Debug), line => line.Contains("Send age"));
    }

    [Theory]
    [InlineData("https://lumo.example/review", new[] { 2, 5, 10 })]
    [InlineData("", new int[0])]
    public void AReviewIsAskedForAtThreeStartsIfThereIsAPage(string page, int[] starts) =>
        Assert.Equal(starts, Enumerable.Range(1, 12).Where(_ =>
        {
            // Each pass spawns a fresh launcher and counts as one start, so the number survives
            // the launchers. Only the starts whose prompt opened are kept.
            var prompt = new ReviewPrompt(page, new SceneObject("Panel") { Active = false });
            Spawn(new InAppReviewLauncher { prompt = prompt });
            Frames();
            return prompt.IsOpen;
        }).ToArray());

    [Fact]
    public void AOnceOnlyEventStaysSentAcrossARestart()
    {
        // The second run repeats both events after a restart, so the file must hold one \"Once\"
        // and two \"Always\".
        for (var run = 0; run < 2; run++)
        {
            Analytics.Start();
            Spawn(new CustomAnalyticsEvent { eventName = "Once", sendEventOnce = true, designEventValue = 2.5f }).SendNewEvent();
            Spawn(new CustomAnalyticsEvent { eventName = "Always" }).SendNewEvent();
            Restart();
        }

        // Keeps the text after the name key; an event without a value has no value field.
        Assert.Equal(
            ["\"Once\",\"value\":2.5}", "\"Always\"}", "\"Always\"}"],
            File.ReadLines(Analytics.FilePath).Select(line => line.Split("\"name\":")[1]));
    }
}
