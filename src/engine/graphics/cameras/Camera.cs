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

    /// <summary>The point that the view keeps in sight, if it follows one: what gives way clears the line to it.</summary>
    public Vector3? Subject { get; set; }

    /// <summary>Draws into this instead of the window.</summary>
    public CameraPicture? Target { get; init; }

    /// <summary>Draws its <see cref="Target"/> only when that holds no picture yet, and one such camera in a frame.</summary>
    public bool IsStill { get; init; }

    /// <summary>Worked out again only when the pose, the lens, the haze or the picture's size has changed.</summary>
    /// <remarks>Everyone who asks whether something is in sight asks this, for each figure and car in every frame.</remarks>
    public Viewpoint View
    {
        get
        {
            var owner = Owner;
            var position = owner.Position;
            var key = new Lens(position, owner.Rotation, FieldOfView, Near, Far,
                Haze ? Atmosphere.Current.SightAt(position.Y) : 1,
                Target is null ? Display.Size : new Vector2(Target.Width, Target.Height));
            if (key != lens)
            {
                (lens, view) = (key, new Viewpoint(this, key.PictureSize, key.Sight));
            }

            return view;
        }
    }

    Lens? lens;
    Viewpoint view;

    readonly record struct Lens(
        Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far, float Sight, Vector2 PictureSize);
}
