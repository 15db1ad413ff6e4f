namespace Lumo.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    WorldPose world;
    bool stale = true;

    // Whether a child may have settled since this object last moved. Most children of a moving body are never read between
    // its steps, and the walk through them would cost more than anything else about the move.
    bool childSettled;

    /// <summary>Raised by the first change of the world pose since it was last read. Listeners only take note.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation as (pitch, yaw, roll) in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Settled.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Place Place
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>The product of the local scales down to this object; a turned child is never sheared.</summary>
    public Vector3 Scale => Settled.Scale;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

    /// <summary>Changes whenever this object or a parent has been moved, turned, scaled or given another parent.</summary>
    public int PoseVersion => Settled.Version;

    ref readonly WorldPose Settled
    {
        get
        {
            if (stale)
            {
                stale = false;
                var version = world.Version + 1;
                if (Parent is { } parent)
                {
                    world = new(parent.ToWorld(localPosition), parent.Rotation * localRotation, parent.Scale * localScale, version);
                    parent.childSettled = true;
                }
                else
                {
                    world = new(localPosition, localRotation, localScale, version);
                }
            }

            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Apply(localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverse().Apply(worldPoint - Position) / Scale;

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Rotations.Euler(pitch, yaw, roll);

    /// <summary>Goes a share of the way to standing upright on that heading.</summary>
    public void TurnTowards(float heading, float share) => Rotation = Quaternion.Slerp(Rotation, Rotations.Yaw(heading), share);

    public void Face(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    void MarkMoved()
    {
        // A stale object's descendants are stale too: none of them can settle without settling it first.
        if (stale)
        {
            return;
        }

        stale = true;
        Moved?.Invoke();
        if (!childSettled)
        {
            return;
        }

        childSettled = false;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    readonly record struct WorldPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, int Version);
}
