using System.Runtime.InteropServices;

namespace Lumo.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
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
}
