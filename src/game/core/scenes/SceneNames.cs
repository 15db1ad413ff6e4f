/*
 * Holds the scene names handed to SceneFlow, so each must match the scene it stands for.
 */
namespace Core;

public static class SceneNames
{
    public const string MainScreen = "Main Screen";
    public const string Menu = "Menu";
    public const string Garage = "Garage";
    public const string Preloading = "Preloading";
    public const string City = "Lumo City";
    public const string FlyOver = "DemoGlobalMap";
}
