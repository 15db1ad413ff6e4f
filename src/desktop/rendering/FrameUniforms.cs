/*
 * Gathers what the shaders need to know about one frame and copies it to the graphics card as a
 * single block. The constructor fills in the view, sky, haze and giving way, but leaves the lamps
 * at zero for Lamps.Choose to add before Upload. Clarity repeats the haze on the processor, for
 * sprites. The order of the fields is the memory layout, so it must agree with the block in
 * frame.glsl.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>The uniform block of shaders/frame.glsl, which says what each field holds.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameUniforms
{
    public const int MostLamps = 4;

    public static readonly string Declaration = ShaderProgram.Source("frame.glsl");

    public Matrix4x4 ViewProjection, ShadowProjection;
    public Vector4 Eye, ToSunset, ToKey, KeyLight, SkyLight, GroundLight, Zenith, Twilight, CoolHaze, WarmHaze, PoolArea;
    /// <summary>
    /// LampsInReach overwrites the rows and LampCount in one write, so the two must stay adjacent
    /// and in this order.
    /// </summary>
    public LampRows Lamps;
    public Vector4 LampCount, Subject, GivingWay;

    public FrameUniforms(in Viewpoint view, Atmosphere air, bool hazy, Vector3? subject = null)
    {
        const float Near = Engine.Graphics.GivingWay.WholeNear - Engine.Graphics.GivingWay.GoneNear;
        const float Aside = Engine.Graphics.GivingWay.WholeAside - Engine.Graphics.GivingWay.GoneAside;
        // Without a subject, the last component is -1 instead of a distance.
        Subject = subject is { } seen ? new(seen, Engine.Graphics.GivingWay.BesideSubject) : new(view.Position, -1);
        GivingWay = new(Engine.Graphics.GivingWay.GoneNear, 1 / Near, Engine.Graphics.GivingWay.GoneAside, 1 / Aside);
        var (sinYaw, cosYaw) = MathF.SinCos(air.SunsetYaw * Maths.ToRadians);
        var (rise, run) = MathF.SinCos(air.KeyElevation * Maths.ToRadians);
        ViewProjection = view.ViewProjection;
        Eye = new(view.Position, Clock.Now);
        ToSunset = new(sinYaw, 0, cosYaw, air.Rain);
        // Shares its yaw with the sunset and has length 1, as run and rise are the cosine and sine
        // of one angle.
        ToKey = new(sinYaw * run, rise, cosYaw * run, 0);
        (KeyLight, SkyLight, GroundLight) = (air.KeyLight.Rgba, air.SkyLight.Rgba, air.GroundLight.Rgba);
        Zenith = air.Zenith.Rgba;
        Twilight = air.Twilight.Rgba with { W = air.Clouds };
        CoolHaze = air.Haze.Rgba with { W = view.Far * air.HazeStart };
        // Reads CoolHaze.W, so it must come after it. With Far 1000 and HazeStart 0.5, haze runs
        // from 500 to 980 and this is 1/480; Clarity at 740 is then 1 - 0.25 = 0.75. Zero turns
        // haze off, as depth stays 0.
        WarmHaze = air.Afterglow.Rgba with { W = hazy ? 1 / (view.Far * 0.98f - CoolHaze.W) : 0 };
    }

    /// <summary>How much of a light at this distance the haze lets through.</summary>
    public readonly float Clarity(float distance)
    {
        var depth = Maths.Saturate((distance - CoolHaze.W) * WarmHaze.W);
        return 1 - depth * depth;
    }

    public readonly void Upload(GL gl, uint buffer)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in this), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Three rows for each lamp, in the order that Lamps.Describe writes them.
    /// </summary>
    [InlineArray(MostLamps * 3)]
    public struct LampRows
    {
        Vector4 first;
    }
}
