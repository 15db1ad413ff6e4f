namespace Lumo.Content.Screens;

public static class SceneButtons
{
    /// <summary>Makes the button change the scene, by way of the loading scene and with any condition keys.</summary>
    public static Button LeadsTo(this Button button, SceneToLoad scene, params string[] conditionKeys)
    {
        button.Owner.Add(new SceneChanger
        {
            button = button,
            sceneThatWeWantToGo = scene,
            extraConditions = conditionKeys.Length > 0,
            extraConditionKeys = [.. conditionKeys],
        });
        return button;
    }
}
