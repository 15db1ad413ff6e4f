namespace Lumo.Content.Models;

/// <summary>The pieces of a car that need a material or a pivot of their own.</summary>
public enum CarPiece
{
    Paint,
    Trim,
    Glass,
    DoorPaint,
    DoorTrim,
    DoorGlass,
    Headlamps,
    BrakeLamps,
    ReverseLamps,
}

/// <summary>
/// What a design draws on. A fine sketch keeps the pieces apart, in white where a material gives the colour; a coarse one, for
/// traffic, is a single mesh with its paint baked in.
/// </summary>
public sealed class CarSketch
{
    const float PaintGloss = 0.6f;

    /// <summary>A little light of its own keeps the colour true at dusk.</summary>
    const float PaintGlow = 0.22f;

    readonly MeshBuilder[] pieces;

    CarSketch(Color? bakedPaint)
    {
        var whole = bakedPaint is null ? null : new MeshBuilder();
        pieces = [.. Enum.GetValues<CarPiece>().Select(_ => whole ?? new MeshBuilder())];
        IsFine = whole is null;
        Lacquer = new Surface(bakedPaint ?? Color.White, PaintGlow, PaintGloss);
    }

    public bool IsFine { get; }

    public Surface Lacquer { get; }

    public Surface Pane => IsFine ? Surface.Glossy(0xFFFFFF, 1) : Surface.Glossy(0x16233A, 1);

    public Surface Headlamp => Surface.Glowing(IsFine ? 0xFFFFFFu : 0xFFF2D2u);

    public Surface BrakeLamp => Surface.Glowing(IsFine ? 0xFFFFFFu : 0xF0202Cu);

    public Surface ReverseLamp => IsFine ? Surface.Glowing(0xFFFFFF) : Surface.Glossy(0x9AA2AC);

    /// <summary>How many sides a round thing gets.</summary>
    public int Sides => IsFine ? 14 : 6;

    public MeshBuilder Paint => this[CarPiece.Paint];

    public MeshBuilder Trim => this[CarPiece.Trim];

    public MeshBuilder Headlamps => this[CarPiece.Headlamps];

    public MeshBuilder BrakeLamps => this[CarPiece.BrakeLamps];

    public MeshBuilder ReverseLamps => this[CarPiece.ReverseLamps];

    public MeshBuilder this[CarPiece piece] => pieces[(int)piece];

    public static CarSketch Fine() => new(null);

    public static CarSketch Coarse(Color paint) => new(paint);

    /// <summary>Draws the right side of every piece, then its mirror image; the argument is true for the left.</summary>
    public void BothSides(Action<bool> draw)
    {
        draw(false);
        var mirrors = pieces.Distinct().Select(piece => piece.Scaled(new Vector3(-1, 1, 1))).ToList();
        draw(true);
        mirrors.ForEach(mirror => mirror.Dispose());
    }
}
