/*
 * Lists the city's name boards, each a text with its neon colour. CityAtlas reserves a picture for
 * each entry of All, so a new board needs a field and a place in that array.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The neon name board of a place.</summary>
sealed record CitySign(string Text, Ink Neon)
{
    public static readonly CitySign Lumo = new("LUMO CITY", Magenta);
    public static readonly CitySign Garage = new("GARAGE", Amber);
    public static readonly CitySign Paint = new("PAINT SHOP", Magenta);
    public static readonly CitySign Fuel = new("FUEL", Lime);
    public static readonly CitySign Helipad = new("HELIPAD", Cyan);
    public static readonly CitySign Airstrip = new("AIRSTRIP", Cyan);
    public static readonly CitySign Market = new("NEON MARKET", Magenta);
    public static readonly CitySign Park = new("LANTERN PARK", Lime);
    public static readonly CitySign Jetty = new("JETTY", Cyan);
    public static readonly CitySign OldQuarter = new("OLD QUARTER", Amber);
    public static readonly CitySign Harbour = new("LUMO HARBOUR", Cyan);
    public static readonly CitySign Jetpack = new("JETPACK", Amber);

    /// <summary>
    /// Static fields are set in the order written, so this array must stay below the signs, or it
    /// would hold nulls. Its order also decides the seeds of their pictures.
    /// </summary>
    public static readonly CitySign[] All =
        [Lumo, Garage, Paint, Fuel, Helipad, Airstrip, Market, Park, Jetty, OldQuarter, Harbour, Jetpack];
}
