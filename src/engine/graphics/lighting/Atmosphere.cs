namespace Lumo.Engine.Graphics;

/// <summary>A scene's sky, haze, daylight and weather. A scene without one has these defaults: a dry blue hour.</summary>
public sealed class Atmosphere : Component
{
    const float SightPerMetre = 0.035f, MostSight = 3;

    static readonly Atmosphere BlueHour = new();

    public static Atmosphere Current => World.All<Atmosphere>() is [.., var newest] ? newest : BlueHour;

    public Color Zenith { get; set; } = new(0.08f, 0.13f, 0.37f);

    /// <summary>The band between the afterglow and the zenith, which also tints the clouds.</summary>
    public Color Twilight { get; set; } = new(0.66f, 0.35f, 0.56f);

    /// <summary>The horizon and the haze towards the sunset.</summary>
    public Color Afterglow { get; set; } = new(0.93f, 0.55f, 0.34f);

    /// <summary>The horizon and the haze away from the sunset.</summary>
    public Color Haze { get; set; } = new(0.3f, 0.36f, 0.62f);

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float Clouds { get; set; } = 0.55f;

    /// <summary>Where the haze starts, as a share of the camera's far clip. It closes at the far clip.</summary>
    public float HazeStart { get; set; } = 0.14f;

    /// <summary>The yaw of the sunset in degrees. The key light comes from there.</summary>
    public float SunsetYaw { get; set; } = -55;

    /// <summary>Degrees above the horizon.</summary>
    public float KeyElevation { get; set; } = 27;

    public Color KeyLight { get; set; } = new(0.46f, 0.29f, 0.18f);

    /// <summary>The ambient light on what faces up.</summary>
    public Color SkyLight { get; set; } = new(0.47f, 0.53f, 0.78f);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight { get; set; } = new(0.36f, 0.33f, 0.44f);

    /// <summary>From 0, dry, to 1, a downpour. Drawn from quality 2.</summary>
    public float Rain { get; set; }

    /// <summary>Where no rain falls.</summary>
    public Bounds[] Shelters { get; set; } = [];

    /// <summary>The top of the haze, in metres. A camera that climbs out of it sees further than its draw distance.</summary>
    public float HazeTop { get; set; } = float.PositiveInfinity;

    /// <summary>How many times its draw distance a camera sees from this height.</summary>
    public float SightAt(float height) => Math.Clamp(1 + (height - HazeTop) * SightPerMetre, 1, MostSight);
}
