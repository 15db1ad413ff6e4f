using AI;

namespace Lumo.Game.Pedestrians;

/// <summary>
/// Switches the spawner on only while too few are about. The spawner reuses pedestrians strictly in turn and waits for each, so
/// a register that it could fill at will would drain behind one who lingers; this way the register can be much longer than the
/// crowd, and a turn comes round only after the slowest has left.
/// </summary>
public sealed class CrowdRegulator : Component
{
    public required CreateHumanAI spawner;

    /// <summary>How many should be walking round the player.</summary>
    public required int crowdSize;

    protected override void OnFrame() => spawner.createHumans = World.All<AICharacterControl>().Length < crowdSize;
}
