using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>
/// Narrows the frame's moving lights to those that reach what one call draws. Every pixel pays for each light in the list, and
/// one beyond its range adds nothing, so most of the city, far from any headlight, needs none of them.
/// </summary>
sealed class LampsInReach(GL gl)
{
    static readonly nint Offset = Marshal.OffsetOf<FrameUniforms>(nameof(FrameUniforms.Lamps));

    LampList all, sent;
    uint buffer;

    /// <summary>Takes the frame's lights, which <paramref name="uniforms"/> holds as well.</summary>
    public void Begin(in FrameUniforms frame, uint uniforms)
    {
        (all.Rows, all.Count, buffer) = (frame.Lamps, frame.LampCount, uniforms);
        sent = all;
    }

    /// <summary>
    /// Leaves in the uniforms just the lights that reach into <paramref name="box"/>, nearest first as before, and says how many.
    /// </summary>
    public int Narrow(Bounds box)
    {
        LampList wanted = default;
        var count = 0;
        for (var lamp = 0; lamp < (int)all.Count.X; lamp++)
        {
            // The first row ends with one over the range squared.
            var (place, gap) = (all.Rows[lamp * 3], box.DistanceTo(all.Rows[lamp * 3].AsVector3()));
            if (place.W > 0 && gap * gap * place.W < 1)
            {
                wanted.Rows[count * 3] = place;
                wanted.Rows[count * 3 + 1] = all.Rows[lamp * 3 + 1];
                wanted.Rows[count * 3 + 2] = all.Rows[lamp * 3 + 2];
                count++;
            }
        }

        if (count == 0)
        {
            return 0;
        }

        wanted.Count = all.Count with { X = count };
        Send(wanted);
        return count;
    }

    /// <summary>Puts all the frame's lights back, for whatever is drawn next.</summary>
    public void Restore() => Send(all);

    void Send(in LampList list)
    {
        if (LampList.Same(list, sent))
        {
            return;
        }

        sent = list;
        gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, Offset, new ReadOnlySpan<LampList>(in sent));
    }

    /// <summary>The end of the uniform block, from the first light on.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct LampList
    {
        public FrameUniforms.LampRows Rows;
        public Vector4 Count;

        public static bool Same(in LampList one, in LampList other) =>
            one.Count == other.Count && ((ReadOnlySpan<Vector4>)one.Rows).SequenceEqual(other.Rows);
    }
}
