namespace Lumo.Content.City;

/// <summary>A named place, on the ground unless it says otherwise.</summary>
public record Destination(string Name, Place Place);

/// <summary>A place with a plot of its own, centred on its place, which faces the street.</summary>
public record Site(string Name, Place Place, float Width, float Depth) : Destination(Name, Place)
{
    public Region Plot => MathF.Abs(Place.Forward.Z) > 0.5f
        ? Region.Around(Place.Position, Width, Depth)
        : Region.Around(Place.Position, Depth, Width);
}

/// <summary>A box for a trigger: it stands on its place and turns with it.</summary>
public readonly record struct Zone(Place Floor, Vector3 Size)
{
    public SceneObject Trigger(string name) => new SceneObject(name, Floor) { Layer = Layers.IgnoreRaycast }
        .With(new BoxCollider { Size = Size, Centre = Vector3.Up * Size.Y / 2, IsTrigger = true });
}

/// <summary>A site that vehicles drive, fly or sail into. Its exit is clear of its entrance, even for the glider.</summary>
public sealed record DriveIn(string Name, Place Place, float Width, float Depth) : Site(Name, Place, Width, Depth)
{
    public required Zone Entrance { get; init; }
    public required Place Booth { get; init; }
    public required Place Exit { get; init; }
}

public sealed record FuelStation(string Name, Place Place) : Site(Name, Place, 40, 26)
{
    /// <summary>Under the canopy, both sides of the pumps.</summary>
    public Zone Pumps => new(Place.Offset(0, 0, 4.5f), new(14, 3, 11));
}

/// <summary>Its place, off the lanes, is where a race is offered; <paramref name="Line"/> is where the vehicle starts.</summary>
public sealed record RaceStart(string Name, Place Place, Place Line) : Destination(Name, Place);
