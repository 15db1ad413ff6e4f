/*
 * Adds a person's body below the neck to a shared mesh builder, with sizes in the skeleton's rest
 * position and colours and cut taken from the look. Build sets the order: hips, chest and right
 * limbs first, then the left limbs under a mirror. The builder's Joint is state that the methods
 * share: whatever is added follows the joint set last, so each part sets it before its first
 * shape. Neighbouring parts overlap in height, which keeps the body closed when a joint bends.
 */
using static Lumo.Content.Models.PersonModel;

namespace Lumo.Content.Models;

/// <summary>A person's trunk, limbs and clothes, standing at rest.</summary>
sealed class BodyShape(MeshBuilder mesh, Look look)
{
    const int LimbSides = 6;
    const float ChestDepth = 0.118f;

    readonly Surface skin = Dyed(look.Skin), top = Dyed(look.Top), bottom = Dyed(look.Bottom);

    public void Build()
    {
        Hips();
        Chest();
        Arm(HumanSkeleton.RightArm);
        Leg(HumanSkeleton.RightLeg);
        // The mirror holds until Build returns, so anything added below this line is flipped too.
        // The left limbs get their own joints but are drawn at the right side's x, which the
        // mirror turns to the left.
        using var mirror = mesh.Scaled(new Vector3(-1, 1, 1));
        Arm(HumanSkeleton.LeftArm);
        Leg(HumanSkeleton.LeftLeg);
    }

    void Hips()
    {
        mesh.Joint = HumanSkeleton.Hips;
        mesh.Loft(bottom, [Oval(0.79f, 0.12f, 0.07f), Oval(0.88f, 0.176f, 0.108f), Oval(1.03f, 0.145f, 0.095f)], smooth: true);
        // A coat takes precedence over a skirt: with both, the flared piece has the coat's colour.
        // It widens from 0.15 at the waist to 0.235 at the hem.
        if (look.TopStyle == TopStyle.Coat || look.BottomStyle == BottomStyle.Skirt)
        {
            var cloth = look.TopStyle == TopStyle.Coat ? top : bottom;
            mesh.Loft(cloth, [Oval(0.62f, 0.235f, 0.2f), Oval(0.88f, 0.188f, 0.13f), Oval(1.03f, 0.15f, 0.1f)], smooth: true);
        }
    }

    void Chest()
    {
        mesh.Joint = HumanSkeleton.Chest;
        // Build widens only the rings from 1.24 up, so the waist still meets the hips. At a Build
        // of 1.1 the width is 0.209 and the shoulder ring 0.221. The arms stay where the skeleton
        // has them.
        var width = 0.19f * look.Build;
        Vector3[][] trunk =
        [
            Oval(0.95f, 0.168f, 0.112f), Oval(1, 0.166f, ChestDepth), Oval(1.24f, width - 0.01f, ChestDepth),
            Oval(1.35f, width + 0.01f, ChestDepth), Oval(1.405f, width + 0.012f, 0.085f), Oval(1.44f, 0.07f, 0.06f),
        ];
        mesh.Loft(top, trunk, smooth: true, (ring, _) => ring == 0 && look.TopStyle == TopStyle.Jacket ? top.Shade(0.6f) : top);

        // Slightly ahead of the chest's deepest rings, so that flat patches are not lost in the
        // cloth.
        const float Front = ChestDepth + 0.003f;
        if (look.TopStyle != TopStyle.Shirt)
        {
            mesh.Loft(top.Shade(0.72f), [Oval(1.4f, 0.1f, 0.092f, -0.012f), Oval(1.475f, 0.092f, 0.08f, -0.028f)], smooth: true);
        }

        if (look.TopStyle == TopStyle.Jacket)
        {
            mesh.Patch(Dyed(look.Accent), Front, new(-0.03f, 1), new(0.03f, 1), new(0.058f, 1.35f), new(-0.058f, 1.35f));
        }
        else if (look.TopStyle == TopStyle.Coat)
        {
            foreach (var y in (float[])[1.05f, 1.16f, 1.27f])
            {
                mesh.BothSides(side => side.Patch(top.Shade(0.35f), Front, Oblong(0.03f, y, 0.055f, y + 0.025f)));
            }
        }
        else
        {
            mesh.Patch(Dyed(look.Accent), Front, new(0, 1.15f), new(0.065f, 1.23f), new(0, 1.31f), new(-0.065f, 1.23f));
        }

        if (look.Trim is { } trim)
        {
            // Turns what follows to face backwards, until the end of this block. The glowing
            // halves lie another 0.003 out from the dark panel and meet at x = 0 in a V.
            using var behind = mesh.At(Vector3.Zero, yaw: 180);
            mesh.Patch(top.Shade(0.3f), Front,
                new(0, 1.08f), new(0.105f, 1.2f), new(0.11f, 1.35f), new(-0.11f, 1.35f), new(-0.105f, 1.2f));
            mesh.BothSides(side => side.Patch(
                Surface.Glowing(trim), Front + 0.003f, new(0, 1.15f), new(0.078f, 1.25f), new(0.078f, 1.305f), new(0, 1.205f)));
        }
    }

