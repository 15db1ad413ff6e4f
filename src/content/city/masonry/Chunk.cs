namespace Lumo.Content.City;

/// <summary>A finished mesh of the scenery, in world space.</summary>
sealed record SceneryPiece(Mesh Mesh, Material Material, float Range = float.PositiveInfinity)
{
    /// <summary>Metres a side of the tiles that a large piece is cut into, so that what lies out of view is left out.</summary>
    const float TileSide = 30;

    public MeshView CreateView() => new(Mesh, Material) { Range = Range };

    public SceneryPiece Tiled() => this with { Mesh = MeshTiles.Split(Mesh, TileSide) };
}

/// <summary>
/// Scenery that is culled and drawn together: a shell that shows from afar, and its near detail, each both solid and giving way
/// to the camera.
/// </summary>
/// <param name="apart">Whether what gives way is kept apart from the rest; a model is all one mesh.</param>
sealed class Chunk(bool apart = true)
{
    const float DetailRange = 70;

    readonly MeshBuilder yieldingShell = new() { PlainUv = CityAtlas.PlainUv }, yieldingDetail = new() { PlainUv = CityAtlas.PlainUv };

    /// <summary>For models, which carry no pictures.</summary>
    public static Material Plain { get; } = new() { Name = "City models" };

    /// <summary>For models that the camera passes through, such as posts.</summary>
    public static Material PlainGivingWay { get; } = new() { Name = "City models, giving way", GivesWay = true };

    public MeshBuilder Shell { get; } = new() { PlainUv = CityAtlas.PlainUv };

    public MeshBuilder Detail { get; } = new() { PlainUv = CityAtlas.PlainUv };

    public MeshBuilder YieldingShell => apart ? yieldingShell : Shell;

    public MeshBuilder YieldingDetail => apart ? yieldingDetail : Detail;

    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>A mesh on its own, for something that moves or repeats.</summary>
    public static Mesh Model(Action<Mason> draw)
    {
        var chunk = new Chunk(apart: false);
        draw(new(new(), chunk, new(Vector3.Zero)));
        return chunk.Shell.Build();
    }

    /// <summary>Makes one shell and one mesh of detail from chunks that lie in the same place.</summary>
    public static SceneryPiece[] Finish(params Chunk[] chunks)
    {
        SceneryPiece[] pieces =
        [
            new(MeshBuilder.Together([.. chunks.Select(chunk => chunk.Shell)]), CityAtlas.Material),
            new(MeshBuilder.Together([.. chunks.Select(chunk => chunk.Detail)]), CityAtlas.Material, DetailRange),
            new(MeshBuilder.Together([.. chunks.Select(chunk => chunk.yieldingShell)]), CityAtlas.GivingWay),
            new(MeshBuilder.Together([.. chunks.Select(chunk => chunk.yieldingDetail)]), CityAtlas.GivingWay, DetailRange),
        ];
        return Array.ConvertAll(Array.FindAll(pieces, piece => !piece.Mesh.Indices.IsEmpty), piece => piece.Tiled());
    }
}
