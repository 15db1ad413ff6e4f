/*
 * Builds one building from the ground up. Build works out the plan from the footprint and hands it
 * to the method for the building's family. Most of those call StreetLevel for the ground floor,
 * raise the upper storeys on the plan it returns, and finish with a flat or pitched roof. One
 * seeded Random is passed along through walls, fronts and storeys, so the order of draws decides
 * the look: an extra draw anywhere changes what the rest of that building gets.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>Turns one building of the layout into walls, roofs and signs, after its family.</summary>
sealed class Architect(Building building, Cityscape city)
{
    const float GroundFloor = Building.GroundFloor, Storey = Building.Storey;

    static readonly uint[] OfficeWalls = [0xD8D4CC, 0xA8B8D0, 0xC8A890, 0x8C98B4, 0xE0C8B0, 0x98B8B8];
    static readonly uint[] FlatWalls = [0xE8B8A0, 0xC8D0D8, 0xD89080, 0xE8D8B0, 0xA8C0B8];
    static readonly uint[] MarketWalls = [0xD08898, 0x78B0B0, 0xE0B078, 0x9888C0, 0xC86860, 0x88A0C8, 0xD8D0C0];
    static readonly uint[] OldWalls = [0xFFD890, 0xF8A890, 0xA8D0D8, 0xFFF0D8, 0xC0D8A0, 0xE8A8B8, 0xF0B870];
    static readonly uint[] BrickWalls = [0xC87058, 0xB06050, 0xD08C64];
    static readonly uint[] ShedWalls = [0x6898B8, 0x78A898, 0xC8B890, 0xC07860];
    static readonly uint[] RoofTiles = [0xFF8050, 0xE87050, 0xFFA068, 0x8C98C0, 0xD86860, 0x78B0A8];
    static readonly uint[] TowerWalls = [0xFFFFFF, 0xA8E0E0, 0xD8C0F0, 0xF0D8C0, 0xB0C8F8];

    /// <summary>
    /// Seeded, so that the same building comes out alike on each run.
    /// </summary>
    readonly Random dice = new(building.Seed);

    /// <summary>
    /// Storeys above the ground floor, rounded to the nearest whole one, so the built height can
    /// differ from building.Height by up to half a storey.
    /// </summary>
    int UpperStoreys => (int)MathF.Round((building.Height - GroundFloor) / Storey);

    Storefront[] Shops => building.District switch
    {
        District.Downtown => Storefront.Downtown,
        District.Market => Storefront.Market,
        _ => Storefront.OldQuarter,
    };

    public void Build()
    {
        // The building's own axes face its first front.
        var main = Compass.Sides.FirstOrDefault(side => building.Fronts.HasFlag(side), Side.North);
        // Without a front the north side serves as main. The place is the footprint's centre at
        // ground level, turned like the main edge, so that local +Z points to the street.
        var place = new Place(building.Footprint.Centre with { Y = building.Level }, building.Footprint.Edge(main).Rotation);
        // Width runs along the main front, and depth is whatever remains of the two footprint
        // sides: on a plot of 20 by 12 with a 12 metre front, depth is 20 + 12 - 12 = 20.
        float width = building.Footprint.Length(main), depth = building.Footprint.Width + building.Footprint.Depth - width;
        var body = new Storeys(city.At(place), width, depth, dice);

        switch (building.Family)
        {
            case BuildingFamily.Tower:
                Tower(body, place);
                break;
            case BuildingFamily.Office:
                Office(body);
                break;
            case BuildingFamily.Apartments:
                Apartments(body);
                break;
            case BuildingFamily.Shophouse:
                Shophouse(body);
                break;
            case BuildingFamily.Townhouse or BuildingFamily.Cottage:
                House(body);
                break;
            case BuildingFamily.Warehouse:
                Warehouse(body);
                break;
            case BuildingFamily.Backyard:
                // A backyard skips StreetLevel, so it gets no shop fronts or blank walls, only a
                // solid body and a low roof at its full height.
                body.Mason.Solid(0, 0, 0, width, building.Height, depth);
                new FlatRoof(body.Above(building.Height)).Backyard();
                break;
        }
    }

    /// <summary>Builds the ground floor and returns what stands on it.</summary>
    Storeys StreetLevel(Storeys body, uint wall, Action<Frontage> dress)
    {
        body.Mason.Solid(0, 0, 0, body.Width, GroundFloor, body.Depth);
        foreach (var side in Compass.Sides)
        {
            // Each side has its own mason, set at that edge and at the building's level, so dress
            // can work from the middle of the wall whichever way it faces.
            var front = new Frontage(city.At(building.Footprint.Edge(side).Offset(0, building.Level, 0)),
                building.Footprint.Length(side), wall, dice);
            // A cottage is dressed all round. For the others dress runs once for each street
            // front, so a corner building makes its draws twice, while a blank side makes none.
            if (building.Fronts.HasFlag(side) || building.Family == BuildingFamily.Cottage)
            {
                dress(front);
            }
            else
            {
                front.Blank();
            }
        }

        return body.Above(GroundFloor);
    }

    void Tower(Storeys body, Place place)
    {
        const int PodiumStoreys = 2;
        // Wall, neon and facade are drawn once, so that podium, shaft and crown match.
        var wall = dice.Pick(TowerWalls);
        var neon = dice.Pick(Neons);
        var facade = dice.Next(3) == 0 ? Facade.Ribbed : Facade.CurtainWall;
        var podium = StreetLevel(body, Concrete, front => front.Shops(Shops, lobby: true).Canopy(neon).Screen());
        var terrace = podium.Raise(PodiumStoreys, Facade.Ribbon, Chalk);
        new FlatRoof(terrace).Deck(Chalk);

        // The shaft goes to a mason of its own, from city.Tower. Its base must equal the podium's
        // top, the ground floor plus two storeys, or the shaft would float or sink.
        var high = city.Tower(place.Offset(0, GroundFloor + PodiumStoreys * Storey, 0));
        // The lower part takes 50 to 80 per cent of the shaft, rounded down: of 20 storeys, a draw
        // of 7 gives 14 below and 6 above the shoulder.
        int storeys = UpperStoreys - PodiumStoreys, lower = storeys * dice.Next(5, 9) / 10;
        // Only the mason is exchanged; width and depth still come from the terrace, then shrink to
        // leave a ledge.
        var shaft = (terrace with { Mason = high }).Inset(1.5f);
        var shoulder = shaft.Raise(lower, facade, wall);
        new FlatRoof(shoulder).Deck(Steel);
        var top = shoulder.Inset(2.2f).Raise(storeys - lower, facade, wall);
        if (dice.Next(2) == 0)
        {
            shaft.CornerLights(lower * Storey, neon);
        }
        else
        {
            shoulder.Band(-0.5f, 0.3f, neon);
        }

        new FlatRoof(top).Deck(Steel).Crown(neon);
    }

    void Office(Storeys body)
    {
        var wall = dice.Pick(OfficeWalls);
        var neon = dice.Pick(Neons);
        var facade = dice.Pick([Facade.Ribbon, Facade.Ribbed, Facade.CurtainWall]);
        var upper = StreetLevel(body, wall, front => front.Shops(Shops, lobby: true).Canopy(neon).Blades(1));
        // Above four upper storeys the top two step back: five become three and two.
        var setBack = UpperStoreys > 4 ? 2 : 0;
        var roof = upper.Raise(UpperStoreys - setBack, facade, wall);
        if (setBack > 0)
        {
            // The ledge needs its deck before roof is reassigned to the smaller top, where the
            // band, clutter and billboard go.
            new FlatRoof(roof).Deck(wall);
            roof = roof.Inset(2.5f).Raise(setBack, facade, wall);
        }

        if (dice.Next(3) == 0)
        {
            roof.Band(-0.45f, 0.22f, neon);
        }

        new FlatRoof(roof).Deck(wall).Clutter().MaybeBillboard(0.3f);
    }

    void Apartments(Storeys body)
    {
        // Drawn first, because both the wall colours and the facade depend on it.
        var brick = dice.Next(3) == 0;
        var wall = dice.Pick(brick ? BrickWalls : FlatWalls);
        // Balconies get the same storey count as Raise below, so that they end with the wall.
        var upper = StreetLevel(body, wall, front => front.Shops(Shops).Awnings().Balconies(UpperStoreys));
        new FlatRoof(upper.Raise(UpperStoreys, brick ? Facade.Brick : Facade.Flats, wall)).Deck(Chalk).Clutter().WaterTank();
    }

    void Shophouse(Storeys body)
    {
        var wall = dice.Pick(MarketWalls);
        var upper = StreetLevel(body, wall, front => front.Shops(Shops).Awnings().Lanterns().Blades(2).Screen());
        var roof = upper.Raise(UpperStoreys, dice.Next(4) == 0 ? Facade.Flats : Facade.Tiled, wall);
        if (dice.Next(2) == 0)
        {
            roof.Band(-0.4f, 0.18f, dice.Pick(Neons));
        }

        var deck = new FlatRoof(roof).Deck(wall).Clutter();
        // Tank and billboard both stand at the street edge, so a roof gets one at most. A
        // billboard appears on about 2/3 x 0.35, or 23 per cent.
        if (dice.Next(3) == 0)
        {
            deck.WaterTank();
        }
        else
        {
            deck.MaybeBillboard(0.35f);
        }
    }

    void House(Storeys body)
    {
        // Shuttered is listed twice to make it half of all draws.
        var facade = dice.Pick([Facade.Shuttered, Facade.Shuttered, Facade.Timbered, Facade.Brick]);
        var wall = dice.Pick(facade == Facade.Brick ? BrickWalls : OldWalls);
        // Three townhouses in five have shops. A cottage stops at the first test and draws
        // nothing.
        var trades = building.Family == BuildingFamily.Townhouse && dice.Next(5) < 3;
        var upper = StreetLevel(body, wall, front => (trades ? front.Shops(Shops).Awnings() : front.Homes()).WallLamp());
        var eaves = upper.Raise(UpperStoreys, facade, wall);
        upper.Band(-0.1f, 0.25f, Chalk);
        // Turning the plan for half the houses varies the way their roofs run.
        var roof = new PitchedRoof(dice.Next(2) == 0 ? eaves : eaves.Turned(), Pitch: 0.8f);
        roof.Tiled(dice.Pick(RoofTiles), wall).Dormers(wall).Chimney();
    }

    void Warehouse(Storeys body)
    {
        var brick = dice.Next(2) == 0;
        var wall = dice.Pick(brick ? BrickWalls : ShedWalls);
        var upper = StreetLevel(body, wall, front => front.LoadingBays().Canopy(Steel));
        var eaves = upper.Raise(UpperStoreys, brick ? Facade.Brick : Facade.Corrugated, wall);
        // As many roofs side by side as fit at 9 metres or more, but at least one: a width of 30
        // gives 3 spans of 10.
        var spans = Math.Max(1, (int)(body.Width / 9));
        for (var i = 0; i < spans; i++)
        {
            var span = body.Width / spans;
            // Moves the plan to the middle of its span and narrows it, keeping the depth. With
            // three spans of 10 the middles lie at -10, 0 and 10.
            var bay = eaves with { Mason = eaves.Mason.Shift((i + 0.5f) * span - body.Width / 2, 0, 0), Width = span };
            new PitchedRoof(bay, Pitch: 0.45f).Tiled(0xA8B0C4, wall);
        }
    }
}
