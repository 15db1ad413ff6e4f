using System.Runtime.InteropServices;

namespace Lumo.Kits.Minimap;

/// <summary>Keeps the shortest way along the roads from a traveller to a destination, as both move.</summary>
public sealed class RouteGuide(RoadMap roads) : Component
{
    readonly WayFinder finder = new(roads);
    readonly List<Vector2> points = [];

    public required SceneObject Traveller { get; init; }

    public required SceneObject Destination { get; init; }

    public bool IsGuiding { get; private set; }

    /// <summary>As x and z, from the traveller to the destination; none while it is not guiding.</summary>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(points);

    public void StartGuiding() => IsGuiding = true;

    public void StopGuiding()
    {
        IsGuiding = false;
        points.Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsGuiding)
        {
            finder.Find(Traveller.Position.OnMap(), Destination.Position.OnMap(), points);
        }
    }
}
