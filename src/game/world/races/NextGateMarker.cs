using Missions;

namespace Lumo.Game.Races;

/// <summary>Keeps its object, which carries a map badge, at the gate to pass next.</summary>
public sealed class NextGateMarker(Vector3[] gates) : Component
{
    protected override void OnFrame() => Owner.Position = gates[MissionManager.TheNextDestination];
}
