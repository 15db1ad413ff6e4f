namespace Lumo.Engine.Animation;

/// <summary>What an animator's state plays. Time within it is a phase, from 0 at its start to 1 at its end.</summary>
public abstract class Motion
{
    public abstract bool Loops { get; }

    /// <summary>How much of the motion passes in a second.</summary>
    internal abstract float Rate(Animator animator);

    /// <summary>Writes the pose at a phase; <paramref name="scratch"/> may be overwritten.</summary>
    internal abstract void Sample(Animator animator, float phase, Pose into, Pose scratch);

    /// <summary>Raises the events from one phase up to, but not including, another.</summary>
    internal abstract void RaiseEvents(Animator animator, float from, float to);
}
