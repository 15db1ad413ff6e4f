namespace Lumo.Engine.Animation;

/// <summary>A joint's parent (-1 for the root) and where it rests in that parent's space.</summary>
public readonly record struct Bone(int Parent, Vector3 Offset);

/// <summary>A tree of joints, parents before children and the root first. At rest no joint is rotated.</summary>
public sealed class Skeleton
{
    readonly Bone[] bones;
    readonly Vector3[] rest;

    public Skeleton(params Bone[] bones)
    {
        this.bones = bones;
        rest = new Vector3[bones.Length];
        for (var joint = 0; joint < bones.Length; joint++)
        {
            var (parent, offset) = bones[joint];
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(parent, joint);
            rest[joint] = parent < 0 ? offset : rest[parent] + offset;
        }
    }

    public int Count => bones.Length;

    public Bone this[int joint] => bones[joint];

    /// <summary>Where a joint rests in the model's space.</summary>
    public Vector3 RestPosition(int joint) => rest[joint];
}
