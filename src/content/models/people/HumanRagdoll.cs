using static Lumo.Content.Models.HumanSkeleton;

namespace Lumo.Content.Models;

/// <summary>The eleven bodies, and the joints between them, that a person falls with.</summary>
public static class HumanRagdoll
{
    const float Damping = 0.35f, SpinDamping = 2;

    static readonly Limb[] Limbs =
    [
        new(Hips, Mass: 10, Radius: 0.13f, Reach: -0.1f),
        new(Chest, Mass: 14, Radius: 0.14f, Reach: 0.4f) { Swing = 25 },
        new(Head, Mass: 4, Radius: 0.13f, Reach: 0.3f) { Swing = 35 },
        .. Arm(LeftArm), .. Arm(RightArm), .. Leg(LeftLeg), .. Leg(RightLeg),
    ];

    /// <summary>An inactive child of the person, its bones kinematic and without collision.</summary>
    public static SceneObject AddTo(SceneObject person, Figure figure)
    {
        var root = person.AddChild(new SceneObject("Ragdoll") { Active = false, LocalScale = figure.Owner.LocalScale });
        var bones = new Body?[Bones.Count];
        foreach (var limb in Limbs)
        {
            var (middle, length) = (Vector3.Up * limb.Reach / 2, MathF.Abs(limb.Reach));
            var bone = root.AddChild(new SceneObject("Bone") { Layer = person.Layer });
            bone.Add(new CapsuleCollider { Radius = limb.Radius, Height = length, Centre = middle, Enabled = false });
            bones[limb.Joint] = bone.Add(new Body
            {
                Mass = limb.Mass,
                CentreOfMass = middle * root.LocalScale,
                IsKinematic = true,
                LinearDamping = Damping,
                AngularDamping = SpinDamping,
            });
            if (limb.Joint != Hips)
            {
                bone.Add(limb.JointTo(bones[Bones[limb.Joint].Parent]));
            }
        }

        return root.With(new Ragdoll(figure, bones));
    }

    static Limb[] Arm(int shoulder) =>
    [
        new(shoulder, Mass: 2.5f, Radius: 0.055f, Reach: -0.27f) { Swing = 120 },
        new(shoulder + 1, Mass: 2, Radius: 0.05f, Reach: -0.34f) { Bend = (-100, 5) },
    ];

    static Limb[] Leg(int hip) =>
    [
        new(hip, Mass: 5, Radius: 0.075f, Reach: -LegSegment) { Swing = 60 },
        new(hip + 1, Mass: 3.5f, Radius: 0.065f, Reach: -0.46f) { Bend = (-5, 100) },
    ];

    /// <param name="Reach">Its length up from its joint; negative for one that hangs.</param>
    sealed record Limb(int Joint, float Mass, float Radius, float Reach)
    {
        /// <summary>Degrees any way, on a ball joint.</summary>
        public float Swing { get; init; }

        /// <summary>Degrees of pitch, for an elbow or a knee.</summary>
        public (float Min, float Max)? Bend { get; init; }

        public Joint JointTo(Body? parent) => Bend is var (min, max)
            ? new Hinge { Connected = parent, Axis = Vector3.UnitX, MinAngle = min, MaxAngle = max }
            : new BallJoint { Connected = parent, SwingLimit = Swing };
    }
}
