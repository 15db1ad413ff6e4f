using Lumo.Content.News;
using Lumo.Content.Screens;

namespace Lumo.Playtest;

/// <summary>Saves for a journey to start from.</summary>
public static class Saves
{
    /// <summary>A player who has been through all that the game shows only once.</summary>
    public static void Returning()
    {
        Preferences.Write(FirstLaunchMenuTasks.PassedKey, 1);
        Preferences.Write(FirstMenuVisit.HintKey, 1);
        Preferences.Write(FirstMenuVisit.ChoiceKey, 1);
        SaveStore.Write(TutorialStepController.DefaultSaveKey, TutorialCards.Count);
        LaunchThisSceneTasksAfterLoad.SaveThatPreviewIsPlayed();
        var news = NewsStories.Create().Select(item => item.ViewId);
        Preferences.Write(NewsVisibilityManager.DefaultSaveKey, string.Join(',', news));
        Consent.AcceptTerms();
        Consent.Answer(GDPRController.ADS_PERSONALIZATION_CONSENT, agreed: false);
    }
}
