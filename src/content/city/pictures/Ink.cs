namespace Lumo.Content.City;

/// <summary>A colour to paint with, and how much it shines by itself (0 to 1).</summary>
readonly record struct Ink(uint Rgb, float Glow = 0, float Opacity = 1)
{
    public static implicit operator Ink(uint rgb) => new(rgb);

    public static implicit operator Surface(Ink ink) => Surface.Glowing(ink.Rgb, ink.Glow);

    public static Ink Lit(uint rgb) => new(rgb, 1);

    public static Ink Shade(float opacity) => new(0x000000, 0, opacity);

    public Ink Faded(float opacity) => this with { Opacity = opacity };

    public Ink Dimmed(float share) => this with { Rgb = Channel(16, share) | Channel(8, share) | Channel(0, share) };

    uint Channel(int shift, float share) => (uint)((Rgb >> shift & 0xFF) * share) << shift;
}
