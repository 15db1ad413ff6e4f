/*
 * Builds the poses and clips for riding in cars and boats and for flying a jetpack. ThroughDoor
 * and OverTheSide list stances by their share of the whole time, from 0 to 1; Enter and Board play
 * them forwards, Leave and StepAshore backwards. The lists run from FootClips.Standing to a seated
 * stance, which is also the first key of Sit, so the clips join without a jump. Nothing is cached:
 * each call or read builds its result anew.
 */
namespace Lumo.Content.Models;

/// <summary>What a person does in, and on the way into and out of, a vehicle.</summary>
public static class RideClips
{
    /// <summary>
    /// Pitches add up along the spine: -16 + 6 + 9 leaves the head at -1, almost upright, though
    /// the body leans back. The thighs point 76 + 16 = 92 degrees forward of straight down, about
    /// level. Seated at 1 cancels the crouch in Stance.At, so the bent legs do not lower the hips.
    /// </summary>
    public static Stance Driving => new()
    {
        Seated = 1,
        Body = new(-16, 0, 0),
        Chest = new(6, 0, 0),
        Head = new(9, 0, 0),
        Legs = new(76, 38, 6),
        Arms = new(42, 42, -2),
    };

    /// <summary>
    /// Leans much further back than Driving, yet -52 + 10 + 34 brings the head to -8, so the eyes
    /// still face ahead.
    /// </summary>
    public static Stance Reclining => new()
    {
        Seated = 1,
        Lift = -0.09f,
        Body = new(-52, 0, 0),
        Chest = new(10, 0, 0),
        Head = new(34, 0, 0),
        Legs = new(52, 32, 5),
        Arms = new(22, 32, -2),
    };

    /// <summary>
    /// The glances are added to the stance's own head angles, so they suit any seated stance:
    /// Driving's pitch of 9 becomes 10, then 8. The last 1.6 s lead back to the first key.
    /// </summary>
    public static PoseClip Sit(Stance seated) => new(5, loops: true,
        seated.At(0),
        (seated with { Head = seated.Head + new Vector3(1, 7, 0) }).At(1.7f),
        (seated with { Head = seated.Head + new Vector3(-1, -6, 0) }).At(3.4f));

    public static PoseClip Enter(Stance seated, float length) => new(length, loops: false,
        [.. ThroughDoor(seated).Select(step => step.Stance.At(step.Share * length))])
    {
        Events = DoorSounds(length),
    };

    /// <summary>
    /// Reversing the list and taking 1 - share go together: the shares then run 1, 0.91 ... 0 and
    /// the times 0, 0.09 ... 1, still in rising order.
    /// </summary>
    public static PoseClip Leave(Stance seated, float length) => new(length, loops: false,
        [.. ThroughDoor(seated).Reverse().Select(step => step.Stance.At((1 - step.Share) * length))])
    {
        Events = DoorSounds(length),
    };

    /// <summary>
    /// Takes no seated stance, unlike Enter, because OverTheSide ends in Driving.
    /// </summary>
    public static PoseClip Board(float length) => new(length, loops: false,
        [.. OverTheSide().Select(step => step.Stance.At(step.Share * length))]);

    public static PoseClip StepAshore(float length) => new(length, loops: false,
        [.. OverTheSide().Reverse().Select(step => step.Stance.At((1 - step.Share) * length))]);

    /// <summary>
    /// Airborne keeps the bent knees from lowering the hips and the ankles from levelling to a
    /// floor, so the feet hang by their Point alone.
    /// </summary>
    public static PoseClip Jetpack()
    {
        var hanging = new Stance
        {
            Airborne = true,
            Body = new(10, 0, 1),
            Head = new(-8, 0, 0),
            Arms = new(8, 88, 16),
            LeftLeg = new(22, 48, 4, 35),
            RightLeg = new(2, 24, 4, 40),
        };
        // The mirrored pose falls at exactly half time, so the legs trade places evenly: the left
        // knee goes from 48 degrees to 24 and back.
        return new PoseClip(2.2f, loops: true, hanging.At(0), hanging.Mirrored().At(1.1f));
    }

