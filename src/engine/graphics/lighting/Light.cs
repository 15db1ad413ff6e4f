namespace Lumo.Engine.Graphics;

/// <summary>
/// A lamp that moves or switches. Only the few nearest the camera light anything: fixed ones go in <see cref="LightPools"/>.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width in degrees of a beam along the object's forward axis; 360 shines all round.</summary>
    public float Angle { get; set; } = 360;
}
