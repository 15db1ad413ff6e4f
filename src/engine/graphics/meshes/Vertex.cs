using System.Runtime.InteropServices;

namespace Lumo.Engine.Graphics;

/// <summary>A corner of a mesh, as it is built and kept. The renderer packs it smaller as it hands it over.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex : IEquatable<Vertex>
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Graphics.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>How far the surface shines by itself: 0 is lit by the world, 255 shows its full colour and glows.</summary>
    public byte Glow;

    /// <summary>How much it mirrors the sky and the lights: 0 is matt, 255 is glass.</summary>
    public byte Gloss;

    /// <summary>In a jointed figure, the joint that carries this corner.</summary>
    public byte Joint;

    public static bool operator ==(Vertex a, Vertex b) => a.Equals(b);

    public static bool operator !=(Vertex a, Vertex b) => !a.Equals(b);

    public readonly bool Equals(Vertex other) => Position == other.Position && Normal == other.Normal && Uv == other.Uv
        && Color == other.Color && Glow == other.Glow && Gloss == other.Gloss && Joint == other.Joint;

    public override readonly bool Equals(object? other) => other is Vertex vertex && Equals(vertex);

    public override readonly int GetHashCode() => HashCode.Combine(Position, Normal, Uv, Color, Glow, Gloss, Joint);
}
