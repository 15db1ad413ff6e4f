/*
 * Runs small animation graphs on a two-bone stick and reads the result as one angle. Animate
 * spawns a character with a figure and an Animator, Turned and Held make poses that yaw the root,
 * and Yaw reads the heading at the tip, so a reading also relies on the tip following the root.
 * Tests change the animator's settings, let frames pass, then read the pose.
 */
namespace Lumo.Tests;

public sealed class AnimatorTests : EngineTest
{
    const int Root = 0, Tip = 1;

    // A stick one metre long that stands on its root.
    static readonly Skeleton Stick = new(new Bone(-1, Vector3.Up), new Bone(Root, Vector3.Up));

    [Fact]
    public void AClipPassesThroughItsKeysWithoutOvershootAndAnnouncesEachEventOncePerLoop()
    {
        var clip = new PoseClip(1, loops: true, Turned(0, 0), Turned(0.25f, 80), Turned(0.5f, 80), Turned(0.75f, 10))
        {
            Events = [new(0, "start"), new(0.5f, "middle")],
        };
        var animator = Animate(new AnimationLayer("Base", 1, new MotionState("Loop", clip)));
        var (heard, yaws) = (new List<string>(), new List<float>());
        // The handler joins after the animator is made and still has to hear the event at time 0,
        // so that event belongs to the first frame.
        animator.Announced += heard.Add;

        // 110 frames are 1.83 s, which takes in events at 0, 0.5, 1 and 1.5 s.
        for (var frame = 0; frame < 110; frame++)
        {
            Frames();
            yaws.Add(Yaw(animator));
        }

        // This is the yaw after the fifteenth frame, a quarter second in, right on the first key
        // of 80.
        Assert.Equal(80, yaws[14], 0.1f);
        Assert.All(yaws, yaw => Assert.InRange(yaw, -0.01f, 80.01f));
        Assert.Equal(["start", "middle", "start", "middle"], heard);
    }

    /// <summary>
    /// Value 3 lies halfway between the clips at 2 and 4, so 40 and 90 give 65; beyond either end
    /// the outermost clip holds alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 20)]
    [InlineData(3, 65)]
    [InlineData(9, 90)]
    public void ABlendMixesItsTwoNearestClips(float value, float yaw)
    {
        var blend = new ClipBlend("Value", (0, Held(0)), (2, Held(40)), (4, Held(90)));
        var animator = Animate(new AnimationLayer("Base", 1, new MotionState("Blend", blend)));

        animator.SetNumber("Value", value);
        Frames();

        Assert.Equal(yaw, Yaw(animator), 0.1f);
    }

    [Fact]
    public void AnUpperLayerCoversTheBaseByItsWeightAndFadesNeverJump()
    {
        var (empty, covering) = (new MotionState("Empty"), new MotionState("Covering", Held(80)));
        empty.To(covering, 0.5f, a => a.Flag("Value"));
        covering.To(empty, 0.5f, a => !a.Flag("Value"));
        var animator = Animate(new("Base", 1, new MotionState("Rest", Held(20))), new("Upper", 0, empty));

        animator.SetFlag("Value", true);
        Seconds(1);
        Assert.Equal(20, Yaw(animator), 0.1f);

        animator.Weigh(animator.LayerIndex("Upper"), 0.5f);
        Frames();
        Assert.Equal(50, Yaw(animator), 0.1f);

        // Each fade interrupts the one before.
        for (var frame = 0; frame < 90; frame++)
        {
            var before = Yaw(animator);
            // A fade takes 30 frames, so turning at frame 13 and again at 30 catches the running
            // one partway. At weight 0.5 a whole fade covers 30 degrees, about 1 a frame, while a
            // restart from a finished pose would jump by more than 2.
            animator.SetFlag("Value", frame is > 12 and < 30);
            Frames();
            Assert.InRange(Yaw(animator) - before, -2, 2);
        }

        Assert.Equal(20, Yaw(animator), 0.1f);
    }

    [Fact]
    public void ATriggerThatNoStateAnswersIsForgottenAndAMisspeltNameThrows()
    {
        var rest = new MotionState("Rest", Held(0));
        var gesture = new MotionState("Gesture", new PoseClip(1, loops: false, Turned(0, 9)));
        rest.To(gesture, 0, a => a.Flag("Value"));
        gesture.Then(rest, 0);
        var animator = Animate(new AnimationLayer("Base", 1, rest));

        animator.Trigger("Value");
        Seconds(0.5f);
        Assert.Equal("Gesture", animator.StateName());

        // The gesture has half a second left and no transition that reads Value. Had the trigger
        // been kept, rest would start the gesture again at 1 s, and the state at 1.2 s would be
        // Gesture.
        animator.Trigger("Value");
        Seconds(0.7f);
        Assert.Equal("Rest", animator.StateName());
        Assert.Throws<KeyNotFoundException>(() => animator.SetFlag("Valeu", true));
    }

    [Fact]
    public void AJointThatIsHandedOverFollowsItsDriverAndCarriesItsChildren()
    {
        var animator = Animate(new AnimationLayer("Base", 1, new MotionState("Rest", Held(0))));
        var hat = animator.Figure.Mount("Hat", Tip, Vector3.Up * 0.5f);
        var bone = World.Spawn(new SceneObject("Bone"));
        Frames();

        animator.Enabled = false;
        animator.Figure.HandOver(Root, bone);
        // HandOver has to move the bone to the joint at once, before another frame runs.
        Near.Equal(Vector3.Up, bone.Position);

        bone.Place = new Place(new Vector3(3, 0, 0), Rotations.Euler(90, 0, 0));
        Frames();
        // A pitch of 90 degrees lays the stick along +Z: the tip is 1 from the root, and the hat
        // another 0.5.
        Near.Equal(new Vector3(3, 0, 1.5f), hat.Position);
        Near.Equal(new Vector3(3, 0, 1), Vector3.Transform(Stick.RestPosition(Tip), animator.Figure.Skin[Tip]));
    }

    static Animator Animate(params AnimationLayer[] layers)
    {
        var character = new SceneObject("Character");
        var figure = character.AddChild("Figure").Add(new Figure(Stick));
        return World.Spawn(character).Add(new Animator(new AnimationGraph(["Value"], layers), figure));
    }

    static KeyPose Turned(float time, float yaw) =>
        new(time, new Pose(Stick.Count) { Angles = { [Root] = new Vector3(0, yaw, 0) } });

    static PoseClip Held(float yaw) => new(1, loops: true, Turned(0, yaw));

    static float Yaw(Animator animator) => animator.Figure.PlaceOf(Tip).Rotation.Heading();
}
