namespace Lumo.Kits.Traffic;

/// <summary>Joins lanes by curves through their crossings, and works out which of those get in each other's way.</summary>
static class TrackLayer
{
    /// <summary>In degrees: less is straight on.</summary>
    const float LeastTurn = 45;

    /// <summary>In m/s.</summary>
    const float TurningSpeed = 6.5f;

    /// <summary>In metres between centre lines: a car's width and the swing of its tail, but less than a lane.</summary>
    const float PassingGap = 3.3f;

    /// <summary>Of the distance between its ends: how far a curve is drawn on along each lane. Close to a circle.</summary>
    const float HandleShare = 0.43f;

    const int CurveSteps = 14;

    /// <returns>The lanes' tracks; the rest hangs on them.</returns>
    public static Track[] Lay(IReadOnlyList<TrafficLane> lanes)
    {
        var tracks = lanes.ToDictionary(lane => lane, lane => new Track(lane.Points, lane.SpeedLimit));
        var leaving = lanes.ToLookup(lane => lane.From);
        foreach (var arriving in lanes.GroupBy(lane => lane.To))
        {
            var queue = new CrossingQueue();
            var ways = new List<(TrafficLane From, Track Track)>();
            foreach (var from in arriving)
            {
                foreach (var to in ExitsOf(from, leaving[arriving.Key]))
                {
                    var speedLimit = IsStraightOn(from, to) ? MathF.Min(from.SpeedLimit, to.SpeedLimit) : TurningSpeed;
                    var way = new Track(Curve(from, to), speedLimit) { Crossing = queue, Next = { tracks[to] } };
                    tracks[from].Next.Add(way);
                    ways.Add((from, way));
                }
            }

            // Cars from the same lane keep their distance by sight.
            foreach (var (from, way) in ways)
            {
                foreach (var (otherFrom, other) in ways)
                {
                    if (otherFrom != from && other.LastNear(way, PassingGap) is { } distance)
                    {
                        way.Conflicts[other] = distance;
                    }
                }
            }
        }

        return [.. lanes.Select(lane => tracks[lane])];
    }

    /// <summary>The exits that good manners allow; failing those any exit, and in a dead end the way back.</summary>
    static TrafficLane[] ExitsOf(TrafficLane from, IEnumerable<TrafficLane> leaving)
    {
        var onwards = leaving.Where(to => MathF.Abs(TurnBetween(from, to)) < 180 - LeastTurn).ToArray();
        var proper = Array.FindAll(onwards, to => TurnBetween(from, to) switch
        {
            >= LeastTurn => from.IsOutermost && to.IsOutermost,
            <= -LeastTurn => from.Index == 0 && to.Index == 0,
            _ => to.Index == Math.Min(from.Index, to.LanesAbreast - 1),
        });
        return proper.Length > 0 ? proper : onwards.Length > 0 ? onwards : [.. leaving];
    }

    static float TurnBetween(TrafficLane from, TrafficLane to) =>
        Maths.Turn(from.ExitDirection.Heading(), to.EntryDirection.Heading());

    static bool IsStraightOn(TrafficLane from, TrafficLane to) => MathF.Abs(TurnBetween(from, to)) < LeastTurn;

    static Vector3[] Curve(TrafficLane from, TrafficLane to)
    {
        var (start, end) = (from.Points[^1], to.Points[0]);
        var reach = Vector3.Distance(start, end) * HandleShare;
        var (early, late) = (start + from.ExitDirection * reach, end - to.EntryDirection * reach);
        var curve = new Vector3[CurveSteps + 1];
        for (var i = 0; i <= CurveSteps; i++)
        {
            var (t, u) = ((float)i / CurveSteps, 1 - (float)i / CurveSteps);
            curve[i] = u * u * u * start + 3 * u * u * t * early + 3 * u * t * t * late + t * t * t * end;
        }

        return curve;
    }
}
