/*
 * Builds one animation graph of two layers: movement on foot at full weight, and riding above it
 * at a weight that starts at 0. Each layer is a set of states linked by transitions, and its
 * method returns the state to start from. The conditions read flags and numbers from the animator
 * they are given, so the graph itself holds nothing about a particular person. Code that drives a
 * person does so by setting the parameters listed here.
 */
namespace Lumo.Content.Models;

/// <summary>The animation graph that the player and the pedestrians share.</summary>
public static class HumanAnimations
{
    /// <summary>The trigger that makes a standing or walking person complain.</summary>
    const string Conflict = AI.AIHumanCollisionsBehaviour.Conflict;

    // Metres a second at which each gait's feet keep pace with the ground.
    const float WalkSpeed = 1.3f, RunSpeed = 4.4f, SprintSpeed = 7.5f;

    public static AnimationGraph Graph { get; } = new(
        [Conflict, .. Gait.Parameters, .. RideAnimation.Parameters],
        new AnimationLayer("Base", Weight: 1, OnFoot()),
        new AnimationLayer(RideAnimation.Layer, Weight: 0, InVehicles()));

    static MotionState OnFoot()
    {
        // Speed picks the mix: at 2.85, halfway between 1.3 and 4.4, walking and running blend.
        var move = new MotionState("Move", new ClipBlend(Gait.Speed,
            (0, FootClips.Idle()), (WalkSpeed, FootClips.Walk()),
            (RunSpeed, FootClips.Run()), (SprintSpeed, FootClips.Sprint())));
        var jump = new MotionState("Jump", FootClips.Jump());
        var fall = new MotionState("Fall", FootClips.Fall());
        var land = new MotionState("Land", FootClips.Land());
        var complain = new MotionState("Complain", FootClips.Complain());
        var die = new MotionState("Die", FootClips.Die());

        // Die is left out, as it must not lead to itself.
        foreach (var state in new[] { move, jump, fall, land, complain })
        {
            state.To(die, 0.12f, a => a.Flag(Gait.Dead));
        }

        // To returns the state it was called on, so both transitions start from the same one.
        // Complaining has neither, so a jump has to wait for its end.
        foreach (var state in new[] { move, land })
        {
            state.To(jump, 0.08f, a => a.Flag(Gait.Jump)).To(fall, 0.25f, a => a.Flag(Gait.Airborne));
        }

        foreach (var state in new[] { jump, fall })
        {
            // Touching down at 3 metres a second meets both conditions, and the way straight back
            // to moving is listed first; at 1.3 or less only the landing crouch applies.
            state.To(move, 0.12f, a => !a.Flag(Gait.Airborne) && a.Number(Gait.Speed) > WalkSpeed)
                .To(land, 0.06f, a => !a.Flag(Gait.Airborne));
        }

        move.To(complain, 0.12f, a => a.Flag(Conflict));
        jump.Then(fall, 0.35f);
        land.To(move, 0.15f, a => a.Number(Gait.Speed) > WalkSpeed).Then(move, 0.1f);
        complain.Then(move, 0.2f);
        // Someone revived gets up by way of the crouch, which then leads back to moving.
        die.To(land, 0.6f, a => !a.Flag(Gait.Dead));
        return move;
    }

    static MotionState InVehicles()
    {
        var none = new MotionState("None");
        var (car, helicopter, boat) = (RideRules.Car, RideRules.Helicopter, RideRules.Boat);
        var (driving, reclining) = (RideClips.Driving, RideClips.Reclining);

        // Only this ride has a separate quick exit, timed like leaving a helicopter.
        Ride(RideAnimation.GetInCar, driving,
            RideClips.Enter(driving, car.EntrySeconds), RideClips.Leave(driving, car.ExitSeconds),
            quickExit: RideClips.Leave(driving, helicopter.ExitSeconds));
        Ride(RideAnimation.GetInLowCar, reclining,
            RideClips.Enter(reclining, car.EntrySeconds), RideClips.Leave(reclining, car.ExitSeconds));
        Ride(RideAnimation.Boating, driving, RideClips.Board(boat.EntrySeconds), RideClips.StepAshore(boat.ExitSeconds));
        Hold(RideAnimation.Gliding, RideClips.Sit(reclining), RideRules.Glider.ExitSeconds);
        Hold(RideAnimation.Jetpack, RideClips.Jetpack(), 0.25f);
        return none;

        void Ride(string parameter, Stance seated, PoseClip entry, PoseClip exit, PoseClip? quickExit = null)
        {
            var enter = new MotionState($"{parameter} entry", entry);
            var sit = new MotionState(parameter, RideClips.Sit(seated));
            none.To(enter, 0.15f, a => a.Flag(parameter));
            // Makes two ways out, told apart by QuickExit, so exactly one fits once the ride's
            // flag is cleared. Without a quick clip both play the ordinary one, so the flag can't
            // leave a person stuck in the seat.
            foreach (var (clip, quick) in new[] { (exit, false), (quickExit ?? exit, true) })
            {
                var leave = new MotionState($"{parameter} exit", clip);
                bool Leaves(Animator a) => !a.Flag(parameter) && a.Flag(RideAnimation.QuickExit) == quick;
                // Lets an entry be broken off without sitting down first.
                enter.To(leave, 0.1f, Leaves);
                sit.To(leave, 0.2f, Leaves);
                leave.Then(none, 0.12f);
            }

            enter.Then(sit, 0.1f);
        }

        // For rides without entry or exit clips: the pose just fades in and out over the same
        // time.
        void Hold(string parameter, PoseClip clip, float fade)
        {
            var held = new MotionState(parameter, clip);
            none.To(held, fade, a => a.Flag(parameter));
            held.To(none, fade, a => !a.Flag(parameter));
        }
    }
}
