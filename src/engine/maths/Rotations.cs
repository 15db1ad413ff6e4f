namespace Lumo.Engine;

/// <summary>
/// Rotations in degrees: +yaw turns right, +pitch lowers the nose, +roll raises the right side. As a vector, the angles are
/// (pitch, yaw, roll). In a product <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);

    /// <summary>Faces along the direction without rolling.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.OnMap().Length()) * Maths.ToDegrees, direction.Heading(), 0);

    /// <summary>The shortest rotation that takes one direction to the other.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit()).Unit();
        if (axis == Vector3.Zero)
        {
            axis = Facing(from).Apply(Vector3.UnitX);
        }

        return About(axis, from.AngleTo(to));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The yaw alone, in -180..180.</summary>
    public static float Heading(this Quaternion rotation) => rotation.Angles().Y;

    /// <summary>(pitch, yaw, roll), with pitch in -90..90 and the others in -180..180.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var forward = rotation.Apply(Vector3.UnitZ);
        var right = rotation.Apply(Vector3.UnitX);
        var level = forward.OnMap().Length();
        var pitch = -MathF.Atan2(forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        var radians = level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0)
            : new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Apply(Vector3.UnitY).Y));
        return radians * Maths.ToDegrees;
    }
}
