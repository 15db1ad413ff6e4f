using static Lumo.Content.Models.Finishes;

namespace Lumo.Content.Models;

/// <summary>A rotor that turns about Y: its blades, and the blur that stands in for them at speed.</summary>
public sealed class RotorModel(int blades, float radius, float chord)
{
    const float TipFrom = 0.9f;

    /// <summary>Spinning blades rise by this share of their length, which keeps the blur in sight from the side.</summary>
    const float Coning = 0.08f;

    const int BlurSectors = 36;

    static readonly Color BladeColor = Color.Hex(0x565c6c);
    static readonly Color TipColor = Color.Hex(0xffd23c);

    public static RotorModel Main => field ??= new(blades: 4, HelicopterModel.MainRotorRadius, chord: 0.28f);

    public static RotorModel Tail => field ??= new(blades: 3, HelicopterModel.TailRotorRadius, chord: 0.15f);

    public static Material BlurMaterial { get; } = new() { Blend = Blend.Transparent, TwoSided = true };

    /// <summary>For the hub and the blades, which reach out over everything round the craft, and give way to the camera.</summary>
    public static Material Material { get; } = new() { Name = "Rotor", GivesWay = true };

    public Mesh Hub => field ??= MeshBuilder.Make(mesh =>
        mesh.Lathe(Steel, Vector3.Zero, [new(chord * 0.8f, -0.05f), new(chord * 0.8f, 0.04f), new(chord * 0.3f, chord / 2)], 8));

    public Mesh Blades => field ??= MeshBuilder.Make(mesh =>
    {
        for (var blade = 0; blade < blades; blade++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: 45 + 360f * blade / blades);
            mesh.Rod(Steel, Vector3.Zero, Vector3.Right * chord * 2, chord * 0.15f, sides: 5)
                .Fin(BladeColor, Vector3.Right * chord * 1.6f, chord, Vector3.Right * radius * TipFrom, chord)
                .Fin(TipColor, Vector3.Right * radius * TipFrom, chord, Vector3.Right * radius, chord * 0.7f);
        }
    });

    public Mesh Blur => field ??= MeshBuilder.Make(mesh =>
    {
        Band(mesh, Color.Hex(0xc4cee8, 0.7f), chord, radius * TipFrom);
        Band(mesh, TipColor, radius * TipFrom, radius * 0.97f);
    });

    /// <summary>A ring that is densest where each blade is, and thins out behind it.</summary>
    void Band(MeshBuilder mesh, Color color, float inner, float outer)
    {
        int Corner(int sector, float distance)
        {
            var density = float.Lerp(0.35f, 0.9f, MathF.Pow(Maths.Wrap((float)sector * blades / BlurSectors, 1), 2));
            var point = Rotations.Yaw(360f * sector / BlurSectors).Apply(new Vector3(0, Coning, 1) * distance);
            return mesh.Corner(point, Vector3.Up, new Surface(color.WithAlpha(color.A * density), Glow: 1));
        }

        for (var sector = 0; sector < BlurSectors; sector++)
        {
            mesh.Join(Corner(sector, inner), Corner(sector, outer), Corner(sector + 1, outer), Corner(sector + 1, inner));
        }
    }
}
