namespace Lumo.Content.Models;

/// <summary>An arm or a leg, in degrees: swung forward, bent at elbow or knee, spread sideways, toes pointed down.</summary>
public readonly record struct Limb(float Swing, float Bend, float Spread = 0, float Point = 0);

/// <summary>A person's pose, limb by limb. Angles are degrees. Unless airborne, the lower foot stays on the ground.</summary>
public readonly record struct Stance
{
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }
    public Limb LeftLeg { get; init; }
    public Limb RightLeg { get; init; }

    /// <summary>The whole body: tipped forward, turned right, and its right side raised.</summary>
    public Vector3 Body { get; init; }

    /// <summary>The chest against the hips, likewise.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>The head against the chest, likewise.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Metres that the body is raised.</summary>
    public float Lift { get; init; }

    /// <summary>The hips keep their standing height, whatever the legs do.</summary>
    public bool Airborne { get; init; }

    /// <summary>See <see cref="Pose.Seated"/>.</summary>
    public float Seated { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>The same pose with left and right exchanged.</summary>
    public Stance Mirrored() => this with
    {
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
        Body = Mirror(Body),
        Chest = Mirror(Chest),
        Head = Mirror(Head),
    };

    public KeyPose At(float time)
    {
        var pose = new Pose(HumanSkeleton.Bones.Count) { Seated = Seated };
        pose.Angles[HumanSkeleton.Hips] = Body;
        pose.Angles[HumanSkeleton.Chest] = Chest;
        pose.Angles[HumanSkeleton.Head] = Head;
        BendArm(pose, HumanSkeleton.LeftArm, LeftArm, -1);
        BendArm(pose, HumanSkeleton.RightArm, RightArm, 1);
        BendLeg(pose, HumanSkeleton.LeftLeg, LeftLeg, -1);
        BendLeg(pose, HumanSkeleton.RightLeg, RightLeg, 1);

        var crouch = Airborne ? 0 : (1 - Seated) * MathF.Min(Shortening(LeftLeg), Shortening(RightLeg));
        pose.Shift = new Vector3(0, Lift - crouch, 0);
        return new KeyPose(time, pose);
    }

    static void BendArm(Pose pose, int shoulder, Limb arm, float side)
    {
        pose.Angles[shoulder] = new Vector3(-arm.Swing, 0, side * arm.Spread);
        pose.Angles[shoulder + 1] = new Vector3(-arm.Bend, 0, 0);
    }

    void BendLeg(Pose pose, int hip, Limb leg, float side)
    {
        var level = Airborne || Seated > 0.5f ? 0 : leg.Swing - leg.Bend - Body.X;
        pose.Angles[hip] = new Vector3(-leg.Swing, 0, side * leg.Spread);
        pose.Angles[hip + 1] = new Vector3(leg.Bend, 0, 0);
        pose.Angles[hip + 2] = new Vector3(Math.Clamp(level, -30, 30) + leg.Point, 0, 0);
    }

    float Shortening(Limb leg)
    {
        var thigh = leg.Swing - Body.X;
        return HumanSkeleton.LegSegment * (2 - float.CosPi(thigh / 180) - float.CosPi((thigh - leg.Bend) / 180));
    }

    static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
