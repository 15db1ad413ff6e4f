/*
 * Turns the building land of one block into buildings. Buildings() cuts the open ground out of the
 * land, Divide and Row split each remaining parcel into lots, BuildOn gives a lot its fronts,
 * family and height, and AroundThePockets trims the result where a little square cuts in. The
 * random choices all come from one seeded dice, so the order of the draws is part of the layout:
 * one draw more or less changes what follows in the block.
 */
using static Lumo.Content.City.BuildingFamily;

namespace Lumo.Content.City;

/// <summary>Divides a block's building land into buildings, the same way on every run.</summary>
sealed class Lots(Block block, int seed)
{
    const float NarrowestLot = 5;

    readonly Random dice = new(seed);
    readonly Region land = BuildingLand(block);

    readonly Region[] openGround =
        [.. Places.Sites.Select(site => site.Plot), .. Landmarks.Squares, Landmarks.Lawn];

    (float Frontage, float Depth) LotSize => block.District switch
    {
        District.Downtown => (24, 22),
        District.Market => (12, 13),
        District.OldQuarter => (10, 12),
        District.Harbour => (28, 22),
        _ => (21, 17),
    };

    /// <summary>
    /// The stages are lazy: a lot is built before the next boundary in its row is drawn, and
    /// storing a stage in a list would reorder the draws. A second call on the same instance goes
    /// on with the used dice and gives other buildings.
    /// </summary>
    public List<Building> Buildings() =>
    [
        .. land.Without(openGround)
            .Where(parcel => MathF.Min(parcel.Width, parcel.Depth) >= NarrowestLot)
            .SelectMany(Divide)
            .Select(BuildOn)
            .SelectMany(AroundThePockets),
    ];

    public static Region BuildingLand(Block block)
    {
        // The ring's inner kerb runs 70 from the centre of the bend (radius 80 less half the
        // road's 20), while a square of 35 measures about 49.5 from corner to corner.
        const float FitsInsideTheBend = 35;
        var land = block.Bounds.Inset(Block.PavementWidth);
        if (!block.IsRingCorner)
        {
            return land;
        }

        // The square is pushed against the sides that have streets. With streets to the east and
        // north only, it ends at land.East and land.North, away from the bend.
        var west = block.Streets.HasFlag(Side.West) ? land.West : land.East - FitsInsideTheBend;
        var south = block.Streets.HasFlag(Side.South) ? land.South : land.North - FitsInsideTheBend;
        return new(west, south, west + FitsInsideTheBend, south + FitsInsideTheBend);
    }

    /// <summary>
    /// A building that a little square cuts into stands on what is left, and fronts onto the square. The rest of the block is
    /// laid out as if the square were not there.
    /// </summary>
    static IEnumerable<Building> AroundThePockets(Building building)
    {
        // Runs after the dice are done with the building, so a pocket leaves the other lots as
        // they were. The pieces share the family, height and earlier fronts; a building may yield
        // several, or none if they are all too narrow.
        var pockets = CityLayout.Pockets.Where(building.Footprint.Overlaps).ToArray();
        if (pockets.Length == 0)
        {
            return [building];
        }

        return building.Footprint.Without(pockets)
            .Where(piece => MathF.Min(piece.Width, piece.Depth) >= NarrowestLot)
            .Select(piece => building with { Footprint = piece, Fronts = building.Fronts | Facing(piece) });

        Side Facing(Region piece) => Compass.Sides
            .Where(side => Array.Exists(pockets, pocket => pocket.Contains(piece.Edge(side).Offset(0, 0, 1).Position)))
            .Aggregate(Side.None, (all, side) => all | side);
    }

