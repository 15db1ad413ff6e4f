namespace Lumo.Game.Vehicles;

/// <summary>The keys that the pickup events carry. A scene holds at most one item for each.</summary>
public static class ItemKeys
{
    public const string Jetpack = "jetpack";
    public const string Cat = "cat";

    /// <summary>Whether the key is about this object.</summary>
    public static bool AnswersTo(this SceneObject item, string key) => key switch
    {
        Jetpack => item.Find<Jetpack>() is not null,
        Cat => item.Find<Cat>() is not null,
        _ => false,
    };
}
