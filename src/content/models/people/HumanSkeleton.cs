namespace Lumo.Content.Models;

/// <summary>The joints of every person, 1.76 m tall at scale 1. A limb's joints are numbered from the body outwards.</summary>
public static class HumanSkeleton
{
    public const int Hips = 0, Chest = 1, Head = 2;

    /// <summary>The shoulder; the elbow is the next joint.</summary>
    public const int LeftArm = 3, RightArm = 5;

    /// <summary>The hip; the knee and the ankle are the next two joints.</summary>
    public const int LeftLeg = 7, RightLeg = 10;

    /// <summary>The length of a thigh, and of a shin.</summary>
    public const float LegSegment = 0.39f;

    const float UpperArm = 0.27f;

    public static Skeleton Bones { get; } = new(
    [
        new(-1, new Vector3(0, 0.9f, 0)),
        new(Hips, new Vector3(0, 0.1f, 0)),
        new(Chest, new Vector3(0, 0.44f, 0)),
        .. Arm(LeftArm, -1),
        .. Arm(RightArm, 1),
        .. Leg(LeftLeg, -1),
        .. Leg(RightLeg, 1),
    ]);

    static Bone[] Arm(int shoulder, float side) =>
        [new(Chest, new Vector3(side * 0.21f, 0.36f, 0)), new(shoulder, new Vector3(0, -UpperArm, 0))];

    static Bone[] Leg(int hip, float side) =>
    [
        new(Hips, new Vector3(side * 0.092f, -0.03f, 0)),
        new(hip, new Vector3(0, -LegSegment, 0)),
        new(hip + 1, new Vector3(0, -LegSegment, 0)),
    ];
}
