using AI;
using Lumo.Content.Templates;
using Lumo.Engine.Navigation;

namespace Lumo.Content.City;

/// <summary>The pedestrians round the player, and the ground that they walk on.</summary>
public static class CityCrowd
{
    /// <summary>They are reused strictly in turn, so about a third of these wait parked while the player lingers.</summary>
    public const int Limit = 36;

    // In metres: the crowd gathers this far ahead of the player, and nobody appears in view nearer than the second.
    const float Lead = 15, NoticeDistance = 32;

    static readonly Lazy<WalkMesh> Shared = new(() => new WalkMesh(CityLayout.Walkways.Select(PatchOf)));

    public static WalkMesh Mesh => Shared.Value;

    public static AIHumanController AddTo(Scene scene, SceneObject player)
    {
        var crowd = scene.Add(new SceneObject("Pedestrians")).With(
            new WalkGround(Mesh),
            new CreateHumanAI
            {
                player = player.AddChild("Centre of the crowd", Vector3.Forward * Lead),
                instantiateTime = 0,
                noticeDistance = NoticeDistance,
            });
        return crowd.Add(new AIHumanController { maxHumans = Limit, humansTemplates = Pedestrians.All, player = player });
    }

    static WalkPatch PatchOf(Region walkway)
    {
        var isRaised = CityLayout.Blocks.Any(block => block.Bounds.Contains(walkway.Centre));
        return new(new(walkway.West, walkway.South), new(walkway.East, walkway.North), isRaised ? Island.KerbHeight : 0);
    }
}
