/*
 * Sends the player to a chosen scene through the loading scene. A click, or a direct call to
 * ChangeScene, leaves the target's name in SceneTransitionData, where AsyncSceneLoader picks it up
 * once the loading scene starts. Condition keys travel the same way and wait there until the code
 * that applies them takes them out.
 */
using Core;

public enum SceneToLoad
{
    MainMenu,
    LumoCity,
    Menu,
    Garage,
}

/// <summary>Takes the player to another scene by way of the loading scene.</summary>
public sealed class SceneChanger : Component
{
    public Button? button;
    public SceneToLoad sceneThatWeWantToGo;

    /// <summary>On the way to the city, the loading scene joins the loaded scenes instead of replacing them.</summary>
    public bool additiveSceneLoad;

    public bool extraConditions;
    public List<string> extraConditionKeys = [];

    string? Target => sceneThatWeWantToGo switch
    {
        SceneToLoad.MainMenu => SceneNames.MainScreen,
        SceneToLoad.LumoCity => SceneNames.City,
        SceneToLoad.Menu => SceneNames.Menu,
        SceneToLoad.Garage => SceneNames.Garage,
        _ => null,
    };

    public void ChangeScene()
    {
        if (Target is { } target)
        {
            var additive = additiveSceneLoad && sceneThatWeWantToGo == SceneToLoad.LumoCity;
            SceneTransitionData.NextSceneName = target;
            SceneFlow.Load(SceneNames.Preloading, additive);
            if (additive)
            {
                Log.Debug("Change Scene");
            }
        }

        foreach (var key in extraConditions ? extraConditionKeys : [])
        {
            // List.Remove takes out one match only, so a key added twice would still be pending
            // after it was applied.
            if (!SceneTransitionData.ExtraKey.Contains(key))
            {
                SceneTransitionData.ExtraKey.Add(key);
            }

            Log.Debug("Added to data key: " + key);
        }
    }

    protected override void OnEnabled() => button?.Clicked.Add(ChangeScene);

    protected override void OnDisabled() => button?.Clicked.Remove(ChangeScene);
}
