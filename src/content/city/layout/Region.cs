namespace Lumo.Content.City;

/// <summary>A rectangle of the map with its sides to the compass: +X is east and +Z is north.</summary>
public readonly record struct Region(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;

    /// <summary>The middle, at height 0.</summary>
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Region Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>The smallest region that holds both.</summary>
    public Region With(Region other) =>
        new(MathF.Min(West, other.West), MathF.Min(South, other.South), MathF.Max(East, other.East), MathF.Max(North, other.North));

    public Region Inset(float margin) => new(West + margin, South + margin, East - margin, North - margin);

    /// <summary>The space over the region between two heights.</summary>
    public Bounds Between(float bottom, float top) => new(new Vector3(West, bottom, South), new Vector3(East, top, North));

    /// <summary>That space as a collider, for an object at the origin.</summary>
    public BoxCollider Collider(float bottom, float top, bool isTrigger = false) =>
        new() { Centre = Centre with { Y = (bottom + top) / 2 }, Size = new(Width, top - bottom, Depth), IsTrigger = isTrigger };

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Regions that only touch do not overlap.</summary>
    public bool Overlaps(Region other) => West < other.East && other.West < East && South < other.North && other.South < North;

    /// <summary>The middle of one side at height 0, facing outwards.</summary>
    public Place Edge(Side side) => side switch
    {
        Side.North => new(Centre.X, 0, North),
        Side.East => new(East, 0, Centre.Z, 90),
        Side.South => new(Centre.X, 0, South, 180),
        _ => new(West, 0, Centre.Z, 270),
    };

    /// <summary>At height 0, clockwise on the map from the south-west.</summary>
    public Vector3[] Corners() => Solids.Rectangle(Centre, new(Width, Depth));

    public float Length(Side side) => side is Side.North or Side.South ? Width : Depth;

    /// <summary>What is left of this region without the holes, as regions that do not overlap.</summary>
    public List<Region> Without(IEnumerable<Region> holes)
    {
        List<Region> pieces = [this];
        foreach (var hole in holes)
        {
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (!piece.Overlaps(hole))
                {
                    continue;
                }

                pieces.RemoveAt(i);
                float south = MathF.Max(piece.South, hole.South), north = MathF.Min(piece.North, hole.North);
                Keep(piece with { North = south });
                Keep(piece with { South = north });
                Keep(new(piece.West, south, hole.West, north));
                Keep(new(hole.East, south, piece.East, north));
            }
        }

        return pieces;

        void Keep(Region piece)
        {
            if (piece.Width > 0.01f && piece.Depth > 0.01f)
            {
                pieces.Add(piece);
            }
        }
    }
}
