/*
 * Describes street furniture and plants by kind and place. Size gives the obstructing box in the
 * prop's own axes, and Footprint turns that box into a compass-aligned region of the map.
 */
namespace Lumo.Content.City;

/// <summary>
/// A kind without its own case in Size, such as the three trees, gets the slim default of 0.5 by
/// 3.5 by 0.5.
/// </summary>
public enum PropKind
{
    Tree,
    BlossomTree,
    Pine,
    Bench,
    Bin,
    Hydrant,
    Planter,
    Stall,
    CafeTable,
    BusShelter,
    AdColumn,
    PostLamp,
    FlowerBed,
    Kiosk,
    Crates,
    Lorry,
    Bush,
    Plane,
}

/// <summary>A piece of street furniture or a plant.</summary>
public readonly record struct Prop(PropKind Kind, Place Place)
{
    /// <summary>Of the part that stands in the way, in its own axes.</summary>
    public Vector3 Size => Kind switch
    {
        PropKind.Bench => new(1.9f, 0.8f, 0.6f),
        PropKind.Bin or PropKind.Hydrant => new(0.5f, 0.9f, 0.5f),
        PropKind.Planter => new(2.4f, 0.8f, 1),
        PropKind.Stall => new(3.6f, 2.6f, 2),
        PropKind.CafeTable => new(1.8f, 0.8f, 1.8f),
        PropKind.BusShelter => new(4, 2.6f, 0.4f),
        PropKind.AdColumn => new(1.1f, 3, 1.1f),
        PropKind.PostLamp => new(0.2f, 4, 0.2f),
        PropKind.FlowerBed => new(4, 0.55f, 4),
        PropKind.Kiosk => new(3.6f, 3.2f, 3.6f),
        PropKind.Crates => new(2.6f, 1.2f, 1.3f),
        PropKind.Lorry => new(2.4f, 3.3f, 7.4f),
        PropKind.Plane => new(1.5f, 2, 7.6f),
        PropKind.Bush => new(1.4f, 1.1f, 1.4f),
        _ => new(0.5f, 3.5f, 0.5f),
    };

    public Region Footprint
    {
        get
        {
            // The smallest upright rectangle round the turned box. A bench of 1.9 by 0.6 swaps its
            // sides at 90 degrees, and at 45 takes about 1.77 each way.
            var extent = Vector3.Abs(Place.Right) * Size.X + Vector3.Abs(Place.Forward) * Size.Z;
            return Region.Around(Place.Position, extent.X, extent.Z);
        }
    }
}
