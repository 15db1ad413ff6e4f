/*
 * Holds three fixed lists of shops and one that joins them, and finds shops by name.
 * GroundFloorPainter turns a Storefront into a picture, with Wares choosing what stands in the
 * window.
 */
namespace Lumo.Content.City;

enum Wares
{
    Shelves,
    Tables,
    Clothes,
    Screens,
    Plants,
}

/// <summary>One of the city's shops: its name, the colours of its sign and woodwork, and what its window shows.</summary>
sealed record Storefront(string Name, uint Sign, uint Woodwork, uint Interior, Wares Wares)
{
    public static readonly Storefront[] Downtown =
    [
        new("VOLT & VELVET", 0xFF5FC8, 0x241C38, 0xF0CFE0, Wares.Clothes),
        new("Halo Coffee", 0xFFD27A, 0x2E2622, 0xF2BC78, Wares.Tables),
        new("PIXELWHARF", 0x52E8FF, 0x16233C, 0x8FC4E0, Wares.Screens),
        new("Drizzle & Co", 0xFFFFFF, 0x1F4A5C, 0xEBDCB8, Wares.Clothes),
        new("DUSK MART", 0x8CFF9E, 0x1C3430, 0xD8E8C8, Wares.Shelves),
    ];

    public static readonly Storefront[] Market =
    [
        new("NOODLE COMET", 0xFFE05A, 0x8A1E2C, 0xF5A860, Wares.Tables),
        new("ZAP ARCADE", 0x52E8FF, 0x2A1450, 0x9468D8, Wares.Screens),
        new("Lucky Moth", 0xFF5FC8, 0x1A1A30, 0xF08FA8, Wares.Shelves),
        new("BAO BOAT", 0xFFFFFF, 0xB03428, 0xF5C47C, Wares.Tables),
        new("Glowleaf Tea", 0x8CFF9E, 0x12302E, 0xA8DCA8, Wares.Plants),
    ];

    public static readonly Storefront[] OldQuarter =
    [
        new("Crumb & Kettle", 0xFFE2A0, 0x5C2A2A, 0xF5BE74, Wares.Shelves),
        new("The Wet Heron", 0xFFD27A, 0x1E4234, 0xE8A058, Wares.Tables),
        new("Inkwick Books", 0xFFF0D0, 0x24365C, 0xF0C888, Wares.Shelves),
        new("Petal Lane", 0xFFC8DC, 0x46603E, 0xF0DCA8, Wares.Plants),
        new("Tock & Thimble", 0xFFE2A0, 0x4A3256, 0xF2CC98, Wares.Clothes),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the three lists
    /// it joins, which would otherwise still be null.
    /// </summary>
    public static readonly Storefront[] All = [.. Downtown, .. Market, .. OldQuarter];

    /// <summary>
    /// Names are matched exactly and the result keeps their order. Single throws when a name is
    /// unknown or belongs to two shops, so names must be unique across the three lists.
    /// </summary>
    public static Storefront[] Named(params string[] names) =>
        Array.ConvertAll(names, name => All.Single(shop => shop.Name == name));
}
