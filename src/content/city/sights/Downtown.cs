using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The start plaza with its fountain, the spire behind it, and the helipad.</summary>
internal static class Downtown
{
    public const float BasinRadius = 6.4f, BasinLevel = 0.45f;

    public static void Build(Cityscape city)
    {
        Fountain(city.At(Landmarks.Fountain.Place));
        JetpackStand(city.At(Places.Jetpack.Place));
        Spire(city);
        Helipad(city.At(Places.Helipad.Place));
    }

    static void Fountain(Mason mason)
    {
        mason.Lathe(0, 0, 0, 16, Chalk, (7, 0), (7, 0.7f), (BasinRadius, 0.7f), (BasinRadius, 0));
        mason.Lathe(0, 0.42f, 0, 16, Cyan, (7.03f, 0), (7.03f, 0.1f));
        mason.Lathe(0, 0, 0, 8, Chalk, (1.8f, 0), (0.9f, 1.6f), (3, 2.3f), (2.8f, 2.4f), (0.6f, 2.3f), (0.3f, 3.6f));
        mason.Lathe(0, BasinLevel, 0, 16, new(0x78C8E8, 0.7f), (3.3f, 0), (3.15f, 1.2f), (2.8f, 1.8f));
        mason.Column(0, 0.7f, 7.1f, 7.1f);
        mason.Column(0, 3.5f, 3, 3);
        var heart = new Vector3(0, 6.8f, 0);
        mason.Shift(0, 0, 0, 20).Hoop(heart, 3.3f, 0.22f, Magenta);
        mason.Shift(0, 0, 0, -35).Hoop(heart, 2.6f, 0.18f, Cyan);
        mason.Shift(0, 0, 0, 80).Hoop(heart, 1.9f, 0.16f, Amber);
        mason.Lathe(0, heart.Y, 0, 6, Daylight, (0, -0.9f), (0.6f, 0), (0, 0.9f));
        mason.Halo(0, heart.Y, 0, Violet, 7);
        mason.Pool(0, 3, 0, Cyan, 15, 0.7f);
        mason.Circle(10.2f, 0.9f, 0x6C6C88);
        mason.Circle(10.5f, 0.12f, Magenta);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            var ray = mason.Shift(0, 0, 0, spoke * 45 + 22.5f);
            ray.Floor(0, RoadMarkings.Lift, 17, 0.7f, 12, 0x6C6C88);
            ray.Floor(0, RoadMarkings.Lift, 23.5f, 0.4f, 0.4f, Lamp);
            ray.Pool(0, 1, 22, spoke % 2 == 0 ? Lamp : Magenta, 10, 0.55f);
        }
    }

    static void JetpackStand(Mason mason)
    {
        mason.Circle(1.8f, 0.15f, Amber);
        mason.Shift(0, 0, 2.2f).Gateway(3.2f, 2.5f, CitySign.Jetpack, Iron);
    }

    static void Spire(Cityscape city)
    {
        var (site, dice) = (Landmarks.Spire, new Random(2));
        var foot = new Storeys(city.At(site.Place), site.Width, site.Depth, dice);
        foot.Mason.Solid(0, 0, 0, site.Width, Building.GroundFloor, site.Depth);
        foreach (var (face, length) in foot.Walls())
            new Frontage(face, length, Chalk, dice).Shops(Storefront.Downtown, lobby: true).Canopy(Cyan);

        var plan = foot.Above(Building.GroundFloor).Raise(2, Facade.Ribbon, White);
        new FlatRoof(plan).Deck(Chalk);
        plan.Mason.Shift(0, 0.8f, site.Depth / 2 - 0.6f).NameBoard(24, CitySign.Lumo);
        plan = plan with { Mason = city.Tower(plan.Mason.Frame) };
        foreach (var (inset, storeys, neon) in new[] { (5f, 8, Cyan), (2.5f, 5, Violet), (2.5f, 4, Magenta), (2.5f, 2, Magenta) })
        {
            plan = plan.Inset(inset);
            plan.CornerLights(storeys * Building.Storey, neon);
            plan = plan.Raise(storeys, Facade.CurtainWall, 0xD0D8FF);
            plan.Band(-0.8f, 0.5f, neon);
            new FlatRoof(plan).Deck(Steel);
        }

        plan.Mason.Lathe(0, 0, 0, 4, Daylight with { Glow = 0.8f }, (4.5f, 0), (1, 7), (0, 22));
        plan.Mason.Column(0, 16, 3.5f, 0.3f);
        plan.Mason.Halo(0, 22, 0, Beacon, 6);
    }

    static void Helipad(Mason mason)
    {
        const float Lift = RoadMarkings.Lift;
        mason.Lathe(0, Lift, 0, 24, 0x3C5058, (11, 0), (0, 0));
        var paint = mason.Shift(0, Lift, 0);
        paint.Circle(8.5f, 0.6f, RoadMarkings.YellowPaint);
        paint.Circle(11, 0.18f, Cyan);
        paint.Floor(-2, Lift, 0, 0.9f, 7, Daylight);
        paint.Floor(2, Lift, 0, 0.9f, 7, Daylight);
        paint.Floor(0, Lift, 0, 3.1f, 0.9f, Daylight);
        for (var i = 0; i < 8; i++)
        {
            var marker = mason.Shift(0, 0, 0, i * 45).Shift(0, 0, 12);
            marker.Lathe(0, 0, 0, 4, Lime, (0.2f, 0), (0, 0.3f));
            marker.Halo(0, 0.25f, 0, Lime, 1.4f);
        }

        mason.Pool(0, 3, 0, Daylight, 20, 0.7f);
        mason.Shift(-22, 0, 15.5f).Gateway(8, 3.2f, CitySign.Helipad, Steel);
        Airfield.Windsock(mason.Shift(-26, 0, -13));
    }
}
