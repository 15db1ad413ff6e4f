/*
 * Draws a banded tower and, apart from it, a turning beam of light. Tower adds fixed shapes to a
 * Mason, while Beam returns a scene object of its own, since it has to spin. The two meet through
 * the landmark's place and LampHeight, which also sets the tower's halo, so a change of Gallery
 * moves lamp and beam together.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The lighthouse on the mole, and its sweeping beam.</summary>
static class Lighthouse
{
    /// <summary>
    /// At 24 degrees a second a full turn takes 15 seconds. The beam has two opposite arms, so one
    /// of them comes round every 7.5 seconds.
    /// </summary>
    const float Gallery = 20, LampHeight = Gallery + 1.8f, DegreesPerSecond = 24;

    static readonly Material Light = new() { Name = "Lighthouse beam", Blend = Blend.Additive, TwoSided = true };
    static readonly Mesh BeamMesh = DrawBeam();

    public static SceneObject Beam() => new SceneObject("Lighthouse beam", Landmarks.Lighthouse.Place.Offset(0, LampHeight, 0))
        .With(new MeshView(BeamMesh, Light), new Spinning(Vector3.UnitY, DegreesPerSecond));

    public static void Tower(Mason mason)
    {
        const int Bands = 5;
        for (var band = 0; band < Bands; band++)
        {
            var ink = new Ink(band % 2 == 0 ? Chalk : Red, 0.3f);
            // Each band is 4 high and narrows by 0.3, ending at the radius where the next begins:
            // 3.6 to 3.3, then 3.3 to 3, up to 2.1 under the gallery.
            mason.Lathe(0, band * Gallery / Bands, 0, 10, ink, (3.6f - band * 0.3f, 0), (3.3f - band * 0.3f, Gallery / Bands));
            // The lowest band gets a door from the ground up, 2.2 tall. The others get a window
            // 1.2 above their foot, moved in as the wall narrows.
            mason.Panel(
                0, band * Gallery / Bands + (band == 0 ? 0 : 1.2f), 3.45f - band * 0.31f, 0.8f, band == 0 ? 2.2f : 1.2f, Lamp);
        }

        mason.Lathe(0, Gallery - 0.6f, 0, 10, Iron, (2.1f, 0), (3.2f, 0.6f), (3.2f, 1.3f), (0, 1));
        mason.Lathe(0, Gallery, 0, 8, Ink.Lit(0xFFF4D0), (1.6f, 0), (1.6f, 3));
        mason.Lathe(0, Gallery + 3, 0, 8, Red, (0, 0), (2.2f, 0), (1.1f, 1.2f), (0, 2.4f));
        mason.Column(0, Gallery + 3, 3.7f, 2.1f);
        mason.Halo(0, LampHeight, 0, Lamp, 14);
        mason.Pool(0, 3, 0, Lamp, 18, 1);
    }

    static Mesh DrawBeam()
    {
        var mesh = new MeshBuilder();
        Surface bright = new(Color.Hex(0xFFF0C8, 0.5f), Glow: 1), spent = new(Color.Hex(0xFFF0C8, 0), Glow: 1);
        foreach (var reach in (float[])[-70, 70])
        {
            // Each arm is two crossed triangles, one lying flat and one upright, so it does not
            // vanish when one is seen edge-on. They run from half opaque at the lamp to clear at
            // 70.
            foreach (var spread in (Vector3[])[new(4, 0, 0), new(0, 3, 0)])
            {
                var end = new Vector3(0, 0, reach);
                mesh.Join(
                    mesh.Corner(Vector3.Zero, Vector3.UnitY, bright),
                    mesh.Corner(end + spread, Vector3.UnitY, spent),
                    mesh.Corner(end - spread, Vector3.UnitY, spent));
            }
        }

        return mesh.Build();
    }
}
