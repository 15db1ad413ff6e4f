namespace Lumo.Kits.Minimap;

/// <summary>
/// Finds shortest ways over a <see cref="RoadMap"/>. It works out every waypoint's way to the goal when the goal changes, so a
/// start that moves costs only a look-up.
/// </summary>
sealed class WayFinder(RoadMap roads)
{
    const int None = -1;

    readonly float[] metresLeft = new float[roads.Waypoints.Length];
    readonly int[] next = new int[roads.Waypoints.Length];
    Vector2? surveyedGoal;
    (Vector2 Point, RoadMap.Link Link) exit;

    /// <summary>Fills the list with the start, the way along the roads, and the goal. A gap in the roads is jumped.</summary>
    public void Find(Vector2 start, Vector2 goal, List<Vector2> way)
    {
        if (surveyedGoal != goal)
        {
            Survey(goal);
        }

        var (entry, link) = roads.Nearest(start);
        way.Clear();
        way.Add(start);
        way.Add(entry);
        if (link != exit.Link)
        {
            var first = MetresVia(link.From, entry) <= MetresVia(link.To, entry) ? link.From : link.To;
            for (var waypoint = first; waypoint != None; waypoint = next[waypoint])
            {
                way.Add(roads.Waypoints[waypoint]);
            }
        }

        way.Add(exit.Point);
        way.Add(goal);
    }

    float MetresVia(int waypoint, Vector2 from) => Vector2.Distance(from, roads.Waypoints[waypoint]) + metresLeft[waypoint];

    // A town has few links, so they are simply swept until no way gets shorter.
    void Survey(Vector2 goal)
    {
        (surveyedGoal, exit) = (goal, roads.Nearest(goal));
        Array.Fill(metresLeft, float.PositiveInfinity);
        Array.Fill(next, None);
        metresLeft[exit.Link.From] = Vector2.Distance(exit.Point, roads.Waypoints[exit.Link.From]);
        metresLeft[exit.Link.To] = Vector2.Distance(exit.Point, roads.Waypoints[exit.Link.To]);
        for (var shortened = true; shortened;)
        {
            shortened = false;
            foreach (var (from, to) in roads.Links)
            {
                shortened |= Shorten(from, to) | Shorten(to, from);
            }
        }
    }

    bool Shorten(int waypoint, int via)
    {
        var metres = MetresVia(via, roads.Waypoints[waypoint]);
        if (metres >= metresLeft[waypoint])
        {
            return false;
        }

        (metresLeft[waypoint], next[waypoint]) = (metres, via);
        return true;
    }
}
