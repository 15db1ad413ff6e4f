namespace Lumo.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that draws to the window; of several, the one that became live last.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.All<Camera>();
            for (var i = cameras.Length - 1; i >= 0; i--)
            {
                if (cameras[i] is { Enabled: true, Target: null })
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>The narrowest window that a camera frames as it is: one narrower sees as far to the sides, and more above and below.</summary>
    public const float NarrowestAspect = 16f / 9;

    /// <summary>Vertical, in degrees, in a window no narrower than <see cref="NarrowestAspect"/>.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    /// <summary>The draw distance, below the <see cref="Atmosphere.HazeTop"/>.</summary>
    public float Far { get; set; } = 200;

    /// <summary>Whether the haze closes in towards <see cref="Far"/>.</summary>
    public bool Haze { get; set; } = true;

    /// <summary>Whether wet ground and water mirror the picture. From far above that only smears it.</summary>
    public bool Reflections { get; set; } = true;

    /// <summary>Draws into this instead of the window.</summary>
    public CameraPicture? Target { get; init; }

    /// <summary>Draws its <see cref="Target"/> only when that holds no picture yet, and one such camera in a frame.</summary>
    public bool IsStill { get; init; }

    public Viewpoint View => new(this, Target is null ? Display.Size : new Vector2(Target.Width, Target.Height));
}
