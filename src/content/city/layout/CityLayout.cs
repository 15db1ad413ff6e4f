using static Lumo.Content.City.TownPlan;

namespace Lumo.Content.City;

/// <summary>
/// What stands where. With <see cref="Island"/>, <see cref="RoadNetwork"/>, <see cref="Places"/> and <see cref="Landmarks"/>
/// it is the one description from which meshes, colliders, lanes, the walkable mesh and the maps are made.
/// </summary>
public static class CityLayout
{
    /// <summary>The side of the square around a spawn point that nothing stands in: enough for rotor and wings.</summary>
    public const float SpawnRoom = 12;

    /// <summary>
    /// In metres along the street and into the block: the little square let into the middle of a block's north side. Its middle
    /// is a spawn point, with room all round for the rotor, clear of the kerb and of the awnings.
    /// </summary>
    static readonly Vector2 PocketSize = new(18, 15);

    static readonly Lazy<List<Region>> LazyWalkways = new(FindWalkways);

    static CityLayout()
    {
        Blocks = [.. FindBlocks()];
        Pockets = [.. Blocks.Select(PocketOf).OfType<Region>()];
        Squares = [.. Landmarks.Squares, .. Pockets];
        Buildings = [.. Blocks.SelectMany((block, i) => new Lots(block, seed: i).Buildings()), .. ShoreLots.Buildings()];
        SpawnPoints =
        [
            .. Pockets.Select(pocket => new Place(pocket.Centre with { Y = Island.KerbHeight })),
            Places.StartAircraft,
            .. OnTheSquares.Select(point => new Place(point.X, Island.KerbHeight, point.Y)),

            // The harbour, and the grass beyond the ring road's south-western bend.
            Places.Quay.Place, new(-130, 0, -282), new(-230, 0, -282), new(45, 0, -282), new(0, 0, -258), new(185, 0, -258),
            new(-268, 0, -249), new(-316, 0, -185),

            // The airfield: along the runway, on the apron and at its edge.
            new(-200, 0, 327), new(-40, 0, 327), new(40, 0, 327), new(120, 0, 327), new(200, 0, 327), new(-140, 0, 303),
            new(66, 0, 257),
        ];

        var furnishing = new Furnishing(Blocks, Buildings, SpawnPoints);
        (LightPillars, Props) = (furnishing.Pillars, furnishing.Props);
    }

    public static IReadOnlyList<Block> Blocks { get; }
    public static IReadOnlyList<Building> Buildings { get; }
    public static IReadOnlyList<Prop> Props { get; }

    /// <summary>Each faces the road or path that it lights.</summary>
    public static IReadOnlyList<Place> LightPillars { get; }

    /// <summary>
    /// Where a called-up vehicle may appear: off the roads, on squares, lawns and the open ground of the harbour and the
    /// airfield, and in a little square on each block, so that one is never more than a block's walk away.
    /// </summary>
    public static IReadOnlyList<Place> SpawnPoints { get; }

    /// <summary>The little squares let into the blocks, in those that have no open ground of their own there.</summary>
    public static IReadOnlyList<Region> Pockets { get; }

    /// <summary>Paved open ground inside the blocks: the named squares and the little ones.</summary>
    public static IReadOnlyList<Region> Squares { get; }

    /// <summary>
    /// Pavements, squares and park paths at kerb height, and the <see cref="RoadNetwork.Crossings"/> at height 0. They are
    /// clear of obstacles and do not overlap; neighbours share part of a side.
    /// </summary>
    public static IReadOnlyList<Region> Walkways => LazyWalkways.Value;

    static IEnumerable<Block> FindBlocks()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (!AreOneBlock(column, row, column - 1, row) && !AreOneBlock(column, row, column, row - 1))
                {
                    yield return BlockFrom(column, row);
                }
            }
        }
    }

    static Block BlockFrom(int column, int row)
    {
        int east = column + 1, north = row + 1;
        while (AreOneBlock(column, row, east, row))
        {
            east++;
        }

        while (AreOneBlock(column, row, column, north))
        {
            north++;
        }

        var bounds = new Region(
            LinesX[column] + ClassOfLineX(column).Width / 2, LinesZ[row] + ClassOfLineZ(row).Width / 2,
            LinesX[east] - ClassOfLineX(east).Width / 2, LinesZ[north] - ClassOfLineZ(north).Width / 2);
        var streets = IsCornerCell(column, row)
            ? (column == 0 ? Side.East : Side.West) | (row == 0 ? Side.North : Side.South)
            : Side.All;
        return new(DistrictOf(column, row), bounds, streets);
    }

    /// <summary>On the squares and the park's lawn and paths, in map metres (x, z).</summary>
    static readonly Vector2[] OnTheSquares =
    [
        new(-6, 15), new(-22, 65), new(-168, 63), new(-206, 65), new(-176, -65), new(-176, -143),
        new(146, -65), new(228, -65), new(254, -121), new(234, -23), new(146, -41),
    ];

    /// <summary>
    /// In the middle of the block's north side, behind the pavement; none on a ring road's bend or in the park, nor where the
    /// block already opens there onto a square, a sight or a site.
    /// </summary>
    static Region? PocketOf(Block block)
    {
        if (block.IsRingCorner || block.District is District.Park || !block.Streets.HasFlag(Side.North))
        {
            return null;
        }

        var back = block.Bounds.North - Block.PavementWidth;
        var pocket = new Region(
            block.Bounds.Centre.X - PocketSize.X / 2, back - PocketSize.Y, block.Bounds.Centre.X + PocketSize.X / 2, back);
        Region[] open =
        [
            .. Landmarks.Squares, Landmarks.Lawn, .. Landmarks.All.Select(site => site.Plot),
            .. Places.Sites.Select(site => site.Plot),
        ];
        return Array.Exists(open, pocket.Overlaps) ? null : pocket;
    }

    static List<Region> FindWalkways()
    {
        const float ElbowRoom = 0.35f, ToThePavement = Block.FurnitureStrip;
        List<Region> taken =
        [
            .. Props.Select(prop => prop.Footprint.Inset(-ElbowRoom)).Where(area => Squares.Any(area.Overlaps)),
            .. Landmarks.All.Select(site => site.Plot.Inset(-ElbowRoom)),

            // The player's first steps and first drive, straight across the plaza.
            Region.Around((Places.PlayerStart.Position + Places.StartCar.Position) / 2, 11, 2 * Places.Plaza.Plot.Depth),
        ];
        var pavements = Blocks.SelectMany(block => block.Bounds.Inset(Block.FurnitureStrip).Without([Unpaved(block)]));
        var crossings = RoadNetwork.Crossings.Select(crossing => crossing.WalkedEastWest
            ? Region.Around(crossing.Region.Centre, crossing.Region.Width + 2 * ToThePavement, crossing.Region.Depth)
            : Region.Around(crossing.Region.Centre, crossing.Region.Width, crossing.Region.Depth + 2 * ToThePavement));

        List<Region> walkways = [.. pavements, .. crossings];
        foreach (var square in Squares)
        {
            walkways.AddRange(square.Without(taken));
            taken.Add(square);
        }

        return walkways;

        static Region Unpaved(Block block)
        {
            Region On(Side side) => block.Bounds.Inset(block.Streets.HasFlag(side) ? Block.PavementWidth : 0);
            return new(On(Side.West).West, On(Side.South).South, On(Side.East).East, On(Side.North).North);
        }
    }
}
