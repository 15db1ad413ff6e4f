/*
 * Fixes the places and plot sizes of the sights, and the open ground that Lots keeps free of
 * buildings. All gathers the sites and Squares the paved areas; Lots adds Lawn itself, because
 * Squares holds the park's paths but not the grass between them. Static fields are filled from top
 * to bottom, so a list must stay below the fields that it names, or it picks up their default
 * values.
 */
namespace Lumo.Content.City;

/// <summary>The sights, and the open ground around them. Most close the view down a street.</summary>
public static class Landmarks
{
    /// <summary>
    /// As a const this is fixed at compile time, so Places can put the cat on the roof without
    /// starting this class's initialisers, which in turn read Places.Plaza.
    /// </summary>
    public const float PavilionHeight = 5;
    const float Kerb = Island.KerbHeight;

    public static readonly Site Fountain = new("Halo Fountain", new(0, Kerb, -38), 14, 14);
    public static readonly Site Spire = new("Lumo Spire", new(0, Kerb, 41, 180), 34, 34);
    public static readonly Site ClockTower = new("Clock tower", new(-176, Kerb, 80, 90), 9, 9);
    public static readonly Site Pagoda = new("Lantern Tower", new(-176, Kerb, -80, 90), 8, 8);
    public static readonly Site BigWheel = new("Big wheel", new(262, Kerb, -80, 270), 22, 9);
    public static readonly Site Pavilion = new("Pavilion", new(178, Kerb, -48, 180), 18, 14);
    public static readonly Site Pond = new("Pond", new(180, Kerb, -117), 56, 42);
    public static readonly Site Lighthouse = new("Lighthouse", new(-120, 0, -373), 8, 8);
    public static readonly Site Hangar = new("Hangar", new(-110, 0, 278), 36, 26);
    public static readonly Site ControlTower = new("Control tower", new(-72, 0, 274), 7, 7);
    public static readonly Site Terminal = new("Terminal", new(36, 0, 268), 24, 10);

    public static readonly Site JetpackSign = new("Jetpack sign", new(-14, Kerb, -57.8f), 3.6f, 0.4f);
    public static readonly Site OldQuarterSign = new("Old quarter sign", new(-143, Kerb, 95, 90), 7.4f, 0.4f);

    public static readonly Site[] All =
    [
        Fountain, Spire, ClockTower, Pagoda, BigWheel, Pavilion, Pond, Lighthouse, Hangar, ControlTower,
        Terminal, JetpackSign, OldQuarterSign,
    ];

    public static readonly Region SpireCourt = new(-31.5f, 12.5f, 31.5f, 69.5f);
    public static readonly Region OldSquare = new(-209.5f, 54, -142.5f, 106);

    /// <summary>The market's two lanes of stalls, which cross at the Lantern Tower.</summary>
    public static readonly Region[] MarketLanes = [new(-209.5f, -90, -142.5f, -70), new(-185, -149.5f, -167, -12.5f)];

    /// <summary>The stalls and cafés on the quay, west of the jetty.</summary>
    public static readonly Region FishMarket = new(-112, -298, -48, -274);

    public static readonly Region Lawn = new(142.5f, -149.5f, 285.5f, -12.5f);

    /// <summary>
    /// The last path links the first one's north edge at -76 to the pavilion's south side at -55,
    /// which is its centre at -48 less half its depth of 14.
    /// </summary>
    public static readonly Region[] ParkPaths =
    [
        new(Lawn.West, -84, 244, -76), new(216, Lawn.South, 224, Lawn.North),
        new(244, -100, Lawn.East, -60), new(166, -76, 190, -55),
    ];

    /// <summary>Paved ground inside the blocks on which people stroll.</summary>
    public static readonly Region[] Squares = [Places.Plaza.Plot, SpireCourt, OldSquare, .. MarketLanes, .. ParkPaths];
}
