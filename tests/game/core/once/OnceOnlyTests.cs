/*
 * Checks things that should happen once per player: the starting money, first-launch tasks and
 * clicks, and pickups already used. Each test meets the same object again, mostly after a Restart,
 * which rebuilds the game but keeps what was saved. Saved keys decide the second outcome, so the
 * repeated objects carry the same key or id.
 */
using Core;
using TarnwickTools;

namespace Lumo.Tests;

public sealed class OnceOnlyTests : EngineTest
{
    [Fact]
    public void TheGrantAndItsHintComeOnceAndAgainAfterClearingTheData()
    {
        (float Money, bool Hinted) Launch()
        {
            var arrows = new SceneObject("Arrows");
            Spawn(new FirstLaunchMenuTasks { hintArrows = arrows, startGiveMoneyCount = 10000 });
            Frames();
            return (Preferences.ReadFloat("money"), arrows.Active);
        }

        Assert.Equal((10000, true), Launch());
        // Still 10000 and not 20000: the grant is not paid twice, and the hint stays hidden.
        Assert.Equal((10000, false), Launch());

        var button = new Button();
        World.Spawn(new SceneObject("Clear").With(button, new ClearAllGameData()));
        // Writes while the world is being taken down. The clearing must win over such late writes,
        // or old data would come back.
        Spawn(new Probe()).On["Disabled"] = () => SaveStore.Write("stored on the way out", 1);
        button.Clicked.Invoke();
        Frames();

        Assert.Equal((0, false), (Currency.MoneyCount, SaveStore.Has("stored on the way out")));
        Assert.Equal((10000, true), Launch());
    }

    /// <summary>
    /// With both flags on, the task runs twice per launch. The counts are running totals, so the
    /// second launch brings 2 to 4. Without "anyway", the start finds the key already saved and
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 2, 4)]
    public void AFirstLaunchTaskRunsAsOftenAsItsFlagsSay(bool alsoAtStart, bool anyway, int afterFirst, int afterSecond)
    {
        var runs = 0;
        foreach (var expected in new[] { afterFirst, afterSecond })
        {
            Spawn(new CustomFirstLaunchTask
            {
                uniqueKeyForSave = "task",
                customEvent = () => runs++,
                useStart = alsoAtStart,
                callEventAnyway = anyway,
            });
            Frames();
            Assert.Equal(expected, runs);
            Restart();
        }
    }

    [Fact]
    public void FirstLaunchClicksAreBoundOnTheFirstLaunchOnly()
    {
        var clicks = 0;
        for (var launch = 0; launch < 2; launch++)
        {
            var button = Spawn(new Button());
            Spawn(new CustomFirstLaunchOnClickEvents { uniqueKeyForSave = "key", eventsArray = [new(() => clicks++, button)] });
            button.Clicked.Invoke();
            button.Clicked.Invoke();
            Restart();
        }

        // Two clicks from the first launch; the second launch binds nothing.
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Disabling wins when both flags are set: the object is then neither live nor destroyed. With
    /// neither flag, it stays live even though it was used.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    public void AUsedObjectIsHiddenOrDestroyedWhenMetAgain(bool disable, bool destroy, bool live, bool destroyed)
    {
        SceneObject Meet()
        {
            var disposable = new DisposableObjectComponent { disableOnAwake = disable, destroyOnAwake = destroy };
            var pickup = World.Spawn(new SceneObject("Pickup").With(disposable, new UniqueID { id = "heart 1" }));
            Frames();
            return pickup;
        }

        var fresh = Meet();
        Assert.True(fresh.IsLive);
        // Saves the use under the id "heart 1", which the next pickup shares.
        fresh.Get<DisposableObjectComponent>().SetObjectToDisposable();
        Restart();

        var again = Meet();
        Assert.Equal((live, destroyed), (again.IsLive, again.IsDestroyed));
    }
}
