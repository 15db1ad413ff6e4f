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

    static readonly Lazy<List<Region>> LazyWalkways = new(FindWalkways);

    static CityLayout()
    {
        Blocks = [.. FindBlocks()];
        Buildings = [.. Blocks.SelectMany((block, i) => new Lots(block, seed: i).Buildings()), .. ShoreLots.Buildings()];
        SpawnPoints =
        [
            .. RoadNetwork.Roads.Select(SpawnPointOn),
            Places.StartAircraft, Places.Quay.Place, new(220, Island.KerbHeight, -80),
            new(-130, 0, -282, 90), new(-230, 0, -282, 90), new(45, 0, -282, 270),
            new(-40, 0, 327, 90), new(80, 0, 327, 270), new(-140, 0, 303, 90),
        ];

        var furnishing = new Furnishing(Blocks, Buildings, SpawnPoints);
        (LightPillars, Props) = (furnishing.Pillars, furnishing.Props);
    }

    public static IReadOnlyList<Block> Blocks { get; }
    public static IReadOnlyList<Building> Buildings { get; }
    public static IReadOnlyList<Prop> Props { get; }

    /// <summary>Each faces the road or path that it lights.</summary>
    public static IReadOnlyList<Place> LightPillars { get; }

    /// <summary>Where a called-up vehicle may appear. Those on roads lie in a lane and face along it.</summary>
    public static IReadOnlyList<Place> SpawnPoints { get; }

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

    static Place SpawnPointOn(Road road)
    {
        var lane = road.Lanes[0].Points;
        Vector3 from = lane[lane.Length / 2 - 1], to = lane[lane.Length / 2];
        return new((from + to) / 2, (to - from).Heading());
    }

    static List<Region> FindWalkways()
    {
        const float ElbowRoom = 0.35f, ToThePavement = Block.FurnitureStrip;
        List<Region> taken =
        [
            .. Props.Select(prop => prop.Footprint.Inset(-ElbowRoom)).Where(area => Landmarks.Squares.Any(area.Overlaps)),
            .. Landmarks.All.Select(site => site.Plot.Inset(-ElbowRoom)),

            // The player's first steps and first drive, straight across the plaza.
            Region.Around((Places.PlayerStart.Position + Places.StartCar.Position) / 2, 11, 2 * Places.Plaza.Plot.Depth),
        ];
        var pavements = Blocks.SelectMany(block => block.Bounds.Inset(Block.FurnitureStrip).Without([Unpaved(block)]));
        var crossings = RoadNetwork.Crossings.Select(crossing => crossing.WalkedEastWest
            ? Region.Around(crossing.Region.Centre, crossing.Region.Width + 2 * ToThePavement, crossing.Region.Depth)
            : Region.Around(crossing.Region.Centre, crossing.Region.Width, crossing.Region.Depth + 2 * ToThePavement));

        List<Region> walkways = [.. pavements, .. crossings];
        foreach (var square in Landmarks.Squares)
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
