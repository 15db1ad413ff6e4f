/*
 * Adds the head to the same kind of shared mesh builder as the body, all of it on the head joint.
 * Build places and scales the space at the neck, lofts the skull, and then calls Face and Hair,
 * which rely on that space still being in force. The face is made of flat patches on the front
 * plane, stacked by tiny steps in depth. The hair is a shell slightly wider than the skull, with
 * extra pieces for some styles.
 */
using static Lumo.Content.Models.PersonModel;

namespace Lumo.Content.Models;

/// <summary>A person's head, face and hair. Heights are measured from the neck's joint.</summary>
sealed class HeadShape(MeshBuilder mesh, Look look)
{
    /// <summary>
    /// FacePlane is where the flat front of the skull lies. Layer is the step that keeps stacked
    /// patches from sharing a depth and flickering.
    /// </summary>
    const float FacePlane = 0.124f, Layer = 0.0015f;

    static readonly Surface Ink = Dyed(0x241a20), EyeWhite = Surface.Glowing(0xe6e6e6, 0.25f);

    readonly Surface skin = Dyed(look.Skin), hair = Dyed(look.Hair), accent = Dyed(look.Accent);

    public void Build()
    {
        mesh.Joint = HumanSkeleton.Head;
        using var neck = mesh.At(HumanSkeleton.Bones.RestPosition(HumanSkeleton.Head));
        // Scaling comes after the move to the neck, so a larger head grows from the joint and
        // stays attached. Both hold until Build returns.
        using var size = mesh.Scaled(new Vector3(look.HeadSize));
        mesh.Rod(skin.Shade(0.88f), new Vector3(0, -0.02f, 0), new Vector3(0, 0.07f, 0), 0.052f, sides: 5);
        Vector3[][] skull =
        [
            Oval(0.03f, 0.06f, 0.07f, 0.036f), Oval(0.07f, 0.104f, 0.11f, FacePlane - 0.11f),
            Oval(0.13f, 0.124f, FacePlane), Oval(0.26f, 0.124f, FacePlane),
        ];
        // Panels run round from one side of the face to the other, with 7 at the front and 3 at
        // the back. The lowest ring has beard all round but for the back (2 to 4); the next has it
        // on the sides only, leaving panel 7 bare for the mouth.
        static bool OnJaw(int ring, int point) => (ring, point) is (0, < 2 or > 4) or (1, 0 or 1 or 5 or 6);
        mesh.Loft(skin, skull, smooth: true, (ring, point) => look.Beard && OnJaw(ring, point) ? hair : skin);
        Face();
        Hair();
    }

    void Face()
    {
        const float Z = FacePlane + Layer;
        mesh.BothSides(side =>
        {
            side.Patch(EyeWhite, Z, Hexagon(0.046f, 0.165f, 0.023f, 0.022f));
            side.Patch(Ink, Z + Layer, Hexagon(0.043f, 0.165f, 0.013f, 0.019f));
            side.Patch(hair.Shade(0.7f), Z, new(0.02f, 0.2f), new(0.072f, 0.198f), new(0.066f, 0.211f), new(0.02f, 0.213f));
            side.Taper(skin.Shade(0.92f), new Vector3(0.128f, 0.125f, 0), new(0.016f, 0.024f), new(0.03f, 0.04f), 0.055f);
            if (look.Glasses)
            {
                // Half a layer behind the eye white and wider than it, so only a rim shows round
                // the eye. The bridge below starts at x = 0, so its mirrored halves join.
                side.Patch(Ink, Z - Layer / 2, Hexagon(0.044f, 0.165f, 0.034f, 0.032f));
                side.Patch(Ink, Z, Oblong(0, 0.168f, 0.014f, 0.176f));
            }
        });
        mesh.Taper(skin.Shade(0.93f), new Vector3(0, 0.122f, FacePlane), new(0.034f, 0.046f), new(0.014f, 0.004f), 0.044f);
        mesh.Patch(Dyed(0x9c3f44), Z, new(-0.03f, 0.103f), new(-0.014f, 0.088f), new(0.014f, 0.088f), new(0.03f, 0.103f));
    }

    void Hair()
    {
        var covered = look.HairStyle == HairStyle.Cap;
        var (temple, nape) = look.HairStyle == HairStyle.Bob ? (0.05f, 0.04f) : (0.185f, 0.085f);
        // Heights from the forehead round to the nape. Point i and point 7 - i share one, which
        // keeps both sides alike. A bob gives 0.232, 0.05, 0.05 and 0.04; other styles give 0.232,
        // 0.185, 0.115 and 0.085.
        float[] hairline = [0.232f, temple, MathF.Min(temple, nape + 0.03f), nape];
        Vector3[][] rings =
        [
            [.. Oval(0, 0.136f, 0.134f).Select((point, i) => point with { Y = hairline[i < 4 ? i : 7 - i] })],
            Oval(0.245f, 0.144f, 0.146f, -0.002f), Oval(0.298f, 0.124f, 0.128f, -0.002f), Oval(0.328f, 0.066f, 0.07f),
        ];
        // Under a cap the lowest ring of panels stays hair, so some shows below the edge.
        mesh.Loft(covered ? accent : hair, rings, smooth: true, (ring, _) => covered && ring > 0 ? accent : hair);

        switch (look.HairStyle)
        {
            case HairStyle.Quiff:
                foreach (var x in (float[])[-0.06f, 0, 0.06f])
                {
                    // The added 0.02 sweeps the tufts to one side: their tips are at -0.058, 0.02
                    // and 0.098.
                    var tip = new Vector3(x * 1.3f + 0.02f, 0.335f, 0.18f);
                    mesh.Rod(hair, new Vector3(x * 0.8f, 0.275f, 0.05f), tip, 0.062f, sides: 4, endRadius: 0.008f);
                }

                break;
            case HairStyle.Ponytail:
                Tail(new Vector3(0, 0.25f, -0.15f), new Vector3(0, 0.13f, -0.2f));
                break;
            case HairStyle.Pigtails:
                // Tail draws through the mesh field, which works because BothSides mirrors that
                // same builder.
                mesh.BothSides(_ => Tail(new Vector3(0.14f, 0.24f, -0.04f), new Vector3(0.19f, 0.13f, -0.05f)));
                break;
            case HairStyle.Bun:
                mesh.Ball(hair, new Vector3(0, 0.335f, -0.09f), new Vector3(0.075f), sides: 6, smooth: true);
                break;
            case HairStyle.Cap:
                mesh.Loft(accent.Shade(0.8f), [Oval(0.236f, 0.105f, 0.085f, 0.16f), Oval(0.256f, 0.1f, 0.07f, 0.14f)]);
                break;
        }
    }

    void Tail(Vector3 tie, Vector3 middle) => mesh
        .Ball(accent, tie, new Vector3(0.036f), sides: 5)
        .Ball(hair, middle, new Vector3(0.055f, 0.13f, 0.055f), sides: 6, smooth: true);

    /// <summary>
    /// A unit hexagon with corners at top and bottom reaches only 0.866 sideways, so dividing by
    /// that makes halfWidth exact.
    /// </summary>
    static Vector2[] Hexagon(float x, float y, float halfWidth, float halfHeight) =>
        [.. Solids.Circle(Vector3.Zero, 1, 6).Select(p => new Vector2(x + p.Z * halfWidth / 0.866f, y + p.X * halfHeight))];
}
