namespace Lumo.Engine.Graphics;

/// <summary>What a face is made of. It lives in the vertices, so one mesh and one material can hold any number of them.</summary>
/// <param name="Glow">0 is lit by the world; 1 shines by itself.</param>
/// <param name="Gloss">0 is matt; 1 is glass.</param>
public readonly record struct Surface(Color Color, float Glow = 0, float Gloss = 0)
{
    public static implicit operator Surface(Color color) => new(color);

    public static Surface Matt(uint rgb) => new(Color.Hex(rgb));

    public static Surface Glossy(uint rgb, float gloss = 0.7f) => new(Color.Hex(rgb), Gloss: gloss);

    public static Surface Glowing(uint rgb, float glow = 1) => new(Color.Hex(rgb), glow);

    public Surface Shade(float factor) => this with { Color = Color.Shade(factor) };
}
