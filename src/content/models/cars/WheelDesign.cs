/*
 * Draws a wheel, either fine with spokes and tread blocks or coarse with a plain disc. Draw
 * describes one half and BothSides mirrors it, while DrawDetail adds to that half only when fine.
 * Mesh keeps the fine version after its first use.
 */
namespace Lumo.Content.Models;

/// <summary>A wheel on an axle along X. Both faces are alike, so one mesh serves all four corners.</summary>
/// <param name="Rim">The rim's share of the radius.</param>
/// <param name="Knobs">Blocks of tread round an off-road tyre.</param>
public sealed record WheelDesign(float Radius, float Width, float Rim, int Spokes, Surface Metal, Surface Ring, int Knobs = 0)
{
    static readonly Surface Rubber = Surface.Matt(0x22232A);

    public Mesh Mesh => field ??= Draw(new MeshBuilder(), fine: true).Build();

    public MeshBuilder Draw(MeshBuilder mesh, bool fine) => mesh.BothSides(half =>
    {
        var (sides, face, rim) = (fine ? 18 : 8, Width / 2, Radius * Rim);
        // Lathe turns its profile about Y, so the roll lays that axis along the axle. DrawDetail
        // relies on it too, and takes Y as outward.
        using var onAxle = half.At(default, roll: -90);
        half.Lathe(Rubber, default, [new(Radius, 0), new(Radius, face * 0.72f), new(Radius * 0.88f, face)], sides, smooth: true)
            .Lathe(fine ? Ring : Metal, default, [new(rim, face), new(rim * 0.96f, face + 0.008f)], sides);
        if (fine)
        {
            DrawDetail(half, face, rim);
        }
    });

    void DrawDetail(MeshBuilder mesh, float face, float rim)
    {
        mesh.Lathe(CarFittings.Black, default, [new(rim * 0.87f, face + 0.008f), new(rim * 0.86f, face + 0.012f)], 18)
            .Lathe(Metal, default, [new(rim * 0.3f, face), new(rim * 0.2f, face + 0.045f)], 8);
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // Five spokes give steps of 72 degrees. The turn ends with each pass, so the angles
            // don't add up, and with no spokes the division isn't reached.
            using var turned = mesh.At(default, yaw: 360f * spoke / Spokes);
            mesh.Taper(Metal, new(0, face, rim * 0.5f), new(rim * 0.26f, rim * 0.8f), new(rim * 0.12f, rim * 0.76f), 0.03f);
        }

        for (var knob = 0; knob < Knobs; knob++)
        {
            using var turned = mesh.At(default, yaw: 360f * knob / Knobs);
            // Centred 0.03 inside the radius and 0.09 deep, a knob stands 0.015 proud of the tyre.
            mesh.Box(Rubber.Shade(1.3f), new(0, face * 0.6f, Radius - 0.03f), new(Radius * 0.26f, face * 0.8f, 0.09f));
        }
    }
}
