/*
 * Defines the clips for moving on foot as a few key stances with times in seconds, between which
 * the clip moves the body. Walk, Run and Sprint go through Gait, which needs just two poses, the
 * stride and the passing, and gets the other half of the cycle by mirroring them. Clips that loop
 * lead back from their last pose to the first, while Land and Complain finish in Standing so that
 * ordinary movement can take over. The methods build a new clip at each call.
 */
namespace Lumo.Content.Models;

/// <summary>What a person does on foot.</summary>
public static class FootClips
{
    /// <summary>
    /// Also the base that other poses alter through "with", so a change here shows in idling,
    /// landing, complaining and the start of dying.
    /// </summary>
    public static Stance Standing => new() { Arms = new(-2, 12, 7), Legs = new(2, 4, 3) };

    /// <summary>
    /// Two poses half a cycle apart; the way back from the second to the first fills the other 1.8
    /// seconds.
    /// </summary>
    public static PoseClip Idle() => new(3.6f, loops: true,
        (Standing with { Body = new(0, 0, 1), Chest = new(1, 0, -2), Head = new(0, 0, 1) }).At(0),
        (Standing with { Chest = new(-2, 2, 0), Head = new(2, -3, 0), Arms = new(-4, 17, 9), Legs = new(4, 8, 3) }).At(1.8f));

    /// <summary>
    /// At a length of 1.02 the poses fall at 0, 0.255, 0.51 and 0.765, and the footsteps sound at
    /// 0.102 and 0.612, shortly after each stride. Length and leg swing together decide how fast
    /// the feet travel, so HumanAnimations.WalkSpeed has to change with them.
    /// </summary>
    public static PoseClip Walk() => Gait(1.02f,
        new Stance
        {
            LeftLeg = new(25, 5, 0, -18),
            RightLeg = new(-15, 14, 0, 35),
            LeftArm = new(-22, 12, 6),
            RightArm = new(20, 28, 5),
            Body = new(1, 5, 0),
            Chest = new(2, -10, 0),
            Head = new(-2, 5, 0),
            Lift = 0.01f,
        },
        new Stance
        {
            LeftLeg = new(3, 8),
            RightLeg = new(24, 58, 0, 15),
            Arms = new(0, 16, 6),
            Body = new(1, 0, -2),
            Chest = new(2, 0, 2),
        });

    public static PoseClip Run() => RunningGait(0.58f, effort: 1);

    public static PoseClip Sprint() => RunningGait(0.44f, effort: 1.3f);

    public static PoseClip Jump() => new(0.45f, loops: false,
        new Stance { Airborne = true, LeftLeg = new(30, 40), RightLeg = new(-12, 12, 0, 40), Arms = new(10, 50, 15) }.At(0),
        new Stance
        {
            Airborne = true,
            LeftLeg = new(70, 100, 0, 20),
            RightLeg = new(-5, 60, 0, 35),
            LeftArm = new(-35, 55, 25),
            RightArm = new(65, 70, 18),
            Chest = new(8, -8, 0),
        }.At(0.22f));

    /// <summary>
    /// One lopsided pose and its mirror image, half a cycle apart, make the limbs swap sides
    /// without a second set of angles.
    /// </summary>
    public static PoseClip Fall()
    {
        var flailing = new Stance
        {
            Airborne = true,
            LeftLeg = new(36, 52, 6, 20),
            RightLeg = new(8, 40, 6, 25),
            LeftArm = new(-8, 35, 58),
            RightArm = new(22, 40, 74),
            Chest = new(6, 0, 0),
            Head = new(12, 0, 0),
        };
        return new PoseClip(0.8f, loops: true, flailing.At(0), flailing.Mirrored().At(0.4f));
    }

    /// <summary>
    /// The knees give way within the first 0.1 seconds, and the rest of the clip is spent standing
    /// up again.
    /// </summary>
    public static PoseClip Land() => new(0.32f, loops: false,
        new Stance { Legs = new(25, 40, 5), Arms = new(10, 30, 40), Chest = new(10, 0, 0) }.At(0),
        new Stance { Legs = new(62, 92, 8), Arms = new(30, 45, 22), Body = new(12, 0, 0), Chest = new(20, 0, 0) }.At(0.1f),
        Standing.At(0.32f));