    /// <summary>A row of lots along each side, and whatever remains in the middle as one more.</summary>
    IEnumerable<Region> Divide(Region parcel)
    {
        var depth = LotSize.Depth;
        // Too shallow for two rows, so lots run through from side to side. Downtown, with a depth
        // of 22, this holds below 35.2.
        if (parcel.Depth < depth * 1.6f || parcel.Width < depth * 1.6f)
        {
            return Row(parcel);
        }

        // Halving avoids a thin strip in the middle. Downtown the limit is 52: a parcel 63 by 40
        // becomes two rows 20 deep, and the empty middle and side rows fail HasRoom; one 63 by 57
        // keeps a middle of 19 by 13.
        var rowDepth = parcel.Depth < depth * 2 + 8 ? parcel.Depth / 2 : depth;
        var rowWidth = parcel.Width < depth * 2 + 8 ? parcel.Width / 2 : depth;
        var middle = new Region(parcel.West + rowWidth, parcel.South + rowDepth, parcel.East - rowWidth, parcel.North - rowDepth);
        Region[] rows =
        [
            parcel with { North = middle.South }, parcel with { South = middle.North },
            middle with { West = parcel.West, East = middle.West }, middle with { West = middle.East, East = parcel.East },
        ];
        return rows.Where(HasRoom).SelectMany(Row).Concat(HasRoom(middle) ? [middle] : []);

        static bool HasRoom(Region area) => area.Width > 1 && area.Depth > 1;
    }

    IEnumerable<Region> Row(Region row)
    {
        var eastWest = row.Width >= row.Depth;
        var (start, length) = eastWest ? (row.West, row.Width) : (row.South, row.Depth);
        var count = Math.Max(1, (int)MathF.Round(length / LotSize.Frontage));
        var from = start;
        for (var i = 1; i <= count; i++)
        {
            // Each inner boundary strays by up to 0.15 of a lot, too little for two to change
            // places. A length of 63 Downtown gives 3 lots, with boundaries up to about 3 m off
            // the even split. The last lot ends exactly on the row's edge and takes no draw.
            var to = i == count ? start + length : MathF.Round(start + length * (i + dice.NextSingle() * 0.3f - 0.15f) / count);
            yield return eastWest ? row with { West = from, East = to } : row with { South = from, North = to };
            from = to;
        }
    }

    Building BuildOn(Region lot)
    {
        var fronts = Side.None;
        foreach (var side in Compass.Sides)
        {
            // Only the point 1 m out from the middle of the side is tested. A neighbouring lot
            // lies inside the land and is not open ground, so a shared wall is no front.
            var outside = lot.Edge(side).Offset(0, 0, 1).Position;
            if (!land.Contains(outside) || openGround.Any(area => area.Contains(outside)))
            {
                fronts |= side;
            }
        }

        var (family, storeys) = fronts == Side.None ? (Backyard, 0) : Choose(lot, fronts);
        var footprint =
            family == Cottage ? Region.Around(lot.Centre, MathF.Min(lot.Width - 4, 13), MathF.Min(lot.Depth - 4, 10)) : lot;
        return new(block.District, family, footprint, Building.GroundFloor + storeys * Building.Storey, fronts, dice.Next());
    }

    (BuildingFamily Family, int UpperStoreys) Choose(Region lot, Side fronts)
    {
        const float TowerReach = 210;
        // 1 at the point (50, 50), 0 at 210 m from it and negative beyond, where no roll can give
        // a tower.
        var nearness = 1 - Vector3.Distance(lot.Centre, new(50, 0, 50)) / TowerReach;
        // Choose is called only with at least one front, so a value that is not a single side
        // means two or more.
        var roomyCorner = !Compass.Sides.Contains(fronts) && MathF.Min(lot.Width, lot.Depth) > 16;
        var roll = dice.NextSingle();
        // Next leaves out its upper bound: Next(3, 7) gives 3 to 6. At a nearness of 0.5 a tower
        // gets 8 + 3 + 0 to 4, so 11 to 15 upper storeys.
        return block.District switch
        {
            District.Downtown when roomyCorner && roll < nearness => (Tower, 8 + (int)(nearness * 7) + dice.Next(5)),
            District.Downtown => (dice.Next(3) == 0 ? Apartments : Office, dice.Next(3, 7)),
            District.Market => (roll < 0.8f ? Shophouse : Apartments, dice.Next(2, 5)),
            District.OldQuarter => (Townhouse, dice.Next(2, 4)),
            District.Harbour => roll < 0.7f ? (Warehouse, dice.Next(1, 3)) : (Apartments, dice.Next(2, 5)),
            _ => (Cottage, dice.Next(2)),
        };
    }
}
