/*
 * Adds the analytics, the advertisement report and the advertising; GameScenes calls it from its
 * start-up hook, not from a scene's Build, which would add them again on each visit.
 */
using Lumo.Content.Screens;

namespace Lumo.Content.Scenes;

/// <summary>The services of which a run has one each.</summary>
public static class OnlineServices
{
    public static void AddTo(Scene scene)
    {
        scene.Add(new SceneObject("Analytics").With(new AnalyticsInitializer(), new DontDestroyThisObject()));
        scene.Add("Advertisement report", new AdAnalyticsManager { formUrl = ServiceSettings.Current.Report });

        // One instance serves twice: as a component of the object, and as the network that the
        // manager is given.
        var network = new LocalAdNetwork { BuildCard = AdvertCards.FullScreen };
        scene.Add(new SceneObject("Advertisements").With(network, new AdManager
        {
            network = network,
            useBanner = true,
            bannerOnTopPosition = true,
            androidInterstitial = "lumo-interstitial",
            androidSBanner = "lumo-banner",
            androidRewarded = "lumo-rewarded",
        }));
    }
}