    public static PoseClip Complain()
    {
        var startled = Standing with
        {
            Arms = new(25, 95, 32),
            Chest = new(-12, 0, 0),
            Head = new(-6, 0, 0),
            LeftLeg = new(-10, 12),
        };
        var fistUp = Standing with
        {
            RightArm = new(105, 85, 12),
            LeftArm = new(-30, 80, 28),
            Chest = new(8, -12, 0),
            Head = new(-6, 18, 0),
        };
        // Differs from fistUp only in the right arm and the head, so alternating the two every
        // 0.18 seconds shakes the fist while the rest of the body holds still.
        var fistOut = fistUp with { RightArm = new(88, 45, 12), Head = new(-2, 2, 0) };
        return new PoseClip(1.5f, loops: false,
            startled.At(0), fistUp.At(0.4f), fistOut.At(0.58f), fistUp.At(0.76f), fistOut.At(0.94f),
            fistUp.At(1.12f), Standing.At(1.5f));
    }

    public static PoseClip Die()
    {
        // Lift brings the body down as it is tipped by 90 degrees; the two belong together, or the
        // figure would lie above or below the ground.
        var lying = new Stance
        {
            Airborne = true,
            Lift = -0.77f,
            Body = new(-90, 0, 0),
            Head = new(0, 40, 0),
            LeftArm = new(0, 10, 100),
            RightArm = new(-4, 12, 40),
            LeftLeg = new(22, 48, 12, 30),
            RightLeg = new(0, 4, 8, 30),
        };
        // The knees buckle first, then the body goes down with head and limbs still raised at 0.8,
        // and these settle into the final pose by 1.1.
        return new PoseClip(1.1f, loops: false,
            (Standing with { Chest = new(-15, 0, 0), Head = new(-20, 0, 0), Arms = new(30, 40, 35) }).At(0),
            new Stance { Legs = new(45, 100, 8), Body = new(-20, 0, 0), Chest = new(20, 0, 0), Arms = new(45, 30, 25) }.At(0.4f),
            (lying with { Head = new(25, 0, 0), Legs = new(35, 40, 8), Arms = new(35, 20, 55) }).At(0.8f),
            lying.At(1.1f));
    }

    /// <summary>
    /// Effort scales the swing of the limbs, while the lean of the body grows with its square: at
    /// 1.3 the leading thigh goes from 48 to 62.4 degrees and the lean from 7 to about 11.8. The
    /// head tilts the other way to offset part of the lean. Only the stride is airborne, so both
    /// feet leave the ground twice in a cycle.
    /// </summary>
    static PoseClip RunningGait(float length, float effort) => Gait(length,
        new Stance
        {
            Airborne = true,
            Lift = 0.01f,
            LeftLeg = new(48 * effort, 32, 0, -5),
            RightLeg = new(-22 * effort, 48 * effort, 0, 30),
            LeftArm = new(-42 * effort, 68, 10),
            RightArm = new(36 * effort, 95, 4),
            Body = new(7 * effort * effort, 7, 0),
            Chest = new(5 * effort, -18, 0),
            Head = new(-9 * effort, 10, 0),
        },
        new Stance
        {
            LeftLeg = new(22 * effort, 42),
            RightLeg = new(26 * effort, 100 * effort, 0, 25),
            Arms = new(-4, 82, 9),
            Body = new(7 * effort * effort, 0, -2),
            Chest = new(7 * effort, 0, 2),
            Head = new(-10 * effort, 0, 0),
        });

    /// <summary>Two steps, from the stride with the left foot ahead and the moment at which the right foot passes it.</summary>
    static PoseClip Gait(float length, Stance stride, Stance passing) => new(length, loops: true,
        stride.At(0), passing.At(length * 0.25f), stride.Mirrored().At(length * 0.5f), passing.Mirrored().At(length * 0.75f))
    {
        Events = [new(length * 0.1f, WalkerSounds.Footstep), new(length * 0.6f, WalkerSounds.Footstep)],
    };
}
