using AI;
using Lumo.Content.Templates;
using Lumo.Engine.Navigation;
using Lumo.Game.Pedestrians;

namespace Lumo.Content.City;

/// <summary>The pedestrians round the player, and the ground that they walk on.</summary>
public static class CityCrowd
{
    public const int Size = 28;

    /// <summary>Of the register, walking and parked together.</summary>
    public const int Limit = 48;

    static readonly Lazy<WalkMesh> Shared = new(() => new WalkMesh(CityLayout.Walkways.Select(PatchOf)));

    public static WalkMesh Mesh => Shared.Value;

    /// <param name="player">Whom the crowd keeps round: a flying camera will do.</param>
    public static (AIHumanController People, CrowdCentre Centre) AddTo(Scene scene, SceneObject player)
    {
        var crowd = scene.Add(new SceneObject("Pedestrians"));
        var centre = crowd.AddChild("Centre of the crowd").Add(new CrowdCentre { followed = player });
        var spawner = crowd.Add(new CreateHumanAI { player = centre.Owner, instantiateTime = 0 });
        crowd.With(
            new WalkGround(Mesh),
            new CrowdRegulator { spawner = spawner, centre = centre, crowdSize = Size, lowestGround = Island.KerbHeight / 2 });
        var people = new AIHumanController { maxHumans = Limit, humansTemplates = Pedestrians.All, player = centre.Owner };
        return (crowd.Add(people), centre);
    }

    static WalkPatch PatchOf(Region walkway)
    {
        var isRaised = CityLayout.Blocks.Any(block => block.Bounds.Contains(walkway.Centre));
        return new(new(walkway.West, walkway.South), new(walkway.East, walkway.North), isRaised ? Island.KerbHeight : 0);
    }
}
