using Lumo.Content.City;
using Lumo.Content.Races;
using Missions;

namespace Lumo.Playtest;

/// <summary>Starting a race, and following its gates.</summary>
public static class RaceMoves
{
    /// <summary>Presses Enter once the start is offered.</summary>
    public static Pilot AcceptRace(this Pilot pilot) =>
        pilot.Until("the start is offered", () => pilot.CanReach("Start the race")).Tap(Key.Enter);

    public static Pilot UntilGo(this Pilot pilot) => pilot.Until("the race clock runs", () => World.Find<Timer>() is not null);

    /// <summary>Drives on through that many gates, or to the finish. The ring road can only be driven from its line.</summary>
    public static Pilot DriveRace(this Pilot pilot, Course course, int gates = int.MaxValue, float reaction = 0)
    {
        var beyond = course.GateAt(course.Gates.Length - 1).Offset(0, 0, 20).Position;
        var line = course == Courses.Ring
            ? RoadNetwork.RingLap()[1..].Append(course.Start.Line.Position)
            : course.Gates.Skip(MissionManager.TheNextDestination);
        return pilot.DriveAlong([.. line, beyond], mph: 200, stop: false,
            until: () => MissionManager.TheNextDestination >= gates || World.Find<Timer>() is null, reaction: reaction);
    }

    /// <summary>Points just behind the ring that is to be passed, until that many have been or the clock stops.</summary>
    public static IEnumerable<Vector3> RingsAhead(this Course course, int gates = int.MaxValue)
    {
        while (MissionManager.TheNextDestination < gates && World.Find<Timer>() is not null)
        {
            var next = MissionManager.TheNextDestination;
            for (var behind = 2; next == MissionManager.TheNextDestination && World.Find<Timer>() is not null; behind += 2)
            {
                yield return course.GateAt(next).Offset(0, -1, behind).Position;
            }
        }
    }
}
