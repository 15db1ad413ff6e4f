using Lumo.Game.Races;
using Missions;

/// <summary>A gate, whose ring shows while it is the one to pass or the one after that.</summary>
public sealed class OnReachManager : GateRing
{
    public bool changeMaterials;

    protected override bool Recolors => changeMaterials;

    public void GateDisabler() => Ring.Active = myValue - MissionManager.TheNextDestination is 0 or 1;

    protected override void OnEnabled()
    {
        ReachDestinationEventHandler.OnReachDestination += GateDisabler;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        ReachDestinationEventHandler.OnReachDestination -= GateDisabler;
        base.OnDisabled();
    }
}
