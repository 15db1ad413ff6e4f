namespace Lumo.Engine;

/// <summary>Arithmetic on plain numbers. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a <paramref name="fraction"/> of the way, which is held to 0..1.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Saturate(fraction);

    /// <summary>How far the value lies between the two ends, held to 0..1; 0 when the ends are equal.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    public static float Approach(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The share of a gap that closes in <paramref name="seconds"/> at a <paramref name="rate"/> per second.</summary>
    public static float Decay(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float fraction)
    {
        var t = Saturate(fraction);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value wrapped into 0..<paramref name="length"/>, negative ones too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to the other, in -180..180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
