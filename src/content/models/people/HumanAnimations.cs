namespace Lumo.Content.Models;

/// <summary>The animation graph that the player and the pedestrians share.</summary>
public static class HumanAnimations
{
    /// <summary>The trigger that makes a standing or walking person complain.</summary>
    public const string Conflict = AI.AIHumanCollisionsBehaviour.Conflict;

    /// <summary>The trigger that makes a standing or walking person wave.</summary>
    public const string Greet = "Greet";

    // Metres a second at which each gait's feet keep pace with the ground.
    const float WalkSpeed = 1.3f, RunSpeed = 4.4f, SprintSpeed = 7.5f;

    public static AnimationGraph Graph { get; } = new(
        [Conflict, Greet, .. Gait.Parameters, .. RideAnimation.Parameters],
        new AnimationLayer("Base", Weight: 1, OnFoot()),
        new AnimationLayer(RideAnimation.Layer, Weight: 0, InVehicles()));

    static AnimationState OnFoot()
    {
        var move = new AnimationState("Move", new ClipBlend(Gait.Speed,
            (0, FootClips.Idle()), (WalkSpeed, FootClips.Walk()),
            (RunSpeed, FootClips.Run()), (SprintSpeed, FootClips.Sprint())));
        var jump = new AnimationState("Jump", FootClips.Jump());
        var fall = new AnimationState("Fall", FootClips.Fall());
        var land = new AnimationState("Land", FootClips.Land());
        var complain = new AnimationState("Complain", FootClips.Complain());
        var wave = new AnimationState("Wave", FootClips.Wave());
        var die = new AnimationState("Die", FootClips.Die());

        foreach (var state in new[] { move, jump, fall, land, complain, wave })
        {
            state.To(die, 0.12f, a => a.GetBool(Gait.Dead));
        }

        foreach (var state in new[] { move, land })
        {
            state.To(jump, 0.08f, a => a.GetBool(Gait.Jump)).To(fall, 0.25f, a => a.GetBool(Gait.Airborne));
        }

        foreach (var state in new[] { jump, fall })
        {
            state.To(move, 0.12f, a => !a.GetBool(Gait.Airborne) && a.GetFloat(Gait.Speed) > WalkSpeed)
                .To(land, 0.06f, a => !a.GetBool(Gait.Airborne));
        }

        move.To(complain, 0.12f, a => a.GetBool(Conflict)).To(wave, 0.15f, a => a.GetBool(Greet));
        jump.Then(fall, 0.35f);
        land.To(move, 0.15f, a => a.GetFloat(Gait.Speed) > WalkSpeed).Then(move, 0.1f);
        complain.Then(move, 0.2f);
        wave.To(complain, 0.12f, a => a.GetBool(Conflict)).Then(move, 0.2f);
        die.To(land, 0.6f, a => !a.GetBool(Gait.Dead));
        return move;
    }

    static AnimationState InVehicles()
    {
        var none = new AnimationState("None");
        var (car, helicopter, boat) = (RideRules.Car, RideRules.Helicopter, RideRules.Boat);
        var (driving, reclining) = (RideClips.Driving, RideClips.Reclining);

        Ride(RideAnimation.GetInCar, driving,
            RideClips.Enter(driving, car.EntrySeconds), RideClips.Leave(driving, car.ExitSeconds),
            quickExit: RideClips.Leave(driving, helicopter.ExitSeconds));
        Ride(RideAnimation.GetInLowCar, reclining,
            RideClips.Enter(reclining, car.EntrySeconds), RideClips.Leave(reclining, car.ExitSeconds));
        Ride(RideAnimation.Boating, driving, RideClips.Board(boat.EntrySeconds), RideClips.StepAshore(boat.ExitSeconds));
        Hold(RideAnimation.Gliding, RideClips.Sit(reclining), RideRules.Glider.ExitSeconds);
        Hold(RideAnimation.Jetpack, RideClips.Jetpack(), 0.25f);
        return none;

        void Ride(string parameter, Stance seated, AnimationClip entry, AnimationClip exit, AnimationClip? quickExit = null)
        {
            var enter = new AnimationState($"{parameter} entry", entry);
            var sit = new AnimationState(parameter, RideClips.Sit(seated));
            none.To(enter, 0.15f, a => a.GetBool(parameter));
            foreach (var (clip, quick) in new[] { (exit, false), (quickExit ?? exit, true) })
            {
                var leave = new AnimationState($"{parameter} exit", clip);
                bool Leaves(Animator a) => !a.GetBool(parameter) && a.GetBool(RideAnimation.QuickExit) == quick;
                enter.To(leave, 0.1f, Leaves);
                sit.To(leave, 0.2f, Leaves);
                leave.Then(none, 0.12f);
            }

            enter.Then(sit, 0.1f);
        }

        void Hold(string parameter, AnimationClip clip, float fade)
        {
            var held = new AnimationState(parameter, clip);
            none.To(held, fade, a => a.GetBool(parameter));
            held.To(none, fade, a => !a.GetBool(parameter));
        }
    }
}
