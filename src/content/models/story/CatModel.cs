/*
 * Builds a sitting cat from three meshes, made once and shared by every cat that is dressed. The
 * body goes on the given object itself, while the head and tail are children, each turned about
 * its own origin by a Sway. BuildHead and BuildTail therefore model their parts around the point
 * where they pivot, and Dress sets that point on the body.
 */
namespace Lumo.Content.Models;

/// <summary>Admiral Biscuit, sitting, about 0.45 m to the tips of his ears. His tail swishes and his head tilts.</summary>
public static class CatModel
{
    public const uint Ginger = 0xf59a3c, Stripe = 0xc8641c, Cream = 0xfff0dc, Collar = 0x2c58c8;

    /// <summary>
    /// These must stay above the meshes: static fields are initialised in the order they are
    /// written, and the Build methods read these surfaces.
    /// </summary>
    static readonly Surface Fur = Coat(Ginger), Stripes = Coat(Stripe), Bib = Coat(Cream), Pink = Coat(0xff8fa0);
    static readonly Mesh Body = MeshBuilder.Make(BuildBody), Head = MeshBuilder.Make(BuildHead);
    static readonly Mesh Tail = MeshBuilder.Make(BuildTail);

    public static SceneObject Dress(SceneObject cat)
    {
        // Sway notes the position on waking and overwrites the angles each frame, so place the
        // head here and don't turn it elsewhere. The differing periods, 4.3 s and 1.7 s, keep head
        // and tail out of step.
        cat.AddChild("Head", new(0, 0.29f, 0.04f)).With(Tokens.View(Head), new Sway { Angles = new(3, 14, 9), Seconds = 4.3f });
        cat.AddChild("Tail", new(0, 0.04f, -0.11f)).With(Tokens.View(Tail), new Sway { Angles = new(0, 25, 22), Seconds = 1.7f });
        return cat.With(Tokens.View(Body));
    }

    /// <summary>
    /// Twice the glow that PersonModel.Dyed gives to people.
    /// </summary>
    static Surface Coat(uint rgb) => Surface.Glowing(rgb, glow: 0.4f);

    static void BuildBody(MeshBuilder mesh)
    {
        Vector3[] Ring(float y, float radius, float z) => Solids.Circle(new(0, y, z), radius, 10);
        // The rings shift forward as they narrow, so the body leans towards the head. Stripes are
        // chosen by ring number, so adding or removing a ring moves them.
        mesh.Loft(
            Fur,
            [Ring(0, 0.09f, -0.02f), Ring(0.05f, 0.118f, -0.02f), Ring(0.08f, 0.117f, -0.018f), Ring(0.12f, 0.106f, -0.01f),
                Ring(0.145f, 0.097f, 0), Ring(0.23f, 0.064f, 0.025f)],
            paint: (ring, _) => ring is 1 or 3 ? Stripes : Fur);
        // Reaches forward to 0.06 + 0.052 = 0.112, about 1.5 cm proud of the fur at that height,
        // so the patch shows.
        mesh.Ball(Bib, new(0, 0.13f, 0.06f), new(0.062f, 0.085f, 0.052f), smooth: true);
        // The body is about 0.076 in radius at the collar's lower edge, so 0.078 only just clears
        // it; a fatter neck would swallow the collar.
        mesh.Rod(Coat(Collar), new(0, 0.2f, 0.025f), new(0, 0.222f, 0.03f), 0.078f, sides: 10);
        mesh.Ball(Surface.Glowing(0xffd040), new(0, 0.19f, 0.112f), new(0.017f), sides: 6);
        mesh.BothSides(side => side
            .Rod(Fur, new(0.045f, 0.14f, 0.07f), new(0.04f, 0.02f, 0.105f), 0.026f)
            .Ball(Bib, new(0.04f, 0.018f, 0.118f), new(0.03f, 0.02f, 0.036f), sides: 6)
            .Ball(Bib, new(0.1f, 0.018f, 0.055f), new(0.028f, 0.02f, 0.045f), sides: 6));
    }

    static void BuildHead(MeshBuilder mesh)
    {
        mesh.Ball(Fur, Vector3.Zero, new(0.112f, 0.09f, 0.092f), sides: 12, smooth: true);
        mesh.Ball(Pink, new(0, -0.012f, 0.098f), new(0.012f, 0.008f, 0.008f), sides: 6);
        mesh.Ball(Stripes, new(0, 0.062f, 0.035f), new(0.01f, 0.028f, 0.04f), sides: 6);
        // Ear tips at 0.155 above the head's origin, itself at 0.29, give the full height of 0.445
        // m. Each pupil reaches z 0.091 against the eye's 0.087, so it stays visible in front.
        mesh.BothSides(side => side
            .Rod(Fur, new(0.06f, 0.05f, 0), new(0.092f, 0.155f, 0), 0.046f, sides: 4, endRadius: 0.002f)
            .Rod(Pink, new(0.062f, 0.06f, 0.02f), new(0.087f, 0.135f, 0.012f), 0.027f, sides: 4, endRadius: 0.002f)
            .Ball(Bib, new(0.021f, -0.032f, 0.076f), new(0.03f, 0.023f, 0.024f), sides: 6, smooth: true)
            .Ball(Surface.Glowing(0xb8ec6a, 0.7f), new(0.047f, 0.012f, 0.074f), new(0.024f, 0.026f, 0.013f), smooth: true)
            .Ball(Surface.Matt(0x181020), new(0.047f, 0.012f, 0.083f), new(0.013f, 0.02f, 0.008f), sides: 6)
            .Rod(Bib, new(0.04f, -0.027f, 0.088f), new(0.15f, -0.012f, 0.08f), 0.002f, sides: 3)
            .Rod(Bib, new(0.04f, -0.035f, 0.088f), new(0.145f, -0.05f, 0.08f), 0.002f, sides: 3));
    }

    static void BuildTail(MeshBuilder mesh)
    {
        // Starts at zero, the tail's root, so that the swing leaves it attached to the body.
        Vector3[] curve =
            [Vector3.Zero, new(0, 0.02f, -0.07f), new(0, 0.08f, -0.12f), new(0, 0.16f, -0.12f), new(0, 0.22f, -0.09f)];
        for (var i = 1; i < curve.Length; i++)
        {
            // Even pieces are striped, so of the four the second and fourth are. The balls,
            // slightly thicker than the rods, cover the bends, and the last makes a cream tip.
            mesh.Rod(i % 2 == 0 ? Stripes : Fur, curve[i - 1], curve[i], 0.023f);
            mesh.Ball(i == curve.Length - 1 ? Bib : Fur, curve[i], new(0.025f), sides: 6);
        }
    }
}
