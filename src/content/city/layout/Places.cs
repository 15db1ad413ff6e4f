namespace Lumo.Content.City;

/// <summary>Every named place of the city.</summary>
public static class Places
{
    const float Kerb = Island.KerbHeight;
    const float Water = Island.WaterLevel;

    public static readonly Site Plaza = new("Lumo Plaza", new(0, Kerb, -41), 63, 57);
    public static readonly Place PlayerStart = new(10, Kerb, -65);
    public static readonly Place StartCar = new(14, Kerb, -59);
    public static readonly Place StartAircraft = StartCar.Offset(0, 0, 14);
    public static readonly Destination Jetpack = new("Jetpack", new(-14, Kerb, -60));

    public static readonly DriveIn Garage = Hall("Garage", new(-71.5f, Kerb, -41, 90));
    public static readonly DriveIn PaintShop = Hall("Paint shop", new(-71.5f, Kerb, -120, 90));

    /// <summary>The second paint shop: open to the sky, for aircraft as well as cars.</summary>
    public static readonly DriveIn AirPaintShop = new("Airfield paint shop", new(90, 0, 286, 270), 30, 30)
    {
        Entrance = new(new(90, 0, 286, 270), new(14, 6, 14)),
        Booth = new(90, 0, 286, 270),
        Exit = new(60, 0, 286, 270),
    };

    /// <summary>The boat's paint shop; its places lie on the water.</summary>
    public static readonly DriveIn BoatSlip = new("Boat slip", new(20, Water, -317, 180), 20, 24)
    {
        Entrance = new(new(20, Water - 2, -326, 180), new(14, 6, 2)),
        Booth = new(20, Water, -316, 180),
        Exit = new(20, Water, -340, 180),
    };

    public static readonly FuelStation[] FuelStations =
    [
        new("Harbour fuel", new(0, Kerb, -212.5f, 180)),
        new("Northside fuel", new(89, Kerb, 212.5f)),
    ];

    public static readonly Site Helipad = new("Helipad", new(104.5f, Kerb, -120, 90), 59, 34);

    /// <summary>Where the glider waits, at the runway's west end.</summary>
    public static readonly Destination Airstrip = new("Airstrip", new(-165, 0, 327, 90));

    /// <summary>On the deck, facing the boat.</summary>
    public static readonly Destination Jetty = new("Jetty", new(-38.5f, 0, -334, 90));

    /// <summary>On the water, with the hull a step from the jetty.</summary>
    public static readonly Place BoatBerth = new(Island.Jetty.East + 1.6f, Water, -334, 180);

    /// <summary>Where the sea and the edge of the world return the player.</summary>
    public static readonly Destination Quay = new("Quay", new(-20, 0, -282));

    public static readonly Destination Outskirts = new("Outskirts", new(-150, 0, 300, 330));
    public static readonly Destination Girl = new("The girl", new(176, Kerb, -75, 180));
    public static readonly Place BesideGirl = new(174, Kerb, -80, 2);

    /// <summary>On the flat roof of the park's pavilion.</summary>
    public static readonly Destination Cat = new("The cat", new(178, Kerb + Landmarks.PavilionHeight, -52, 180));

    public static readonly RaceStart RingRace = new("Ring road race", new(-190, 0, -266, 90), new(-195, 0, -246, 90));
    public static readonly RaceStart StreetRace = new("Street race", new(-24, Kerb, -22), new(-20, 0, -4, 90));
    public static readonly RaceStart RooftopRace = new("Rooftop race", new(106, Kerb, -140, 90), new(106, Kerb, -140, 90));
    public static readonly RaceStart GliderRace = new("Glider race", new(-125, 0, 327, 90), new(-125, 0, 327, 90));
    public static readonly RaceStart[] RaceStarts = [RingRace, StreetRace, RooftopRace, GliderRace];

    /// <summary>
    /// Each faces the sight that it is named after. A player arrives with their own facing, so the plaza's stands by its
    /// fountain.
    /// </summary>
    public static readonly Destination[] TeleportPoints =
    [
        new("Lumo Plaza", new(0, Kerb, -49)),
        new("Downtown", new(33, Kerb, 40, 10)),
        new("Neon Market", new(-140.5f, Kerb, -80, 270)),
        new("Old Quarter", new(-141, Kerb, 80, 270)),
        new("Lantern Park", new(200, Kerb, -80, 90)),
        new("Helipad", new(118, Kerb, -108, 230)),
        new("Harbour", new(-40, 0, -298, 180)),
        new("Airstrip", Outskirts.Place),
    ];

    /// <summary>Quiet corners, one to a district, for pickups that reward exploring.</summary>
    public static readonly Place[] Nooks =
    [
        new(-176, Kerb, -130), new(-200, Kerb, 96), new(250, Kerb, -130),
        new(-120, 0, -350), new(24, Kerb, -20), new(-40, 0, 290),
    ];

    /// <summary>The plots that buildings leave free.</summary>
    public static readonly Site[] Sites = [Plaza, Garage, PaintShop, AirPaintShop, BoatSlip, Helipad, .. FuelStations];

    static DriveIn Hall(string name, Place place) => new(name, place, 26, 30)
    {
        Entrance = new(place.Offset(0, 0, 1), new(12, 4, 2)),
        Booth = place.Offset(0, 0, -5.5f),
        Exit = place.Offset(0, 0, 10),
    };
}
