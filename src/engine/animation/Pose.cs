namespace Lumo.Engine.Animation;

/// <summary>How a skeleton is bent at one moment.</summary>
public sealed class Pose(int joints)
{
    /// <summary>Each joint's Euler angles in degrees. They blend as plain numbers, so a pose never wraps them.</summary>
    public readonly Vector3[] Angles = new Vector3[joints];

    /// <summary>The root joint's shift from its rest position.</summary>
    public Vector3 Shift;

    /// <summary>How far the figure has moved from where it stands (0) onto its seat (1).</summary>
    public float Seated;

    public void CopyFrom(Pose other)
    {
        other.Angles.CopyTo(Angles, 0);
        Shift = other.Shift;
        Seated = other.Seated;
    }

    /// <summary>Moves this pose a share of the way to another.</summary>
    public void BlendTowards(Pose other, float share)
    {
        for (var joint = 0; joint < Angles.Length; joint++)
        {
            Angles[joint] = Vector3.Lerp(Angles[joint], other.Angles[joint], share);
        }

        Shift = Vector3.Lerp(Shift, other.Shift, share);
        Seated = float.Lerp(Seated, other.Seated, share);
    }
}
