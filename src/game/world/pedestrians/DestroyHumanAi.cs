namespace AI;

/// <summary>Parks its pedestrian for reuse once it is both far from the player and unseen.</summary>
public sealed class DestroyHumanAi : Component
{
    public required float clearDistance;
    public required SceneObject myRoot;
    public required MeshView myBody;

    protected override void OnFrame()
    {
        if (AIHumanController.manager?.player.OrNull() is { } player
            && Vector3.Distance(Owner.Position, player.Position) > clearDistance && !myBody.IsSeen)
        {
            myRoot.Active = false;
        }
    }
}
