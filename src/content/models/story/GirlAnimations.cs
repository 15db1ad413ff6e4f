/*
 * Defines the girl's animation as one layer of three looping clips, switched by two flags. She
 * starts in Sob, goes to Plead and back as the Talking flag changes, and moves to Cuddle from
 * either when HaveCat is set. Cuddle has no transition out, so she stays in it.
 */
using Lumo.Game.CatRescue;
using static Missions.SadGirlMission.SadGirlMissionActions;

namespace Lumo.Content.Models;

/// <summary>The girl sobs and looks about, pleads while she is spoken to, and rocks her cat once she has him.</summary>
public static class GirlAnimations
{
    public static AnimationGraph Graph { get; } = new([HaveCat, WaitingGirl.Talking], new AnimationLayer("Base", 1, States()));

    /// <summary>
    /// Only the starting state is returned; the other two are reached through its transitions.
    /// </summary>
    static MotionState States()
    {
        var sob = new MotionState("Sob", Sob());
        var plead = new MotionState("Plead", Plead());
        var cuddle = new MotionState("Cuddle", Cuddle());
        sob.To(cuddle, 0.2f, a => a.Flag(HaveCat)).To(plead, 0.4f, a => a.Flag(WaitingGirl.Talking));
        plead.To(cuddle, 0.2f, a => a.Flag(HaveCat)).To(sob, 0.6f, a => !a.Flag(WaitingGirl.Talking));
        return sob;
    }

    static PoseClip Sob()
    {
        // Swing and bend add up to 175 degrees, so the forearms point almost straight up, and the
        // negative spread brings the hands in towards the face.
        var crying = FootClips.Standing with { Arms = new(55, 120, -14), Chest = new(10, 0, 0), Head = new(20, 0, 0) };
        var heaving = crying with { Chest = new(4, 0, 0), Head = new(15, 0, 0) };
        var searching = FootClips.Standing with { Arms = new(15, 95, -12), Chest = new(0, 14, 0), Head = new(-6, 42, 0) };
        // Two heaves of 0.6 s, then equal neighbouring keys hold a pose: crying from 1.2 to 2, and
        // each look to the side.
        return new PoseClip(5.5f, loops: true,
            crying.At(0), heaving.At(0.3f), crying.At(0.6f), heaving.At(0.9f), crying.At(1.2f), crying.At(2),
            searching.At(2.7f), searching.At(3.2f), searching.Mirrored().At(4), searching.Mirrored().At(4.7f));
    }

    static PoseClip Plead()
    {
        var hoping = FootClips.Standing with { Arms = new(18, 105, -18), Chest = new(-3, 5, 0), Head = new(-12, 0, 6) };
        return new PoseClip(2.8f, loops: true, hoping.At(0), hoping.Mirrored().At(1.4f));
    }

    static PoseClip Cuddle()
    {
        // The second key reverses only the chest. Mirrored would also flip the head, which here
        // stays tilted to one side.
        var rocking = FootClips.Standing with { Arms = new(28, 62, -14), Chest = new(-6, 9, 3), Head = new(-4, -6, 12) };
        return new PoseClip(2.4f, loops: true, rocking.At(0), (rocking with { Chest = new(-6, -9, -3) }).At(1.2f));
    }
}
