namespace Lumo.Engine.Graphics;

/// <summary>The halo round a lamp that moves or switches. It lights nothing.</summary>
public sealed class Flare : Component
{
    public Color Color { get; set; } = Color.White;

    public float Brightness { get; set; } = 1;

    /// <summary>Metres across.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Seen only from in front of its object, as a headlamp is.</summary>
    public bool Directional { get; set; }
}
