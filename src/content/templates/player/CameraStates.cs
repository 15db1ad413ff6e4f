/*
 * Builds the set of named framings from which a follow camera picks: on foot, in conversation,
 * behind each size of car and each craft, in the garage, and on the tour. Create writes out the
 * states that need special limits and leaves the vehicles to Chase, which derives the zoom range
 * from the distance.
 */
using Lumo.Content.City;
using Lumo.Game.Dialogue;

namespace Lumo.Content.Templates;

/// <summary>How the follow camera frames the player and each kind of vehicle.</summary>
public static class CameraStates
{
    public const string Walking = "Default";

    /// <summary>A vehicle's camera goes back behind it after this many seconds unturned, even when unlocked.</summary>
    const float ChaseReturnSeconds = 1.5f;

    /// <summary>New ones for each camera, because zooming changes them.</summary>
    public static CameraState[] Create()
    {
        // Made only to read its default names, so that the states here carry the very names that
        // vehicle users ask for.
        var names = new vVehicleUser.vCameraSystem();
        var secondBooth = Places.AirPaintShop.Booth.Offset(right: -5, up: 3.6f, forward: -9.5f);
        // The garage state has equal ends in its distance and pitch ranges, 7.5 and 11, which pins
        // both. Its look point is the second booth, worked out above from the first.
        return
        [
            new(Walking)
            {
                Distance = 3.7f, DistanceRange = (1.8f, 8), Height = 1.55f, Pitch = 8, PitchRange = (-35, 70), Trails = true,
            },
            new(ConversationCamera.State) { Distance = 3.7f, Height = 1.55f, Pitch = 8, FieldOfView = 52 },
            Chase(names.car_cameraState, distance: 7.2f, height: 1.5f),
            Chase(names.mediumcar_cameraState, distance: 8.1f, height: 1.5f),
            Chase(names.largecar_cameraState, distance: 9.2f, height: 2),
            Chase(names.hugecar_cameraState, distance: 12.5f, height: 2.8f),
            Chase(names.helicopter_camerastate, distance: 11.5f, height: 2.8f, pitch: 7, swing: 2, pitchShare: 0, aside: 2),
            Chase(names.glider_cameraState, distance: 8.5f, height: 2.7f, pitch: 15, swing: 3, pitchShare: 0.5f),
            Chase(names.boat_camerastate, distance: 11.5f, height: 1.7f, pitch: 9, swing: 2.2f, pitchShare: 0),
            new(names.inGarage_camerastate)
            {
                Distance = 7.5f, DistanceRange = (7.5f, 7.5f), Height = 1.3f, Pitch = 11, PitchRange = (11, 11), SwingRate = 0,
                FieldOfView = 52,
                LookPoints = [new(v_car_camera_control.SecondPaintShopPoint, secondBooth.Position)],
            },
            .. TourShots.CreateStates(),
        ];
    }

    /// <summary>
    /// Zoom limits scale with the distance: 7.2 m allows 4.68 to 12.96 m, and 11.5 m allows 7.475
    /// to 20.7 m. The default values are those of the cars, so changing one changes all four car
    /// framings, while the helicopter, glider and boat pass their own pitch, swing and pitch share.
    /// A starting pitch should stay within the fixed range of -8 to 70 degrees.
    /// </summary>
    static CameraState Chase(
        string name, float distance, float height, float pitch = 11, float swing = 4.5f, float pitchShare = 0.3f,
        float aside = 0) =>
        new(name)
        {
            Distance = distance,
            DistanceRange = (distance * 0.65f, distance * 1.8f),
            Height = height,
            Aside = aside,
            Pitch = pitch,
            PitchRange = (-8, 70),
            PitchShare = pitchShare,
            SwingRate = swing,
            ReturnSeconds = ChaseReturnSeconds,
        };
}
