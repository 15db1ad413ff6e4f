namespace Lumo.Game.Vehicles;

/// <summary>A burst of particles that puts itself away once it is over, for the next crash to send out again.</summary>
public sealed class CrashDebris : Component
{
    public float Seconds = 1.5f;

    double until;

    /// <summary>Whether it is free to go out again.</summary>
    public bool IsOver => !Owner.Active;

    protected override void OnEnabled() => until = Clock.Now + Seconds;

    protected override void OnFrame()
    {
        if (Clock.Now >= until)
        {
            Owner.Active = false;
        }
    }
}
