namespace Lumo.Game.Maps;

/// <summary>
/// Suits the map's camera to its height: as it climbs the rain stops, the light lifts and the view widens. Down at the street
/// its weather is the street's.
/// </summary>
public sealed class MapLens(PhysicalMapCameraController map, FollowCamera playerCamera, Atmosphere street) : Component
{
    /// <summary>Metres above the street, between which the camera's view turns from the player's into the map's.</summary>
    public required (float Street, float Map) Heights { get; init; }

    /// <summary>In degrees, once up.</summary>
    public required float FieldOfView { get; init; }

    /// <summary>Once up, the near plane lies this share of the height away, but no nearer than <see cref="Nearest"/>.</summary>
    public required float NearestShare { get; init; }

    /// <summary>In metres.</summary>
    public required float Nearest { get; init; }

    /// <summary>The sky's and the key's light, once up.</summary>
    public required (Color Sky, Color Key) Light { get; init; }

    // After the map's camera has moved.
    protected override int CallOrder => 110;

    protected override void OnLateFrame()
    {
        // Its object is switched off, but the flight back must find it behind the player, wherever that is by then.
        playerCamera.Follow();

        var (camera, air, height) = (map.physicalMapCamera, Owner.Get<Atmosphere>(), Owner.Position.Y);
        var lift = Maths.Progress(Heights.Street, Heights.Map, height);
        camera.FieldOfView = Maths.Mix(playerCamera.Blended.FieldOfView, FieldOfView, lift);
        camera.Near = MathF.Max(Nearest, height * NearestShare * lift);
        camera.Reflections = lift < 1;
        (air.SkyLight, air.KeyLight) = (Color.Mix(street.SkyLight, Light.Sky, lift), Color.Mix(street.KeyLight, Light.Key, lift));
        (air.GroundLight, air.HazeStart, air.Rain) = (street.GroundLight, street.HazeStart, street.Rain * (1 - lift));

        // The ground in the middle of the view keeps up with the finger, at any height and in any window.
        var view = camera.View;
        map.smoothSpeed = 2 * view.HalfSize.Y * height / MathF.Max(-view.Forward.Y, 0.1f) / Display.Size.Y;
    }
}
