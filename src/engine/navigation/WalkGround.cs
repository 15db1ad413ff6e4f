namespace Lumo.Engine.Navigation;

/// <summary>Gives a scene its walkable mesh. Its agents take turns at one search a frame, however many ask at once.</summary>
public sealed class WalkGround(WalkMesh mesh) : Component
{
    readonly PathFinder finder = new(mesh);
    readonly Queue<WalkAgent> waiting = [];

    public WalkMesh Mesh => mesh;

    internal void Ask(WalkAgent agent) => waiting.Enqueue(agent);

    protected override void OnLateFrame()
    {
        while (waiting.TryDequeue(out var agent))
        {
            if (agent.AwaitsPath)
            {
                agent.Plan(finder);
                return;
            }
        }
    }
}
