/*
 * Builds the glider's paint, trim and glass meshes, and a collision shape for its sail. The pod is
 * a Shell skinned by section and strip, while the sail is computed: Cloth turns two shares into a
 * point, and Sail lays panels between such points. Painted and pale panels go into different
 * meshes, so Sail runs once for each, with opposite answers from IsPale. SailShape uses the same
 * nose, keel and tip points but leaves out the cloth's curve.
 */
using static Lumo.Content.Models.Finishes;

namespace Lumo.Content.Models;

/// <summary>An open pod on three wheels, slung under a delta sail. Its origin lies on the ground below the seat.</summary>
public static class GliderModel
{
    public static readonly Vector3 Seat = new(0, 0.7f, 0.14f);
    public static readonly Vector3 WingTip = new(4.1f, 2.42f, -1.25f);

    const int Battens = 8;
    const int Cockpit = 3;
    const int Stripe = 3;

    /// <summary>It glows as if the sky shone through it.</summary>
    static readonly Surface Sailcloth = Paint with { Glow = 0.7f, Gloss = 0 };

    static readonly Vector3 Nose = new(0, 2.5f, 1.9f);
    static readonly Vector3 KeelEnd = new(0, 2.2f, -1.25f);
    static readonly Vector3 HangPoint = new(0, 2.3f, -0.1f);
    static readonly Vector3 KingPost = new(0, 3.1f, 0);

    /// <summary>
    /// Half a cross-section from top to bottom, in shares from 1 to -1. Seven points bound strips 0
    /// to 5. It has to stay above Pod, which reads it, because static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Vector2[] Outline =
        [new(0, 1), new(0.5f, 0.86f), new(0.88f, 0.46f), new(1, 0.05f), new(0.98f, -0.2f), new(0.7f, -0.8f), new(0, -1)];

    static readonly Shell Pod = new(
        [
            Shell.Section(Outline, -1.75f, 0, 0.85f, 0.85f),
            Shell.Section(Outline, -1.3f, 0.24f, 0.55f, 1.1f),
            Shell.Section(Outline, -0.8f, 0.42f, 0.3f, 1.25f),
            Shell.Section(Outline, -0.45f, 0.47f, 0.25f, 1.2f),
            Shell.Section(Outline, 0.1f, 0.48f, 0.22f, 0.9f),
            Shell.Section(Outline, 0.65f, 0.44f, 0.22f, 1),
            Shell.Section(Outline, 1.2f, 0.32f, 0.27f, 0.84f),
            Shell.Section(Outline, 1.6f, 0.15f, 0.38f, 0.64f),
            Shell.Section(Outline, 1.72f, 0, 0.5f, 0.5f),
        ],
        smooth: true);

    /// <summary>A slab round the sail, above the heads of those who walk under it.</summary>
    public static HullCollider SailShape()
    {
        const float Depth = 0.4f;
        Vector3[] under =
        [
            Nose, WingTip with { Z = WingTip.Z + 0.3f }, WingTip with { Z = WingTip.Z - 0.3f }, KeelEnd,
            WingTip with { X = -WingTip.X, Z = WingTip.Z - 0.3f }, WingTip with { X = -WingTip.X, Z = WingTip.Z + 0.3f },
        ];
        // The middle is (0, 2.55, 0.325) and the points are stored relative to it, so the lower
        // nose point becomes (0, -0.05, 1.575).
        var middle = (Nose + KeelEnd) / 2 + Vector3.Up * Depth / 2;
        return new HullCollider
        {
            Centre = middle,
            Points = [.. under.Select(point => point - middle), .. under.Select(point => point + Vector3.Up * Depth - middle)],
        };
    }

    public static CraftMeshes Body => field ??= CraftMeshes.Build(BodyPaint, BodyTrim, Windscreen);

    /// <summary>
    /// The pattern takes both numbers before &amp;&amp; applies: strips 0 and 1 are open in
    /// sections 3 and 4, from Z -0.45 to 0.65.
    /// </summary>
    static bool IsOpening(int section, int strip) => section is Cockpit or Cockpit + 1 && strip < 2;

    static void BodyPaint(MeshBuilder mesh)
    {
        Pod.Skin(mesh, (section, strip, _) => IsOpening(section, strip) || strip is Stripe or 5 ? null : Paint);
        mesh.BothSides(side => Sail(side, (batten, row) => IsPale(batten, row) ? null : Sailcloth)
            .Ball(Paint, new(0.85f, 0.29f, -0.8f), new(0.12f, 0.18f, 0.42f), smooth: true)
            .Fin(Paint, WingTip, 0.6f, WingTip + new Vector3(0.18f, 0.45f, -0.3f), 0.25f));
    }

