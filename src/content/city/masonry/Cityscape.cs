/*
 * Sorts building work into chunks by grid cell, between the town plan's lines, then joins several
 * gangs' chunks into one scenery. At hands out a mason bound to the chunk of a place's cell, and
 * Tower one bound to a chunk outside the grid. Masons write into these chunks and lists as they
 * build, so Finish must come after their work.
 */
namespace Lumo.Content.City;

/// <summary>Gathers what one gang of masons builds, by chunk.</summary>
sealed class Cityscape
{
    readonly Dictionary<(int, int), Chunk> cells = [];
    readonly List<Chunk> towers = [];

    public List<FixedLight> Pools { get; } = [];

    public List<FixedLight> Halos { get; } = [];

    public List<HungSign> Signs { get; } = [];

    /// <summary>Where no rain falls.</summary>
    public List<Bounds> Indoors { get; } = [];

    public Mason At(Place place)
    {
        var cell = (Cell(TownPlan.LinesX, place.Position.X), Cell(TownPlan.LinesZ, place.Position.Z));
        if (!cells.TryGetValue(cell, out var chunk))
        {
            cells[cell] = chunk = new();
        }

        return new(this, chunk, place);
    }

    public Mason At(float x, float z, float yaw = 0) => At(new Place(x, 0, z, yaw));

    /// <summary>Starts a chunk of its own for something tall enough to swallow the map's camera.</summary>
    public Mason Tower(Place place)
    {
        towers.Add(new());
        return new(this, towers[^1], place);
    }

    /// <summary>Joins what the gangs have built, in the order given.</summary>
    public static Scenery Finish(IEnumerable<SceneryPiece> ground, params Cityscape[] parts)
    {
        // Chunks of the same cell from different gangs land in one array, so that they are merged
        // into common meshes.
        Chunk[][] cells =
            [.. parts.SelectMany(part => part.cells).GroupBy(cell => cell.Key, cell => cell.Value, (_, all) => all.ToArray())];
        var pieces = new SceneryPiece[cells.Length][];
        // Each cell fills its own slot, so the threads need no lock and the pieces keep their
        // order.
        Parallel.For(0, cells.Length, index => pieces[index] = Chunk.Finish(cells[index]));

        Chunk[] towers = [.. parts.SelectMany(part => part.towers)];
        return new(
            [.. ground, .. pieces.SelectMany(cell => cell)],
            [.. towers.Select(tower => new TowerTop(Chunk.Finish(tower), [.. tower.Obstacles.Select(solid => solid.Bounds)]))],
            [.. cells.SelectMany(cell => cell).Concat(towers).SelectMany(chunk => chunk.Obstacles)],
            [.. parts.SelectMany(part => part.Pools)],
            [.. parts.SelectMany(part => part.Halos)],
            [.. parts.SelectMany(part => part.Indoors)],
            FaultySigns.Choose([.. parts.SelectMany(part => part.Signs)]));
    }

    /// <summary>
    /// A search that misses returns the complement of the next larger line's index: with lines at
    /// 0, 50 and 100, a coordinate of 50 is sought as 50.01 and gives 2. The nudge puts a place on
    /// a line into the cell beyond it. The lines must ascend.
    /// </summary>
    static int Cell(float[] lines, float coordinate) => ~Array.BinarySearch(lines, coordinate + 0.01f);
}