    void Arm(int shoulder)
    {
        // The right arm's x serves both arms, as the left one is drawn under the mirror.
        var x = HumanSkeleton.Bones.RestPosition(HumanSkeleton.RightArm).X;
        var bare = look.TopStyle == TopStyle.Shirt;
        var (sleeve, cuff) = bare ? (skin, skin) : (top, top.Shade(0.6f));
        var band = look.Trim is { } trim ? Surface.Glowing(trim, 0.8f) : top;
        // With a shirt the arm is skin up to 1.22, where the sleeve starts with the band; without
        // trim the band is plain cloth.
        Segment(shoulder, x, (1.06f, 0.035f, sleeve), (1.1f, 0.052f, sleeve), (1.22f, 0.058f, band),
            (1.245f, 0.061f, top), (1.355f, 0.066f, top), (1.398f, 0.04f, top));
        Segment(shoulder + 1, x, (0.86f, bare ? 0.033f : 0.043f, cuff), (0.9f, 0.044f, sleeve),
            (1.09f, 0.052f, sleeve), (1.13f, 0.03f, top));
        // Joint is still the one from the segment above, so the hand moves with the forearm.
        mesh.Ball(skin, new Vector3(x, 0.81f, 0.005f), new Vector3(0.04f, 0.07f, 0.052f), sides: 5, smooth: true);
    }

    void Leg(int hip)
    {
        var x = HumanSkeleton.Bones.RestPosition(HumanSkeleton.RightLeg).X;
        var thigh = look.BottomStyle == BottomStyle.Skirt ? skin : bottom;
        // Any style but trousers bares the leg below 0.6, and a skirt bares the thigh as well.
        // Bare legs are narrowed to 0.84 of the trouser width, except at the ends of the segments.
        var shin = look.BottomStyle == BottomStyle.Trousers ? bottom : skin;
        var slim = look.BottomStyle == BottomStyle.Trousers ? 1 : 0.84f;
        Segment(hip, x, (0.43f, 0.04f, shin), (0.49f, 0.07f * slim, shin), (0.6f, 0.079f * slim, thigh), (0.9f, 0.092f, thigh));
        Segment(hip + 1, x,
            (0.09f, 0.054f * slim, shin), (0.36f, 0.069f * slim, shin), (0.48f, 0.068f * slim, shin), (0.53f, 0.04f, shin));

        mesh.Joint = (byte)(hip + 2);
        var shoe = Dyed(look.Shoes);
        Vector3[][] rings =
        [
            Oval(0, 0.062f, 0.135f, 0.05f, x), Oval(0.028f, 0.064f, 0.137f, 0.05f, x),
            Oval(0.07f, 0.058f, 0.12f, 0.04f, x), Oval(0.125f, 0.052f, 0.062f, 0, x),
        ];
        mesh.Loft(shoe, rings, smooth: true, (ring, _) => ring == 0 ? shoe.Shade(0.55f) : shoe);
    }

    /// <summary>A round piece of a limb, from the bottom up. Each level gives the surface above it.</summary>
    void Segment(int joint, float x, params (float Y, float Radius, Surface Above)[] levels)
    {
        // The joints of a limb are numbered in a row, so callers pass the first one plus 1 for the
        // next piece down.
        mesh.Joint = (byte)joint;
        Vector3[][] rings = [.. levels.Select(level => Solids.Circle(new Vector3(x, level.Y, 0), level.Radius, LimbSides))];
        mesh.Loft(levels[^1].Above, rings, smooth: true, (ring, _) => levels[ring].Above);
    }
}
