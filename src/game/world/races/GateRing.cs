using Missions;

namespace Lumo.Game.Races;

/// <summary>Colours the ring that is its object's first child: green while it is the one to pass, else red.</summary>
public abstract class GateRing : Component
{
    /// <summary>The gate's index in the course.</summary>
    public required int myValue;

    public required Material redMaterial, greenMaterial;
    public bool isFirstRing;

    protected SceneObject Ring => Owner.Children[0];

    protected virtual bool Recolors => true;

    public void ChangeMaterial()
    {
        var isCurrent = myValue == MissionManager.TheNextDestination;
        Log.Debug("OnReachRing");
        Log.Debug(isCurrent ? "greenMaterial" : "redMaterial");
        Paint(isCurrent);
    }

    protected override void OnEnabled()
    {
        if (Recolors)
        {
            // The others too, or the ring at which the last attempt ended would still be green.
            Paint(green: isFirstRing);
            ReachDestinationEventHandler.OnReachDestination += ChangeMaterial;
        }
    }

    protected override void OnDisabled() => ReachDestinationEventHandler.OnReachDestination -= ChangeMaterial;

    void Paint(bool green) => Ring.Get<MeshView>().Material = green ? greenMaterial : redMaterial;
}
