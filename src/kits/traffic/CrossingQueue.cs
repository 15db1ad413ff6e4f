namespace Lumo.Kits.Traffic;

/// <summary>
/// The cars at one crossing, in order of arrival. Each waits only for earlier ones that have yet to cut its way,
/// so the first can always go and no ring of cars waits for itself.
/// </summary>
sealed class CrossingQueue
{
    readonly List<(Route Route, Track Way)> arrivals = new(8);

    public void Join(Route route, Track way) => arrivals.Add((route, way));

    public void Leave(Route route) => arrivals.RemoveAt(PlaceOf(route));

    public bool IsTurnOf(Route route)
    {
        var place = PlaceOf(route);
        for (var i = 0; i < place; i++)
        {
            var (earlier, way) = arrivals[i];
            if (arrivals[place].Way.Conflicts.TryGetValue(way, out var clearAt) && !earlier.HasPassed(way, clearAt))
            {
                return false;
            }
        }

        return true;
    }

    int PlaceOf(Route route)
    {
        var place = 0;
        while (arrivals[place].Route != route)
        {
            place++;
        }

        return place;
    }
}
