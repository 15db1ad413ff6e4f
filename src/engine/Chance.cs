namespace Lumo.Engine;

/// <summary>The run's seeded randomness. Art that is the same in every run uses a <see cref="Random"/> of its own.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction => Runtime.Current.Random.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Fraction;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Runtime.Current.Random.Next(count);

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public static int Whole(int least, int most) => least + Below(most - least + 1);

    public static bool Happens(float probability) => Fraction < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public static Vector3 Direction()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cos, height, radius * sin);
    }

    /// <summary>A point in a ball round the origin. The cube root spreads the points evenly through it.</summary>
    public static Vector3 InBall(float radius) => Direction() * MathF.Cbrt(Fraction) * radius;
}