    static void BodyTrim(MeshBuilder mesh)
    {
        Pod.Skin(mesh, (_, strip, _) => strip == Stripe ? Ivory : strip == 5 ? Graphite : null);
        // Inner walls are drawn for sections 2 to 5 only, the stretch round the opening.
        Pod.Line(mesh, (section, strip, _) => section is < 2 or > 5 || IsOpening(section, strip) ? null : Lining);
        Wheel(mesh, new(0, 0.17f, 1.15f))
            .BucketSeat(Seat, recline: 24)
            .Dials(new(0, 0.94f, 0.76f), 0.36f)
            .Tube(Graphite, 0.05f, new(0, 1.1f, -0.75f), HangPoint)
            .Tube(Steel, 0.025f, new(0, 0.78f, 1.25f), HangPoint with { Z = 0.1f })
            .Tube(Steel, 0.035f, Nose, KeelEnd + new Vector3(0, -0.03f, -0.35f))
            .Tube(Steel, 0.022f, HangPoint, KingPost)
            .Ball(Lamp, new(0, 0.5f, 1.68f), new(0.08f, 0.06f, 0.08f), sides: 6)
            .Ball(Port, new(0, 0.85f, -1.72f), new(0.06f, 0.06f, 0.1f), sides: 5)
            .SideLamps(WingTip + Vector3.Right * 0.06f)
            .BothSides(Rigging);
    }

    static void Rigging(MeshBuilder side)
    {
        var barEnd = new Vector3(0.72f, 1.02f, 0.55f);
        Sail(side, (batten, row) => IsPale(batten, row) ? Sailcloth with { Color = Ivory.Color } : null);
        // The control bar stops at X 0, where its mirrored half meets it. The wires end on the
        // leading edge, 0.6 of the way out, so they follow if the nose or the tip moves.
        Wheel(side, new(0.85f, 0.17f, -0.8f))
            .Tube(Graphite, 0.035f, new(0.3f, 0.5f, -0.7f), new(0.8f, 0.3f, -0.8f))
            .Tube(Graphite, 0.05f, Nose, WingTip with { Z = WingTip.Z + 0.3f })
            .Tube(Steel, 0.022f, HangPoint, barEnd, barEnd with { X = 0 })
            .Rod(Steel, barEnd, Cloth(0.6f, 0), 0.008f, sides: 3)
            .Rod(Steel, KingPost, Cloth(0.6f, 0), 0.008f, sides: 3);
        for (var batten = 0; batten < Battens; batten++)
        {
            // These are the rear corners of the panels, so the neon keeps to the curved trailing
            // edge.
            side.Rod(Neon, Cloth((float)batten / Battens, 1), Cloth((batten + 1f) / Battens, 1), 0.03f, sides: 3);
        }
    }

    /// <summary>
    /// Row 0 is a pale band along the leading edge. With battens 4 and 6 it makes 12 of the 24
    /// panels on a side pale.
    /// </summary>
    static bool IsPale(int batten, int row) => row == 0 || batten is 4 or 6;

    /// <summary>A point of the right sail, by its share of the way out to the tip and back from the leading edge.</summary>
    static Vector3 Cloth(float span, float back)
    {
        var leading = Vector3.Lerp(Nose, WingTip with { Z = WingTip.Z + 0.3f }, span);
        // The sine is 0 at the keel and the tip and 1 halfway, where the rear edge is drawn 0.5
        // forward and 0.22 up.
        var trailing = Vector3.Lerp(KeelEnd, WingTip with { Z = WingTip.Z - 0.3f }, span)
            + new Vector3(0, 0.22f, 0.5f) * float.SinPi(span);
        // The root moves the crest forward to a quarter of the way back, as the root of 0.25 is
        // 0.5. The cloth rises 0.24 there at the keel but 0.048 at the tip. It rises 0 at both
        // edges, so the tube along the front still fits.
        return Vector3.Lerp(leading, trailing, back) + Vector3.Up * (0.24f * (1 - span * 0.8f) * float.SinPi(MathF.Sqrt(back)));
    }

    static MeshBuilder Sail(MeshBuilder mesh, Func<int, int, Surface?> panels)
    {
        float[] rows = [0, 0.14f, 0.5f, 1];
        for (var batten = 0; batten < Battens; batten++)
        {
            var (inner, outer) = ((float)batten / Battens, (batten + 1f) / Battens);
            for (var row = 0; row < rows.Length - 1; row++)
            {
                if (panels(batten, row) is { } cloth)
                {
                    var (a, b) = (Cloth(inner, rows[row]), Cloth(outer, rows[row]));
                    var (c, d) = (Cloth(outer, rows[row + 1]), Cloth(inner, rows[row + 1]));
                    // The second face takes the corners in reverse order, so the cloth also shows
                    // from below, a little darker.
                    mesh.Face(cloth, a, b, c, d).Face(cloth.Shade(0.8f), a, d, c, b);
                }
            }
        }

        return mesh;
    }

    /// <summary>
    /// The axle's height is also the radius, so the tyre just touches the ground at 0. The hub is
    /// 0.02 longer than the tyre is wide, and so stands out on both sides.
    /// </summary>
    static MeshBuilder Wheel(MeshBuilder mesh, Vector3 axle) => mesh
        .Rod(Rubber, axle - Vector3.Right * 0.06f, axle + Vector3.Right * 0.06f, axle.Y, sides: 10)
        .Rod(Steel, axle - Vector3.Right * 0.07f, axle + Vector3.Right * 0.07f, axle.Y / 2);

    static void Windscreen(MeshBuilder mesh) => mesh.BothSides(side => side
        .Face(Glass, new(0, 0.87f, 1.1f), new(0.2f, 0.86f, 0.98f), new(0.18f, 1.22f, 0.62f), new(0, 1.26f, 0.68f))
        .Face(Glass, new(0.2f, 0.86f, 0.98f), new(0.39f, 0.79f, 0.62f), new(0.18f, 1.22f, 0.62f)));
}
