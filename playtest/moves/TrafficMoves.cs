using Lumo.Content.City;
using Lumo.Kits.Traffic;

namespace Lumo.Playtest;

/// <summary>Meeting the traffic, and getting it out of the way.</summary>
public static class TrafficMoves
{
    /// <summary>Metres before a car at which the player steps into its lane.</summary>
    const float StoppingRoom = 20;

    extension(Pilot pilot)
    {
        public TrafficSystem Traffic => World.Get<TrafficSystem>();

        /// <summary>Takes the traffic away for this visit to the city.</summary>
        public Pilot EmptyTheStreets()
        {
            pilot.Traffic.VehicleCount = 0;
            pilot.Traffic.ClearArea(Vector3.Zero, radius: 1000);
            return pilot;
        }

        /// <summary>Waits for a car with this tag to come up a street, and stands in its way until it has stopped.</summary>
        public TrafficCar Hail(string tag, float within = 15)
        {
            TrafficCar? Coming() => pilot.Traffic.Cars.FirstOrDefault(car => car.Owner.Tag == tag && HasRoadAhead(car.Owner));
            pilot.Until("a car comes up a street", () => Coming() is not null, within);
            var hailed = Coming()!;
            pilot.StandNear(hailed.Owner, StoppingRoom).Until("the car waits", () => hailed.SecondsStanding > 1);
            return hailed;
        }
    }

    /// <summary>Whether the car has most of a straight lane still before it.</summary>
    static bool HasRoadAhead(SceneObject car) => RoadNetwork.Lanes.Any(lane =>
        lane.Road.IsStraight && lane.Road.Class != RoadClass.Ring
        && car.ToLocal(lane.Points[0]).Z < 0 && car.ToLocal(lane.Points[1]) is { X: > -0.5f and < 0.5f, Z: > 26 });
}
