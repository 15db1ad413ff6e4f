namespace Lumo.Engine.Navigation;

/// <summary>Finds short ways across a mesh. A search visits each patch at most once, and reuses its working memory.</summary>
public sealed class PathFinder(WalkMesh mesh)
{
    /// <summary>In metres: how soon after a doorway a path has drawn away from the edge of its patch.</summary>
    const float Easing = 2;

    readonly Visit[] visits = new Visit[mesh.Patches.Length];
    readonly PriorityQueue<int, float> open = new();
    readonly List<Doorway> doorways = [];

    /// <summary>Replaces the list's contents with the points to walk through, or empties it when there is no way.</summary>
    /// <param name="margin">Metres to keep from corners and edges, where there is room.</param>
    public bool Find(Vector3 from, Vector3 to, float margin, List<Vector3> path)
    {
        path.Clear();
        var (first, last) = (mesh.PatchAt(from), mesh.PatchAt(to));
        if (first < 0 || !Search(first, from.OnMap(), last, to.OnMap()))
        {
            return false;
        }

        doorways.Clear();
        for (var step = last; step != first; step = visits[step].From)
        {
            doorways.Add(visits[step].Entrance.Narrowed(margin));
        }

        doorways.Reverse();
        var (patch, goal) = (mesh.Patches[first], mesh.Patches[last].Nearest(to));
        path.Add(patch.Nearest(from));
        for (var i = 0; i < doorways.Count; i++)
        {
            var here = path[^1].OnMap();
            var exit = doorways[i].Crossing(here, NextCorner(here, i, goal.OnMap()));
            Cross(patch.Inset(margin), exit.AtHeight(patch.Height), path);
            patch = mesh.Patches[doorways[i].Into];
        }

        Cross(patch.Inset(margin), goal, path);
        return true;
    }

    /// <summary>The shortest way between two doorways in one side would scrape along that side.</summary>
    static void Cross(WalkPatch inner, Vector3 exit, List<Vector3> path)
    {
        var entry = path[^1];
        if (Vector3.Distance(entry, exit) > 3 * Easing)
        {
            path.Add(inner.Nearest(entry.Approach(exit, Easing)));
            path.Add(inner.Nearest(exit.Approach(entry, Easing)));
        }

        path.Add(exit);
    }

    static bool IsLeftOf(Vector2 point, Vector2 other, Vector2 eye) => Vector2.Cross(other - eye, point - eye) > 0;

    bool Search(int first, Vector2 start, int last, Vector2 goal)
    {
        Array.Fill(visits, new Visit { Cost = float.PositiveInfinity });
        visits[first] = new Visit { Point = start };
        open.Clear();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == last)
            {
                return true;
            }

            if (!visits[patch].IsSettled)
            {
                Settle(patch, goal);
            }
        }

        return false;
    }

    void Settle(int patch, Vector2 goal)
    {
        var visit = visits[patch] = visits[patch] with { IsSettled = true };
        foreach (var doorway in mesh.Doorways[patch])
        {
            var point = doorway.Nearest(visit.Point);
            var cost = visit.Cost + Vector2.Distance(visit.Point, point);
            if (!visits[doorway.Into].IsSettled && cost < visits[doorway.Into].Cost)
            {
                visits[doorway.Into] = new Visit(patch, doorway, point, cost, IsSettled: false);
                open.Enqueue(doorway.Into, cost + Vector2.Distance(point, goal));
            }
        }
    }

    /// <summary>Looks through one doorway after another until the view closes, and returns the corner that closed it.</summary>
    Vector2 NextCorner(Vector2 eye, int first, Vector2 goal)
    {
        var (_, left, right) = doorways[first];
        for (var i = first + 1; i <= doorways.Count; i++)
        {
            var (nextLeft, nextRight) = i < doorways.Count ? (doorways[i].Left, doorways[i].Right) : (goal, goal);
            if (IsLeftOf(nextRight, left, eye))
            {
                return left;
            }

            if (IsLeftOf(right, nextLeft, eye))
            {
                return right;
            }

            left = IsLeftOf(left, nextLeft, eye) ? nextLeft : left;
            right = IsLeftOf(nextRight, right, eye) ? nextRight : right;
        }

        return goal;
    }

    readonly record struct Visit(int From, Doorway Entrance, Vector2 Point, float Cost, bool IsSettled);
}