    /// <summary>
    /// One pair of times serves both directions, as the steps are nearly symmetrical: the hand is
    /// at the door at 0.08 and 0.91 going in, and at 0.09 and 0.92 coming out.
    /// </summary>
    static ClipEvent[] DoorSounds(float length) =>
        [new(length * 0.08f, nameof(vVehicleUser.openCarDoorSound)), new(length * 0.93f, nameof(vVehicleUser.closeCarDoorSound))];

    /// <summary>From standing before the door to driving, by shares of the whole time.</summary>
    static (float Share, Stance Stance)[] ThroughDoor(Stance seated)
    {
        var standing = FootClips.Standing;
        // Shares must rise from 0 to 1. Seated grows from 0.1 to 0.55 to 1, and past 0.5 BendLeg
        // stops levelling the feet. At 0.32 the straighter left leg sets the crouch, about 3 cm.
        // The later steps vary the given stance, so they settle into any seat.
        return
        [
            (0, standing),
            (0.08f, standing with
            {
                LeftArm = new(52, 15), Chest = new(14, 14, 0), Head = new(14, -10, 0), LeftLeg = new(14, 18),
            }),
            (0.2f, standing with
            {
                LeftArm = new(35, 45, 50), Chest = new(-3, -22, 0), Head = new(0, 8, 0), RightLeg = new(-14, 10),
            }),
            (0.32f, new Stance
            {
                Seated = 0.1f, Chest = new(28, 0, 0), Head = new(-8, 0, 0),
                LeftArm = new(45, 30, 30), RightArm = new(70, 35, 8), LeftLeg = new(14, 34), RightLeg = new(44, 62),
            }),
            (0.47f, new Stance
            {
                Seated = 0.55f, Lift = -0.1f, Body = new(8, 0, -6), Chest = new(48, 0, -8), Head = new(8, 0, 0),
                LeftArm = new(60, 50, 40), RightArm = new(75, 30, 18), LeftLeg = new(62, 84, 22), RightLeg = new(92, 70, 8),
            }),
            (0.62f, seated with { Chest = new(30, -10, 0), LeftLeg = new(82, 80, 30), LeftArm = new(25, 40, 35) }),
            (0.76f, seated with
            {
                Chest = new(14, -20, 14), Head = seated.Head + new Vector3(0, -40, 0), LeftArm = new(50, 10, 48),
            }),
            (0.91f, seated with { Head = seated.Head + new Vector3(0, -15, 0), LeftArm = new(10, 75, 15) }),
            (1, seated),
        ];
    }

    /// <summary>From standing beside a boat to its helm: a look down, a hop aboard, and a moment to find one's balance.</summary>
    static (float Share, Stance Stance)[] OverTheSide()
    {
        var standing = FootClips.Standing;
        // Arms and Legs set both sides alike, so mirroring this changes only the chest's roll,
        // from 9 to -9: a sway from side to side.
        var balancing = new Stance
        {
            Seated = 0.9f,
            Lift = 0.25f,
            Legs = new(40, 60, 10),
            Arms = new(15, 20, 60),
            Chest = new(18, 0, 9),
        };
        // The bent legs at 0.3 sink the hips about 17 cm before the hop. Airborne then lets Lift
        // raise them the full 0.6 m, and it falls through 0.25 to Driving's 0.
        return
        [
            (0, standing),
            (0.15f, standing with { Chest = new(16, 0, 0), Head = new(22, 0, 0) }),
            (0.3f, new Stance { Legs = new(48, 76, 4), Chest = new(32, 0, 0), Arms = new(-40, 25, 15) }),
            (0.39f, new Stance
            {
                Seated = 0.48f, Airborne = true, Lift = 0.6f,
                LeftLeg = new(70, 70), RightLeg = new(10, 70), Arms = new(50, 30, 45),
            }),
            (0.48f, balancing),
            (0.62f, balancing.Mirrored()),
            (0.82f, Driving with { Chest = new(24, 0, 0), Arms = new(20, 30, 22) }),
            (1, Driving),
        ];
    }
}
