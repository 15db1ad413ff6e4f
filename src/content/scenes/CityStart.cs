/*
 * Adds two components that act as the city opens: one holds the start places and the limits of
 * crowd and traffic, the other the scene's key and the camera tour. AddTour turns each TourShot
 * into a camera transition and appends the arrival, the welcome and the hand-over. During the
 * shots the haze and the object that the crowd follows are switched together, and ComeHome
 * switches both back to the streets and the player.
 */
using AI;
using Core;
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Lumo.Game.Pedestrians;
using Lumo.Kits.Traffic;
using static ShowSomethingUsingPlayerCamera;

namespace Lumo.Content.Scenes;

/// <summary>What happens as the city opens: the menu's condition keys, the music, and on a first visit the tour.</summary>
public static class CityStart
{
    const float ArrivalSeconds = 2.5f, ArrivalBlendFactor = 1.2f;

    /// <param name="air">The island's.</param>
    public static void AddTo(
        Scene scene, PlayerRig player, Atmosphere air, TrafficSystem traffic,
        (AIHumanController People, CrowdCentre Centre) crowd)
    {
        // The limits are read from the crowd and the traffic as built, so both must exist by now.
        // The car limit is the density times the cars that one unit of density stands for.
        scene.Add("Conditions", new SceneExtraConditionsExecutor
        {
            player = player.Hub.Owner,
            sadLittleGirlMissionPosition = scene.Add(new SceneObject("Side mission start", Places.BesideGirl)),
            cityOutskirtsPosition = scene.Add(new SceneObject("Outskirts start", Places.Outskirts.Place)),
            aiHumanController = crowd.People,
            aiTrafficController = traffic,
            maxAiHumans = crowd.People.maxHumans,
            maxAiVehicles = traffic.Density * TrafficSystem.CarsPerDensity,
        });
        scene.Add("Start tasks", new LaunchThisSceneTasksAfterLoad
        {
            keyForActionToSend = SceneNames.City,
            showSomethingUsingPlayerCamera = AddTour(scene, player, air, crowd.Centre),
        });
    }

    static ShowSomethingUsingPlayerCamera AddTour(Scene scene, PlayerRig player, Atmosphere air, CrowdCentre crowd)
    {
        var tour = scene.Add("Tour camera", new ShowSomethingUsingPlayerCamera
        {
            tpInput = player.Hub.Owner.Get<WalkerInput>(),
            showManyCamPointsOnce = true,
        });
        var screen = new TourScreen(scene, tour.Skip);
        // Read before any shot has run: each shot overwrites the island's haze start, and ComeHome
        // needs the street value to put back.
        var streetHaze = air.HazeStart;

        // Every shot sets the same haze and the same followed object again, so none relies on
        // another having gone first.
        CameraTransition Shot(TourShot shot) => new()
        {
            stateName = shot.Title,
            customPointName = TourShot.Goal,
            smoothSpeed = TourShot.BlendFactor,
            nextTransitionDelay = TourShot.Seconds,
            customEvent = () =>
            {
                (air.HazeStart, crowd.followed) = (Skyline.HazeStart, player.Camera.Owner);
                screen.Show(shot.Title, shot.Caption);
            },
        };

        void ComeHome() => (air.HazeStart, crowd.followed) = (streetHaze, player.Hub.Owner);

        // The event of the last transition. ComeHome has already run at the arrival, but it only
        // assigns fixed values, so calling it again changes nothing.
        void HandOver()
        {
            ComeHome();
            screen.Hide();
            tour.DelayEnableAllDisabledCanvases(0);
            LaunchThisSceneTasksAfterLoad.SaveThatPreviewIsPlayed();
        }

        // The order here is the order of the tour. The last two entries name the same walking
        // state but blend differently: the welcome uses a factor of 1.2 and a delay of 2.5
        // seconds, and the hand-over uses the player camera's own factor.
        tour.cameraTransition =
        [
            .. TourShots.All.Select(Shot),
            new() { stateName = TourShots.Arrival, customEvent = ComeHome },
            new()
            {
                stateName = CameraStates.Walking,
                useSmoothTransition = true,
                smoothSpeed = ArrivalBlendFactor,
                nextTransitionDelay = ArrivalSeconds,
                customEvent = () => screen.Show($"Welcome to {GameSetup.Title}", "It is all yours"),
            },
            new()
            {
                stateName = CameraStates.Walking,
                useSmoothTransition = true,
                smoothSpeed = player.Camera.BlendFactor,
                customEvent = HandOver,
            },
        ];
        return tour;
    }
}
