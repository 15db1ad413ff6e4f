using static Lumo.Content.City.Palette;
using static Lumo.Content.City.RoadMarkings;

namespace Lumo.Content.City;

/// <summary>The places that vehicles drive into: the garage, the paint shops, the boat's slip and the fuel stations.</summary>
internal static class Workshops
{
    const float HallHeight = 7.5f, DoorWidth = 12, DoorHeight = 5;

    static readonly Ink Lining = new(0x7880A0, 0.45f);

    public static void Build(Cityscape city)
    {
        DriveInHall(city, Places.Garage, CitySign.Garage, 0x586888);
        DriveInHall(city, Places.PaintShop, CitySign.Paint, 0x785898);
        OpenBooth(city.At(Places.AirPaintShop.Place));
        var slip = Places.BoatSlip;
        Hall(city.At(slip.Place.Offset(0, -0.2f, 0)), slip.Width, slip.Depth, CitySign.Paint, 0x4888A0);
        foreach (var station in Places.FuelStations)
        {
            FuelStation(city.At(station.Place));
        }
    }

    static void DriveInHall(Cityscape city, DriveIn site, CitySign sign, uint wall)
    {
        // The gap round the hall keeps the neighbours' awnings and signs out of it.
        const float Depth = 16, Gap = 2;
        var width = site.Width - 2 * Gap;
        var mason = city.At(site.Place);
        var hall = mason.Shift(0, 0, (Depth - site.Depth) / 2 + Gap);
        Hall(hall, width, Depth, sign, wall);
        hall.Floor(0, Lift / 2, 0, width, Depth, 0x585C70);
        city.At(site.Booth).Circle(4.2f, 0.15f, sign.Neon);
        for (var line = -3; line <= 3; line++)
        {
            hall.Floor(line * 3, Lift * 0.75f, 0, 0.06f, Depth, 0x404456);
        }

        for (var z = 6; z < 16; z += 4)
        {
            mason.Shift(0, 0, z, 180).Arrow(3, sign.Neon);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            var corner = hall.Shift(side * (width / 2 - 1.2f), 0, -Depth / 2 + 4);
            corner.Block(0, 0, 0, 1, 1.1f, 4, Red, CityAtlas.Ribs);
            for (var i = 0; i < 5; i++)
            {
                corner.Near.Lathe(0, 0, 3 + i, 7, Cloth[i], (0.4f, 0), (0.4f, 1.1f), (0, 1.1f));
            }
        }
    }

    /// <summary>A lit shed, centred on the mason, with a wide doorway to +Z.</summary>
    static void Hall(Mason mason, float width, float depth, CitySign sign, uint wall)
    {
        const float Thickness = 0.5f;
        var plan = new Storeys(mason, width, depth, new(5));
        var pier = (width - DoorWidth) / 2;
        foreach (var (face, length) in plan.Walls().Skip(1))
        {
            face.Block(0, 0, -Thickness / 2, length - 0.02f, HallHeight, Thickness, wall, CityAtlas.Ribs);
            var inside = face.Shift(0, 0, -Thickness - 0.03f, 180);
            inside.Panel(0, 0, 0, length - 1, HallHeight, CityAtlas.Ribs, Lining);
            inside.Panel(0, 1.6f, 0.03f, length - 1, 0.2f, sign.Neon);
            inside.Shift(0, 3, 0.1f).NameBoard(8, sign);
        }

        var corner = new Vector3(width / 2, 0, depth / 2);
        var ceiling = Vector3.Up * HallHeight;
        mason.City.Indoors.Add(Bounds.Empty.Including(mason.ToWorld(-corner)).Including(mason.ToWorld(corner + ceiling)));

        var front = mason.Shift(0, 0, depth / 2);
        front.Block(0, DoorHeight, -Thickness / 2, DoorWidth, HallHeight - DoorHeight, Thickness, wall, CityAtlas.Ribs);
        front.Box(0, DoorHeight - 0.2f, 0, DoorWidth, 0.2f, 0.2f, sign.Neon);
        front.Shift(0, DoorHeight + 0.3f, 0.6f).NameBoard(13, sign);
        for (var side = -1; side <= 1; side += 2)
        {
            front.Block(side * (DoorWidth + pier) / 2, 0, -Thickness / 2, pier, HallHeight, Thickness, wall, CityAtlas.Ribs);
            front.Box(side * DoorWidth / 2, 0, 0, 0.2f, DoorHeight, 0.2f, sign.Neon);
            front.Panel(side * (DoorWidth + pier) / 2, 1.8f, 0.05f, pier - 1.6f, (pier - 1.6f) * 0.56f,
                CityAtlas.Posters[side + 1], White);
            mason.Box(side * 4, HallHeight - 0.5f, 0, 0.5f, 0.1f, depth - 4, Daylight);
        }

        mason.Block(0, HallHeight - 0.3f, 0, width - 0.2f, 0.28f, depth - 0.2f, new(Steel, 0.5f));
        new FlatRoof(plan.Above(HallHeight)).Deck(Iron).Clutter();
        mason.Pool(0, 5, 0, Daylight, 15, 1);
        front.Pool(0, 3, 3, sign.Neon, 12, 0.8f);
    }

