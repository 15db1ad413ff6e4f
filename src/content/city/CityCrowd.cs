using AI;
using Lumo.Content.Templates;
using Lumo.Engine.Navigation;
using Lumo.Game.Pedestrians;

namespace Lumo.Content.City;

/// <summary>The pedestrians round the player, and the ground that they walk on.</summary>
public static class CityCrowd
{
    public const int Size = 28;

    /// <summary>Of the register, walking and parked together. See <see cref="CrowdRegulator"/> for why it is so long.</summary>
    public const int Limit = 120;

    // In metres: the crowd gathers this far ahead of the player, and nobody appears in view nearer than the second.
    const float Lead = 15, NoticeDistance = 32;

    static readonly Lazy<WalkMesh> Shared = new(() => new WalkMesh(CityLayout.Walkways.Select(PatchOf)));

    public static WalkMesh Mesh => Shared.Value;

    /// <param name="player">Whom the crowd keeps round: a flying camera will do.</param>
    public static void AddTo(Scene scene, SceneObject player)
    {
        var crowd = scene.Add(new SceneObject("Pedestrians"));
        var spawner = crowd.Add(new CreateHumanAI
        {
            player = player.AddChild("Centre of the crowd", Vector3.Forward * Lead),
            instantiateTime = 0,
            noticeDistance = NoticeDistance,
        });
        crowd.With(new WalkGround(Mesh), new CrowdRegulator { spawner = spawner, crowdSize = Size });
        crowd.Add(new AIHumanController { maxHumans = Limit, humansTemplates = Pedestrians.All, player = player });
    }

    static WalkPatch PatchOf(Region walkway)
    {
        var isRaised = CityLayout.Blocks.Any(block => block.Bounds.Contains(walkway.Centre));
        return new(new(walkway.West, walkway.South), new(walkway.East, walkway.North), isRaised ? Island.KerbHeight : 0);
    }
}
