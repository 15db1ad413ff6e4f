namespace Lumo.Engine.Timing;

/// <summary>Stops game time while it runs, leaving the time scale alone: for a panel behind which the world waits.</summary>
public sealed class WorldPause : Component
{
    protected override void OnEnabled() => Clock.State.Pauses++;

    protected override void OnDisabled() => Clock.State.Pauses--;
}
