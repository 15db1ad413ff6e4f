using Lumo.Content.City;
using Missions;

namespace Lumo.Content.Races;

/// <summary>
/// The city's races. Gates stand about five seconds apart, which is what each gives back, so the clock stays tight all the way.
/// A clean run in the slowest vehicle that a race is made for keeps some eight seconds in hand: enough for one bad mistake.
/// </summary>
public static class Courses
{
    /// <summary>Of a ring's middle over a road, so that it stands as an arch.</summary>
    const float Arch = 2.5f;

    public static readonly Course Street = new(Places.StreetRace)
    {
        Description = "Between the towers, past the clock and the market, and home to the plaza.",
        Prize = 3000,
        Seconds = 14,
        Gates = OnRoads(
            (44, 0), (44, 80), (44, 160), (-44, 160), (-132, 160), (-132, 0), (-220, 0), (-220, -80), (-220, -160),
            (-44, -160), (-44, -80), (5, -80)),
    };

    public static readonly Course Ring = new(Places.RingRace)
    {
        Description = "One flat-out lap of the island, from the harbour and back again.",
        Prize = 5000,
        Seconds = 20,
        RingRadius = 10,
        Gates = OnRoads(
            (-60, -240), (100, -240), (240, -237.5f), (297.5f, -180), (300, -10), (297.5f, 180), (240, 237.5f), (80, 240),
            (-80, 240), (-240, 237.5f), (-297.5f, 180), (-300, 10), (-297.5f, -180), (-240, -237.5f), (-130, -240)),
    };

    /// <summary>It stays under the ceiling of a helicopter without upgrades.</summary>
    public static readonly Course Rooftop = new(Places.RooftopRace)
    {
        Description = "Round the big wheel and low over the docks. Made for helicopter or jetpack.",
        Prize = 6000,
        Seconds = 26,
        IsFlown = true,
        ZoneRadius = 9,
        Gates =
        [
            new(165, 10, -122), new(215, 11, -65), new(268, 12, -35), new(305, 12, -90), new(297, 12, -170),
            new(250, 12, -238), new(190, 13, -290), new(125, 14, -275), new(150, 16, -205), new(180, 11, -130),
        ],
    };

    public static readonly Course Glider = new(Places.GliderRace)
    {
        Description = "Skim the towers and the market, then dive for the quay. Made for the glider.",
        Prize = 8000,
        Seconds = 14,
        Warnings =
        [
            (MissionVehicle.Jetpack, "The jetpack is too slow for this race."),
            (MissionVehicle.Helicopter, "These rings are too high for a helicopter without upgrades."),
        ],
        IsFlown = true,
        RingRadius = 8,
        ZoneRadius = 12,
        Gates =
        [
            new(-45, 8, 327), new(35, 17, 300), new(-30, 26, 215), new(-58, 29, 105), new(-125, 29, 5),
            new(-195, 29, -95), new(-190, 27, -205), new(-130, 18, -290), new(-45, 10, -290),
        ],
    };

    public static readonly Course[] All = [Street, Ring, Rooftop, Glider];

    static Vector3[] OnRoads(params (float X, float Z)[] points) =>
        [.. points.Select(point => new Vector3(point.X, Arch, point.Z))];
}
