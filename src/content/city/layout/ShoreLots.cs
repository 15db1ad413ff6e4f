/*
 * Lists the buildings that stand off the grid at fixed coordinates, without dice, so they come out
 * alike on every run. On() turns storeys into a height and sets them at level 0, the height of the
 * land.
 */
namespace Lumo.Content.City;

/// <summary>The buildings outside the ring road: a fishermen's terrace, sheds on the quay and villas by the sea.</summary>
static class ShoreLots
{
    public static IEnumerable<Building> Buildings()
    {
        for (var i = 0; i < 9; i++)
        {
            var west = -305 + i * 10;
            // Neighbours in the terrace share their side walls, so only the first and last house
            // front west or east.
            var fronts = Side.North | Side.South | (i == 0 ? Side.West : i == 8 ? Side.East : Side.None);
            yield return On(District.OldQuarter, BuildingFamily.Townhouse, new(west, -273, west + 10, -262), 1 + i % 2, fronts);
        }

        yield return On(District.Harbour, BuildingFamily.Warehouse, new(-175, -273, -135, -262), 1);
        yield return On(District.Harbour, BuildingFamily.Warehouse, new(235, -292, 265, -262), 2);
        yield return On(District.Harbour, BuildingFamily.Warehouse, new(275, -285, 305, -262), 1);
        foreach (var z in (int[])[-130, -108, -86, 40, 62, 84, 106])
        {
            yield return On(District.Outskirts, BuildingFamily.Cottage, new(-333, z, -323, z + 13), z % 3 == 0 ? 0 : 1);
            yield return On(District.Outskirts, BuildingFamily.Cottage, new(323, z + 9, 333, z + 22), z % 4 == 0 ? 0 : 1);
        }
    }

    /// <summary>
    /// The last number comes from the lot's corner, so moving a building changes it: the first
    /// house gives -305 * 31 - 273 = -9728.
    /// </summary>
    static Building On(District district, BuildingFamily family, Region lot, int upperStoreys, Side fronts = Side.All) =>
        new(district, family, lot, Building.GroundFloor + upperStoreys * Building.Storey, fronts,
            (int)(lot.West * 31 + lot.South))
        {
            Level = 0,
        };
}
