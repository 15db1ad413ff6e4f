using Lumo.Content.City;
using Lumo.Kits.Traffic;

namespace Lumo.Playtest;

/// <summary>Meeting the traffic, and getting it out of the way.</summary>
public static class TrafficMoves
{
    /// <summary>Metres before a car at which the player steps into its lane.</summary>
    const float StoppingRoom = 20;

    /// <summary>Metres of lane that a hailed car must still have before it, and how far from its line it may be.</summary>
    const float StretchAhead = 44, OnTheLine = 0.5f;

    /// <summary>Metres of lane beyond the player that must be free of other cars, and the width of a lane.</summary>
    const float FreeBeyond = 8, LaneWidth = 3;

    /// <summary>
    /// Metres that the car comes on while the player walks out; how far from the kerb the walk begins; and how far from the
    /// car's line it ends, towards the kerb, where the car's own width would pass a person by.
    /// </summary>
    const float WalkingRoom = 12, OnThePavement = 2.5f, InTheLane = 1.4f;

    /// <summary>The cosine of the widest angle between a car and its lane.</summary>
    const float SameWay = 0.9f;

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

        /// <summary>
        /// Waits for a car with this tag to come up a street, walks out from the pavement into its lane, a little to the kerb side
        /// of its line, and stands there until the car has stopped.
        /// </summary>
        public TrafficCar Hail(string tag, float within = 15)
        {
            TrafficCar? Coming() => pilot.Traffic.Cars.FirstOrDefault(car =>
                car.Owner.Tag == tag && LaneOf(car.Owner) is (_, var along, _)
                && pilot.Traffic.Cars.All(other => !IsBefore(other.Owner.Position, car.Owner.Position, along)));
            pilot.Until("a car comes up a street with nothing before it", () => Coming() is not null, within);
            var hailed = Coming()!;
            var (start, along, kerb) = LaneOf(hailed.Owner)!.Value;
            var right = Vector3.Cross(Vector3.Up, along);
            var abreast = start + along * (Vector3.Dot(hailed.Owner.Position - start, along) + StoppingRoom + WalkingRoom);
            pilot.StandAt(new Place(abreast + right * (kerb + OnThePavement) + Vector3.UnitY * Island.KerbHeight, (-right).Heading()));
            pilot.WalkTo(abreast + right * InTheLane).Until("the car waits", () => hailed.SecondsStanding > 1);
            return hailed;
        }
    }

    /// <summary>Whether a point lies in the lane before the car, where the player would stand or a little beyond.</summary>
    static bool IsBefore(Vector3 point, Vector3 car, Vector3 along)
    {
        var ahead = Vector3.Dot(point - car, along);
        return ahead > 0 && ahead < StoppingRoom + WalkingRoom + FreeBeyond && Vector3.Distance(point, car + along * ahead) < LaneWidth;
    }

    /// <summary>
    /// The straight outer lane that the car is on, with most of it still before the car, and the metres from its line to the
    /// kerb. It is found by where the car is and not by where it points, which just after a turn may be the next lane's far end.
    /// </summary>
    static (Vector3 Start, Vector3 Along, float Kerb)? LaneOf(SceneObject car)
    {
        foreach (var lane in RoadNetwork.Lanes)
        {
            var (start, end) = (lane.Points[0], lane.Points[^1]);
            var along = (end - start).Unit();
            var travelled = Vector3.Dot(car.Position - start, along);
            var aside = Vector3.Distance(car.Position, start + along * travelled);
            var ahead = Vector3.Dot(end - car.Position, along);
            var road = lane.Road.Class;
            if (lane.Road.IsStraight && road != RoadClass.Ring && lane.Index == road.Lanes - 1
                && Vector3.Dot(car.Forward, along) > SameWay && travelled > 0 && ahead > StretchAhead && aside < OnTheLine)
            {
                return (start, along, road.Width / 2 - (lane.Index + 0.5f) * road.LaneWidth);
            }
        }

        return null;
    }
}
