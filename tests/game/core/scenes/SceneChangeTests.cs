/*
 * Checks the way from one scene to another through the loading scene, with its delays, passed keys
 * and missing target. The constructor restarts the game with a small catalog in which only the
 * loading scene has content. SceneChanger and LoadController start a change, and AsyncSceneLoader
 * finishes it.
 */
using Core;

namespace Lumo.Tests;

public sealed class SceneChangeTests : EngineTest
{
    public SceneChangeTests() => Restart(options => options with
    {
        Scenes = new SceneCatalog(
            new(SceneNames.Menu, _ => { }),
            new(SceneNames.City, _ => { }),
            new(SceneNames.FlyOver, _ => { }),
            new(SceneNames.Preloading, scene =>
            {
                scene.Add("Conditions", new PreloadingExtraConditions { canvas = scene.Add("Canvas", new Canvas()) });
                scene.Add("Loader", new AsyncSceneLoader());
            })),
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonLeadsThroughTheLoadingSceneWithItsKeysEvenAtTimeScaleZero(bool additive)
    {
        var changer = Spawn(new SceneChanger
        {
            button = Spawn(new Button()),
            sceneThatWeWantToGo = SceneToLoad.LumoCity,
            additiveSceneLoad = additive,
            extraConditions = true,
            extraConditionKeys = ["DontShowPreloadingScene", "Spawn", "Spawn"],
        });
        // The loading delay must run on real time, or it would never end here.
        Clock.Scale = 0;

        changer.button!.Clicked.Invoke();
        Seconds(0.9f);
        // An additive load keeps the old scene, and so the changer, until the target takes over.
        // The canvas is off because of the first key.
        Assert.Equal((additive, false), (changer.Exists(), World.Get<Canvas>().Enabled));
        Seconds(0.3f);

        Assert.Equal((SceneNames.City, false), (SceneFlow.CurrentName, changer.Exists()));
        // The first key is used up by the loading scene, and the repeated "Spawn" is passed on
        // once.
        Assert.Equal(["Spawn"], SceneTransitionData.ExtraKey);
    }

    [Fact]
    public void TheLoadingSceneStaysAndWarnsWithoutATarget()
    {
        SceneFlow.Load(SceneNames.Preloading);
        Seconds(3);

        Assert.Equal(SceneNames.Preloading, SceneFlow.CurrentName);
        Assert.Single(Machine.Logged(LogLevel.Warning));
    }

    [Fact]
    public void TheFlyOverFollowsItsControllerAfterThreeSeconds()
    {
        Spawn(new LoadController());
        Seconds(2.9f);
        Assert.Equal(SceneNames.Menu, SceneFlow.CurrentName);
        Seconds(0.3f);
        Assert.Equal(SceneNames.FlyOver, SceneFlow.CurrentName);
    }
}
