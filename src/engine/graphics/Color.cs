namespace Lumo.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each 0..1 as the screen shows them. A light's colour may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>A byte a channel, red in the lowest: the order of textures and vertices in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            var sector = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Saturate(MathF.Min(sector, 4 - sector)));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Mix(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Saturate(fraction)));

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>The inverse of <see cref="FromHsv"/>. A grey has hue 0.</summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        if (range <= 0)
        {
            return (0, 0, value);
        }

        var sector = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Wrap(sector / 6, 1), range / value, value);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; as opaque as before.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    static uint Byte(float channel) => (uint)(Maths.Saturate(channel) * 255 + 0.5f);
}
