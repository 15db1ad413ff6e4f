using Lumo.Content.Screens;

namespace Lumo.Content.Scenes;

/// <summary>The title over the skyline, and a first start's questions.</summary>
public static class MainScreenScene
{
    public static void Build(Scene scene)
    {
        var camera = Skyline.Add(scene, Skyline.OverThePlaza);
        TitleScreen.AddTo(scene, SettingsScreen.ForMenus(scene, camera));

        var age = new AgeQuestion(scene);
        scene.Add("Consent", new GDPRController { dialogs = new ConsentDialogs(), onAnswered = age.Dialog.Open });
    }
}
