/*
 * Splits the wheel into a fixed part and a moving one. Stand adds base, legs and axle to a Mason;
 * Build makes a scene object at the same landmark, with the rim and twelve cabins as children.
 * OnFrame then advances turns and places both from it. Stand and Build both count on Axle, which
 * keeps the rim on its support.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The park's big wheel, which turns slowly while its cabins hang upright.</summary>
sealed class BigWheel(SceneObject rim, SceneObject[] cabins) : Component
{
    const float Axle = 16, Radius = 12.5f, SecondsPerTurn = 70;
    const int Cabins = 12;

    static readonly Mesh RimMesh = Chunk.Model(DrawRim), CabinMesh = Chunk.Model(DrawCabin);

    float turns;

    public static SceneObject Build()
    {
        var wheel = new SceneObject("Big wheel", Landmarks.BigWheel.Place.Offset(0, Axle, 0));
        var rim = wheel.AddChild("Rim").With(new MeshView(RimMesh, Chunk.Plain));
        var cabins = new SceneObject[Cabins];
        for (var i = 0; i < Cabins; i++)
        {
            // Cabins share one mesh and differ only in tint, spaced evenly round the colour
            // circle. Their place is not set here but in OnFrame.
            cabins[i] = wheel.AddChild("Cabin")
                .With(new MeshView(CabinMesh, Chunk.Plain) { Tint = Color.FromHsv((float)i / Cabins, 0.45f, 1) });
        }

        return wheel.With(new BigWheel(rim, cabins));
    }

    public static void Stand(Mason mason)
    {
        var site = Landmarks.BigWheel;
        mason.Block(0, 0, 0, site.Width, 0.7f, site.Depth, 0x584878);
        new Storeys(mason, site.Width, site.Depth, new(0)).Band(0.4f, 0.12f, Magenta);
        mason.Solid(0, 0, 0, Radius * 1.6f, Axle + Radius * 0.8f, 2);
        mason.Beam(new(0, Axle, -2.4f), new(0, Axle, 2.4f), 1, Steel);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            mason.Beam(new(x * 7.5f, 0, z * 3.8f), new(0, Axle, z * 2.1f), 0.55f, Chalk);
        }

        mason.Halo(0, Axle, 2.5f, Amber, 7);
        mason.Pool(0, 3, 6, Magenta, 22, 0.8f);
    }

    protected override void OnFrame()
    {
        // turns is the share of a full turn; the remainder keeps it below 1, so it doesn't lose
        // precision over a long run.
        turns = (turns + Clock.Delta / SecondsPerTurn) % 1;
        rim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turns * MathF.Tau);
        for (var i = 0; i < cabins.Length; i++)
        {
            // Only the position changes, never the rotation, so the cabin stays upright. The i /
            // 12 matches the spokes in DrawRim.
            cabins[i].LocalPosition = Fittings.Radial(turns + (float)i / Cabins) * Radius;
        }
    }

    static void DrawRim(Mason mason)
    {
        foreach (var z in (float[])[-1.2f, 1.2f])
        {
            var hub = new Vector3(0, 0, z);
            mason.Hoop(hub, Radius, 0.25f, Magenta, Cabins * 2);
            mason.Hoop(hub, Radius * 0.6f, 0.16f, Amber, Cabins);
            for (var i = 0; i < Cabins; i++)
            {
                mason.Beam(hub, hub + Fittings.Radial((float)i / Cabins) * Radius, 0.14f, i % 2 == 0 ? Cyan : Daylight);
            }
        }
    }

    static void DrawCabin(Mason mason)
    {
        // The origin is the point on the rim, and the three parts hang below it, stacked from -2.3
        // up to 0.
        mason.Lathe(0, -2.3f, 0, 6, new(White, 0.4f), (0, 0), (0.8f, 0), (1.05f, 0.8f));
        mason.Lathe(0, -1.5f, 0, 6, Ink.Lit(0xFFF0D0), (0.95f, 0), (0.9f, 0.8f));
        mason.Lathe(0, -0.7f, 0, 6, new(White, 0.4f), (1.1f, 0), (0, 0.7f));
    }
}