    static void OpenBooth(Mason mason)
    {
        var half = Places.AirPaintShop.Width / 2;
        mason.Lathe(0, Lift, 0, 24, 0x584870, (11, 0), (0, 0));
        mason.Shift(0, Lift, 0).Circle(11, 0.25f, Magenta);
        mason.Shift(0, Lift, 0).Circle(7, 0.15f, Cyan);
        mason.Shift(0, 0, -half).Gateway(18, 4, CitySign.Paint, Steel);
        mason.Shift(-half - 2, 0, 0, 90).Gateway(14, 5, CitySign.Paint, Steel);
        for (var ahead = 14; ahead < 30; ahead += 6)
        {
            mason.Shift(0, 0, ahead, 180).Arrow(4, Magenta);
        }

        mason.Pool(0, 5, 0, Daylight, 20, 1);
        for (var corner = 0; corner < 4; corner++)
        {
            var tank = mason.Shift(0, 0, 0, corner * 90).Shift(half - 2, 0, half - 2);
            tank.Lathe(0, 0, 0, 8, Chalk, (1.2f, 0), (1.2f, 4), (0.6f, 4.8f), (0, 5));
            tank.Lathe(0, 1.2f, 0, 8, Neons[corner + 2], (1.25f, 0), (1.25f, 1.8f));
            tank.Column(0, 5, 1.25f, 1.25f);
            Vector3 elbow = new(0, 9, 0), nozzle = new(-2.4f, 8, -2.4f);
            tank.Beam(new(0, 4.8f, 0), elbow, 0.3f, Steel);
            tank.Beam(elbow, nozzle, 0.25f, Steel);
            tank.Lathe(nozzle.X, nozzle.Y - 0.7f, nozzle.Z, 6, Neons[corner + 2], (0, 0), (0.6f, 0), (0, 0.9f));
            tank.Halo(nozzle.X, nozzle.Y - 0.7f, nozzle.Z, Neons[corner + 2], 4);
            tank.Pool(-2, 3, -2, Neons[corner + 2], 10, 0.7f);
        }
    }

    static void FuelStation(Mason mason)
    {
        const float Roof = 5.4f;
        var dice = new Random(6);
        var shop = new Storeys(mason.Shift(0, 0, -9), 20, 7, dice);
        shop.Mason.Solid(0, 0, 0, shop.Width, Building.GroundFloor, shop.Depth);
        foreach (var (face, length) in shop.Walls())
        {
            new Frontage(face, length, Chalk, dice).Shops([Storefront.Downtown[4], Storefront.Downtown[1], Storefront.Market[0]]);
        }

        new FlatRoof(shop.Above(Building.GroundFloor)).Deck(Teal);
        var canopy = new Storeys(mason.Shift(0, 0, 4.5f), 20, 13, dice);
        var island = canopy.Mason;
        island.Block(0, Roof, 0, canopy.Width, 0.9f, canopy.Depth, new(Chalk, 0.35f));
        canopy.Band(Roof + 0.3f, 0.3f, Lime);
        island.Shift(0, Roof + 0.9f, canopy.Depth / 2 - 0.3f).NameBoard(10, CitySign.Fuel);
        island.Pool(0, 4, 0, Daylight, 16, 1);
        for (var side = -1; side <= 1; side += 2)
        {
            island.Block(side * 4.6f, 0, 0, 0.5f, Roof, 0.5f, Chalk);
            island.Block(side * 3.2f, 0, 0, 1.2f, 1.9f, 0.7f, Teal);
            island.Box(side * 3.2f, 1.2f, 0, 0.9f, 0.45f, 0.76f, Lime);
            island.Near.Beam(new(side * 2.5f, 1.6f, 0), new(side * 2.4f, 0.5f, 0), 0.08f, Iron);
            island.Box(0, Roof - 0.08f, side * 3.2f, 14, 0.08f, 0.6f, Daylight);
            island.Shift(0, 0, side * 3.2f, -side * 90).Arrow(4, WhitePaint);
        }

        mason.Shift(-18, 0, 9, 90).Gateway(5, 6, CitySign.Fuel, Teal);
    }
}
