/*
 * Keeps one shared model for each look of street car. Each pairs a design with a paint, and its
 * mesh is built when first asked for, not when the class loads. RobotTaxi also passes RobotHead,
 * which adds its parts to the coarse body before that is built.
 */
namespace Lumo.Content.Models;

/// <summary>The cars seen in the streets.</summary>
public static class TrafficCarModels
{
    public static TrafficCarModel ZevivovorGold { get; } = new(ZevivovorDesign.Instance, Color.Hex(0xF0B030));

    public static TrafficCarModel ZevivovorRed { get; } = new(ZevivovorDesign.Instance, Color.Hex(0xE8343C));

    public static TrafficCarModel MorvanePurpleBlue { get; } = new(MorvaneDesign.Instance, Color.Hex(0x5560F5));

    public static TrafficCarModel MorvanePurple { get; } = new(MorvaneDesign.Instance, Color.Hex(0xA444DC));

    public static TrafficCarModel RobotTaxi { get; } = new(ZevivovorDesign.Instance, Color.Hex(0xEEF2F6), RobotHead);

    /// <summary>A head with two eyes and an aerial on the roof, and a chequered band down each side.</summary>
    static void RobotHead(MeshBuilder mesh)
    {
        var green = Surface.Glowing(0x5CFF9A);
        mesh.Lathe(CarFittings.Steel, new(0, 1.6f, -0.2f), [new(0.2f, 0), new(0.14f, 0.12f)], 6)
            .Plate(Surface.Glossy(0xFFC820), new(0, 1.87f, -0.2f), 0.62f, 0.36f, 0.46f)
            .Box(CarFittings.Black, new(0, 1.88f, -0.2f), new(0.46f, 0.2f, 0.48f))
            .Rod(CarFittings.Chrome, new(0, 2, -0.2f), new(0, 2.25f, -0.2f), 0.015f, 3)
            .Ball(green, new(0, 2.28f, -0.2f), new(0.05f), 4)
            .BothSides(side =>
            {
                // The box is 0.5 deep against 0.48 for the black one, so the eyes stand out 1 cm
                // both in front and behind.
                side.Box(green, new(0.11f, 1.88f, -0.2f), new(0.09f, 0.11f, 0.5f));
                for (var square = 0; square < 8; square++)
                {
                    // Squares alternate between heights 0.66 and 0.78 and step by their own
                    // length, so square 7 starts at Z 0.43. X 0.957 lies just outside the hull's
                    // widest 0.95, or the paint would cover them.
                    using var placed = side.At(new Vector3(0.957f, 0.66f + square % 2 * 0.12f, -0.55f + square * 0.14f));
                    side.Face(CarFittings.Black, default, new(0, 0.12f, 0), new(0, 0.12f, 0.14f), new(0, 0, 0.14f));
                }
            });
    }
}
