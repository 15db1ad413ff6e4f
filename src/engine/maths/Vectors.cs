namespace Lumo.Engine;

/// <summary>Directions and helpers for a space with +X right, +Y up and +Z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The point as a map shows it: x and z.</summary>
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 onMap, float height) => new(onMap.X, height, onMap.Y);

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    public static Vector2 Limited(this Vector2 vector, float maxLength) => vector.AsVector3().Limited(maxLength).AsVector2();

    public static Vector3 Approach(this Vector3 point, Vector3 target, float maxStep) =>
        point + (target - point).Limited(maxStep);

    /// <summary>The yaw, in degrees, that faces along this direction.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    /// <summary>Degrees in 0..180; 0 when either vector has no direction.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Maths.ToDegrees;
    }
}
