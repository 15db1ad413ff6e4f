using AI;
using Lumo.Game.Pedestrians;

namespace Lumo.Playtest;

public static class CrowdMoves
{
    /// <summary>Takes the pedestrians away for this visit to the city, for a journey that none of them may disturb.</summary>
    public static Pilot ClearPavements(this Pilot pilot)
    {
        World.Get<CrowdRegulator>().crowdSize = 0;
        pilot.Frames();
        var humans = World.Get<AIHumanController>().humansList;
        humans.ForEach(human => human.Destroy());
        humans.Clear();
        return pilot.Frames();
    }
}
