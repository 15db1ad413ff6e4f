/*
 * Checks packed vertices at the level of their bits and bytes: the three signed ten-bit axes from
 * Pack come back through Axis, and a whole PackedVertex is viewed as raw memory and read at the
 * offsets it publishes.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Lumo.Desktop;

namespace Lumo.Tests;

public sealed class PackedVertexTests
{
    // Read back as the shader receives it: each ten bits signed, as a fraction of 511, no lower than -1.
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 1f)]
    [InlineData(0.6f, -0.8f, 0f)]
    [InlineData(0.267f, 0.535f, -0.802f)]
    [InlineData(2f, -3f, 0f)]
    public void ANormalComesBackWithinHalfAStepOnEveryAxis(float x, float y, float z)
    {
        var packed = PackedVertex.Pack(new Vector3(x, y, z));

        Assert.Equal(0u, packed >> 30);
        float[] read = [Axis(packed, 0), Axis(packed, 10), Axis(packed, 20)];
        float[] wanted = [Math.Clamp(x, -1, 1), Math.Clamp(y, -1, 1), Math.Clamp(z, -1, 1)];
        for (var i = 0; i < 3; i++)
        {
            // In steps of 1 / 511, 0.6 is 306.6, so it has to be stored as 307; 306 would miss by
            // 0.6 of a step.
            Assert.InRange(read[i] - wanted[i], -0.5f / 511, 0.5f / 511);
        }
    }

    [Fact]
    public void EachInputSitsWhereTheRendererIsToldItIs()
    {
        // The inputs differ from one another, so two that trade places cannot pass.
        var corner = new Vertex
        {
            Position = new(1, 2, 3),
            Normal = Vector3.UnitY,
            Uv = new(0.25f, 0.5f),
            Color = 0xAABBCCDD,
            Glow = 7,
            Gloss = 8,
            Joint = 9,
        };

        var bytes = MemoryMarshal.AsBytes([new PackedVertex(corner)]);

        Assert.Equal(32, bytes.Length);
        Assert.Equal([1f, 2f, 3f], MemoryMarshal.Cast<byte, float>(bytes[..12]).ToArray());
        Assert.Equal(PackedVertex.Pack(Vector3.UnitY), BinaryPrimitives.ReadUInt32LittleEndian(bytes[PackedVertex.NormalOffset..]));
        Assert.Equal([0.25f, 0.5f], MemoryMarshal.Cast<byte, float>(bytes.Slice(PackedVertex.UvOffset, 8)).ToArray());
        Assert.Equal(0xAABBCCDD, BinaryPrimitives.ReadUInt32LittleEndian(bytes[PackedVertex.ColorOffset..]));
        Assert.Equal([7, 8, 9], bytes.Slice(PackedVertex.ExtrasOffset, 3).ToArray());
    }

    /// <summary>
    /// The left shift brings the axis's sign bit to bit 31, and the signed right shift copies it
    /// down: 0x201 at shift 0 becomes -511 and reads as -1. The floor keeps -512 from reading below
    /// that.
    /// </summary>
    static float Axis(uint packed, int shift) => Math.Max((int)(packed << (22 - shift)) >> 22, -511) / 511f;
}
