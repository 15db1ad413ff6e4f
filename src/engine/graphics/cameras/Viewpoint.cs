namespace Lumo.Engine.Graphics;

/// <summary>A camera's pose and lens at one moment.</summary>
public readonly struct Viewpoint
{
    // A field, so that testing against it copies nothing.
    public readonly Frustum Frustum;

    readonly Vector2 pictureSize;

    /// <param name="sight">What the height does to the draw distance: 1 in and below the haze, more above it.</param>
    internal Viewpoint(Camera camera, Vector2 pictureSize, float sight)
    {
        var owner = camera.Owner;
        (Position, Right, Up, Forward) = (owner.Position, owner.Right, owner.Up, owner.Forward);
        (Near, Far) = (camera.Near, MathF.Max(camera.Far * sight, camera.Near * 2));
        this.pictureSize = pictureSize;
        var slope = MathF.Tan(Math.Clamp(camera.FieldOfView, 1, 170) * Maths.ToRadians / 2);
        var aspect = pictureSize.X / pictureSize.Y;

        // A scene is composed for the window, as the interface is, and a tall or square window must not crop its sides. A
        // picture of a camera's own is composed for its own shape.
        slope *= camera.Target is null ? MathF.Max(1, Camera.NarrowestAspect / aspect) : 1;
        HalfSize = new Vector2(slope * aspect, slope);
        var lens = new Matrix4x4
        {
            M11 = 1 / HalfSize.X,
            M22 = 1 / HalfSize.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = 2 * Far * Near / (Near - Far),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * lens;
        Frustum = new Frustum(ViewProjection);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Near { get; }

    public float Far { get; }

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>
    /// Pixels from the bottom left of the picture, and as z the metres ahead, which are negative behind the camera.
    /// </summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * pictureSize, clip.W);
    }

    /// <summary>The unit direction in which a pixel looks.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var offset = (pixel / pictureSize * 2 - Vector2.One) * HalfSize;
        return Vector3.Normalize(Forward + Right * offset.X + Up * offset.Y);
    }
}
