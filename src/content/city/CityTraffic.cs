using Lumo.Content.Templates;
using Lumo.Kits.Traffic;

namespace Lumo.Content.City;

/// <summary>The traffic on the island's roads.</summary>
public static class CityTraffic
{
    // In m/s.
    const float StreetSpeed = 9;
    const float AvenueSpeed = 11.5f;
    const float RingSpeed = 15;

    /// <summary>In m/s: what each lane further from the centre line is slower by.</summary>
    const float LaneSpeedStep = 1.5f;

    /// <param name="player">The walking player, whom the cars wait for.</param>
    public static SceneObject Build(SceneObject? player) => new SceneObject("Traffic").With(new TrafficSystem
    {
        Lanes = [.. RoadNetwork.Lanes.Select(Describe)],
        Templates =
        [
            TrafficTemplates.ZevivovorGold,
            TrafficTemplates.MorvanePurpleBlue,
            TrafficTemplates.ZevivovorRed,
            TrafficTemplates.MorvanePurple,
            TrafficTemplates.RobotTaxi,
        ],
        Player = player?.Get<Body>(),
    });

    static TrafficLane Describe(Lane lane)
    {
        var road = lane.Road.Class;
        var speed = road == RoadClass.Ring ? RingSpeed : road == RoadClass.Avenue ? AvenueSpeed : StreetSpeed;
        return new TrafficLane(lane.Points, lane.From, lane.To, lane.Index, road.Lanes, speed - lane.Index * LaneSpeedStep);
    }
}
