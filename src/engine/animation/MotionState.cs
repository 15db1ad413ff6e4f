namespace Lumo.Engine.Animation;

/// <summary>A state of a layer. One without a motion lets the layers below show through.</summary>
public sealed class MotionState(string name, Motion? motion = null)
{
    internal readonly List<Transition> Transitions = [];

    public string Name => name;

    internal Motion? Motion => motion;

    /// <summary>Leaves for another state, fading over some seconds, when a condition holds. The first to hold is taken.</summary>
    public MotionState To(MotionState next, float fade, Func<Animator, bool> when)
    {
        Transitions.Add(new Transition(next, fade, when));
        return this;
    }

    /// <summary>Leaves for another state when the motion has played out.</summary>
    public MotionState Then(MotionState next, float fade)
    {
        Transitions.Add(new Transition(next, fade, null));
        return this;
    }

    internal readonly record struct Transition(MotionState Next, float Fade, Func<Animator, bool>? When);
}
