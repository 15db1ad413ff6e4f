/*
 * Checks that a tutorial shows one card at a time and remembers its step across loads. Load builds
 * three cards, A to C, that share one button, and a new controller that takes its place from
 * SaveStore, so a saved step must be written before Load.
 */
namespace Lumo.Tests;

public sealed class TutorialTests : EngineTest
{
    const string SaveKey = TutorialStepController.DefaultSaveKey;

    readonly Button next = new();
    SceneObject[] cards = [];

    string Shown => string.Concat(cards.Where(card => card.Active).Select(card => card.Name));

    [Theory]
    [InlineData(-3, "A")]
    [InlineData(1, "B")]
    [InlineData(3, "")]
    public void ItResumesAtTheSavedStep(int saved, string shown)
    {
        SaveStore.Write(SaveKey, saved);
        Load();
        Assert.Equal(shown, Shown);
    }

    /// <summary>
    /// With step 1 blocked, the first click shows B and the later ones leave it there, yet 2 is
    /// saved, so a reload goes on at C. With nothing blocked, the third click saves 3 while C stays
    /// visible.
    /// </summary>
    [Theory]
    [InlineData(-1, "BCC", 3)]
    [InlineData(1, "BBB", 2)]
    public void ASharedButtonTakesOneStepAClickAsFarAsABlockedStep(int blocked, string shownInTurn, int saved)
    {
        Load(blocked);
        foreach (var card in shownInTurn)
        {
            next.Clicked.Invoke();
            Assert.Equal($"{card}", Shown);
        }

        Assert.Equal(saved, SaveStore.Read(SaveKey, 0));
    }

    [Fact]
    public void SkippingHidesItForGood()
    {
        Load().SkipTutorial();
        Assert.Equal("", Shown);
        Load();
        Assert.Equal("", Shown);
    }

    TutorialStepController Load(int blocked = -1)
    {
        cards = [.. "ABC".Select(name => new SceneObject($"{name}") { Active = false })];
        var steps = cards.Select((card, i) => new TutorialStepController.TutorialStep
        {
            objectsToActivate = [card],
            nextButton = next,
            blockNextStepUntilReload = i == blocked,
        });
        return Spawn(new TutorialStepController { steps = [.. steps] });
    }
}
