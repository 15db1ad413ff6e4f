using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>
/// A corner as the renderer holds it, with its normal in ten bits an axis: 32 bytes instead of 40, which is a fifth of all that
/// the island's meshes take. The shader makes the normal whole again, so the bits lost are a fraction of a degree.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PackedVertex(in Vertex corner)
{
    public const int NormalOffset = 12, UvOffset = 16, ColorOffset = 24, ExtrasOffset = 28;

    readonly Vector3 position = corner.Position;
    readonly uint normal = Pack(corner.Normal);
    readonly Vector2 uv = corner.Uv;
    readonly uint color = corner.Color;
    readonly uint extras = corner.Glow | (uint)corner.Gloss << 8 | (uint)corner.Joint << 16;

    /// <summary>x, y and z as ten-bit signed multiples of 1/511, from the lowest bits up, as OpenGL reads them.</summary>
    public static uint Pack(Vector3 normal)
    {
        var scaled = Vector3.Clamp(normal, -Vector3.One, Vector3.One) * 511;
        return Bits(scaled.X) | Bits(scaled.Y) << 10 | Bits(scaled.Z) << 20;
    }

    static uint Bits(float value) => (uint)(int)MathF.Round(value) & 0x3FF;
}
