namespace Lumo.Engine;

/// <summary>A position and the way something faces there.</summary>
public readonly record struct Place(Vector3 Position, Quaternion Rotation)
{
    public Place(Vector3 position, float yaw = 0)
        : this(position, Rotations.Yaw(yaw))
    {
    }

    public Place(float x, float y, float z, float yaw = 0)
        : this(new Vector3(x, y, z), yaw)
    {
    }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    /// <summary>A place given in this one's own axes.</summary>
    public Place Offset(float right, float up, float forward, float yaw = 0) =>
        new(Position + Rotation.Apply(new Vector3(right, up, forward)), Rotation * Rotations.Yaw(yaw));
}
