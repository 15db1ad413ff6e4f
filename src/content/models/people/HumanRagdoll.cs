using static Lumo.Content.Models.HumanSkeleton;

namespace Lumo.Content.Models;

/// <summary>The eleven bodies, and the joints between them, that a person falls with.</summary>
public static class HumanRagdoll
{
    const float Damping = 0.35f, SpinDamping = 2;

    static readonly Segment[] Segments =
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
        foreach (var segment in Segments)
        {
            var (middle, length) = (Vector3.Up * segment.Reach / 2, MathF.Abs(segment.Reach));
            var bone = root.AddChild(new SceneObject("Bone") { Layer = person.Layer });
            bone.Add(new CapsuleCollider { Radius = segment.Radius, Height = length, Centre = middle, Enabled = false });
            bones[segment.Joint] = bone.Add(new Body
            {
                Mass = segment.Mass,
                CentreOfMass = middle * root.LocalScale,
                IsKinematic = true,
                LinearDamping = Damping,
                AngularDamping = SpinDamping,
            });
            if (segment.Joint != Hips)
            {
                bone.Add(segment.JointTo(bones[Bones[segment.Joint].Parent]));
            }
        }

        return root.With(new Ragdoll(figure, bones));
    }

    static Segment[] Arm(int shoulder) =>
    [
        new(shoulder, Mass: 2.5f, Radius: 0.055f, Reach: -0.27f) { Swing = 120 },
        new(shoulder + 1, Mass: 2, Radius: 0.05f, Reach: -0.34f) { Bend = (-100, 5) },
    ];

    static Segment[] Leg(int hip) =>
    [
        new(hip, Mass: 5, Radius: 0.075f, Reach: -LegSegment) { Swing = 60 },
        new(hip + 1, Mass: 3.5f, Radius: 0.065f, Reach: -0.46f) { Bend = (-5, 100) },
    ];

    /// <param name="Reach">Its length up from its joint; negative for one that hangs.</param>
    sealed record Segment(int Joint, float Mass, float Radius, float Reach)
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
