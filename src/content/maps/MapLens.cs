namespace Lumo.Content.Maps;

/// <summary>Suits the map's camera to its height: as it climbs the rain stops, the light lifts and the view widens.</summary>
sealed class MapLens(PhysicalMapCameraController map, FollowCamera playerCamera) : Component
{
    /// <summary>Beyond the furthest ground in view, so that there is no edge for haze to hide.</summary>
    public const float Reach = 900;

    const float StreetHeight = 4, MapHeight = 30, FieldOfView = 72;

    // Road markings lie a finger above the asphalt, and would flicker from up here with a street camera's near plane.
    const float NearestShare = 0.08f, Nearest = 0.2f;

    static readonly Color SkyLight = new(0.66f, 0.72f, 0.96f), KeyLight = new(0.8f, 0.54f, 0.3f);

    Atmosphere street = null!;

    // After the map's camera has moved.
    protected override int CallOrder => 110;

    protected override void OnWake() => street = World.All<Atmosphere>()[0];

    protected override void OnLateFrame()
    {
        // Its object is switched off, but the flight back must find it behind the player, wherever that is by then.
        playerCamera.Follow();

        var (camera, air, height) = (map.physicalMapCamera, Owner.Get<Atmosphere>(), Owner.Position.Y);
        var lift = Maths.Progress(StreetHeight, MapHeight, height);
        camera.FieldOfView = Maths.Mix(playerCamera.Blended.FieldOfView, FieldOfView, lift);
        camera.Near = MathF.Max(Nearest, height * NearestShare * lift);
        camera.Reflections = lift < 1;
        (air.SkyLight, air.KeyLight) = (Color.Mix(street.SkyLight, SkyLight, lift), Color.Mix(street.KeyLight, KeyLight, lift));
        (air.GroundLight, air.HazeStart, air.Rain) = (street.GroundLight, street.HazeStart, street.Rain * (1 - lift));

        // The ground in the middle of the view keeps up with the finger, at any height and in any window.
        var view = camera.View;
        map.smoothSpeed = 2 * view.HalfSize.Y * height / MathF.Max(-view.Forward.Y, 0.1f) / Display.Size.Y;
    }
}
