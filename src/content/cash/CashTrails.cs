/*
 * Works out the points where CityCash puts its pickups, in one list for each way of travelling.
 * Landmarks, road lanes and fixed coordinates go into Row and Arc, which place the even shares
 * from Shares along a line or round a centre. Each read of a list builds it again.
 */
using Lumo.Content.City;

namespace Lumo.Content.Cash;

/// <summary>Where the cash lies: trails that lead to the sights. Those on the ground are given at ground level.</summary>
public static class CashTrails
{
    const float Kerb = Island.KerbHeight;

    /// <summary>Every so many of the roads has a row of cash in one lane.</summary>
    const int RoadsToARow = 4;

    public static IEnumerable<Vector3> OnFoot =>
    [
        .. Arc(Landmarks.Fountain.Place.Position, radius: 11, from: -100, to: 100, count: 7),
        .. Arc(Landmarks.ClockTower.Place.Position, radius: 8, from: 0, to: 320, count: 9),
        .. Row(new(-25, Kerb, 20), new(-25, Kerb, 62), 7),
        .. Row(new(-148, Kerb, -80), new(-166, Kerb, -80), 4),
        .. Row(new(-176, Kerb, -92), new(-176, Kerb, -122), 6),
        .. Row(new(-176, Kerb, -66), new(-176, Kerb, -20), 7),
        .. Row(new(206, Kerb, -80), new(246, Kerb, -80), 7),
        .. Row(new(220, Kerb, -144), new(220, Kerb, -96), 7),
        .. Row(Island.Mole.Edge(Side.North).Position, Island.Mole.Edge(Side.South).Position, 10),
    ];

    /// <summary>
    /// The first index counts all roads, the second only those kept, so that rows take lanes 0 and
    /// 1 in turn: if roads 0 and 8 are straight and 4 is not, road 8 uses lane 1. The shares 0.2 to
    /// 0.8 keep the cash off the ends of the road.
    /// </summary>
    public static IEnumerable<Vector3> ByCar =>
    [
        .. RoadNetwork.Roads.Where((road, index) => road.IsStraight && index % RoadsToARow == 0)
            .Select((road, index) => road.Lanes[index % 2].Points)
            .SelectMany(lane => Row(Vector3.Lerp(lane[0], lane[^1], 0.2f), Vector3.Lerp(lane[0], lane[^1], 0.8f), 4)),
        .. Row(new(0, 0, 327), new(200, 0, 327), 9),
    ];

    /// <summary>
    /// A closed ring stops one step short of 360, or its last point would lie on its first: 10
    /// points to 324 stand 36 degrees apart. The Spire's 16 points turn 480 degrees and rise 1.6 m
    /// a step.
    /// </summary>
    public static IEnumerable<Vector3> InTheAir =>
    [
        .. Arc(Landmarks.BigWheel.Place.Position with { Y = 15 }, radius: 26, from: 0, to: 324, count: 10),
        .. Arc(Landmarks.Lighthouse.Place.Position with { Y = 8 }, radius: 30, from: 0, to: 324, count: 10, climb: 9),
        .. Arc(Landmarks.Spire.Place.Position with { Y = 18 }, radius: 27, from: 180, to: 660, count: 16, climb: 24),
        .. Arc(Landmarks.Pagoda.Place.Position with { Y = 27 }, radius: 22, from: 0, to: 315, count: 8),
        .. Row(new(80, 8, 327), new(220, 20, 327), 8),
        .. Row(new(45, 12, -355), new(-95, 12, -355), 8),
        .. Row(new(-44, 14, -200), new(-44, 14, -60), 8),
    ];

    static IEnumerable<Vector3> Row(Vector3 from, Vector3 to, int count) =>
        Shares(count).Select(share => Vector3.Lerp(from, to, share));

    /// <summary>Between two compass bearings from the centre, in degrees.</summary>
    static IEnumerable<Vector3> Arc(Vector3 centre, float radius, float from, float to, int count, float climb = 0) =>
        Shares(count).Select(share => new Place(centre, float.Lerp(from, to, share)).Offset(0, climb * share, radius).Position);

    /// <summary>
    /// Both ends are included: 4 gives 0, 1/3, 2/3 and 1. The count must be at least 2, as the
    /// divisor is one less.
    /// </summary>
    static IEnumerable<float> Shares(int count) => Enumerable.Range(0, count).Select(index => index / (count - 1f));
}
