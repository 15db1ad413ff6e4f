using Core;
using Lumo.Content.News;
using Lumo.Content.Screens;

namespace Lumo.Playtest;

/// <summary>Saves for a journey to start from, and what the game has stored.</summary>
public static class Saves
{
    /// <summary>The balance that the next start would find.</summary>
    public static float Money => Preferences.ReadFloat(Currency.Key);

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

    public static void Owning(float money, params VehicleName[] vehicles)
    {
        Preferences.Write(Currency.Key, money);
        Array.ForEach(vehicles, vehicle => Catalogue.MarkBought(vehicle.ToString()));
    }

    /// <summary>How many of the analytics events so far contain these words.</summary>
    public static int TimesReported(string words) => File.ReadLines(Analytics.FilePath).Count(line => line.Contains(words));
}
