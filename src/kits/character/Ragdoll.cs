namespace Lumo.Kits.Character;

/// <summary>
/// Jointed bodies that take over a figure, in the pose that it has, when their object is activated. Until then they cost nothing.
/// </summary>
/// <param name="bones">For each joint of the figure, the body that leads it; one without follows its parent.</param>
public sealed class Ragdoll(Figure figure, IReadOnlyList<Body?> bones) : Component
{
    // Shares of a blow's velocity, at the feet and a man's height up: the legs are swept from under the body.
    const float ShareAtFeet = 1.15f, ShareAtHead = 0.75f, HeadHeight = 1.7f;

    /// <summary>The share of a blow's speed that goes upwards, and the most that does, in m/s.</summary>
    const float Lift = 0.35f, GreatestLift = 7;

    /// <summary>In m/s: keeps the limbs from flying in step.</summary>
    const float Flailing = 1.5f;

    /// <summary>Throws the bones as a low blow with this velocity would.</summary>
    public void Fling(Vector3 blow)
    {
        var lift = Vector3.Up * MathF.Min(blow.Length() * Lift, GreatestLift);
        foreach (var bone in bones)
        {
            if (bone is not null)
            {
                var share = Maths.Mix(ShareAtFeet, ShareAtHead, (bone.WorldCentreOfMass.Y - Owner.Position.Y) / HeadHeight);
                bone.Velocity = blow * share + lift + Chance.Direction() * Flailing;
            }
        }
    }

    protected override void OnEnabled()
    {
        // It would stay behind where the figure stood.
        figure.Owner.FindBelow<ContactShadow>()?.Enabled = false;
        for (var joint = 0; joint < bones.Count; joint++)
        {
            if (bones[joint] is { } bone)
            {
                figure.HandOver(joint, bone.Owner);
            }
        }
    }
}
