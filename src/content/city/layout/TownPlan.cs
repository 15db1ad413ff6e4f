namespace Lumo.Content.City;

public enum District
{
    Downtown,
    Market,
    OldQuarter,
    Park,
    Harbour,
    Outskirts,
}

/// <summary>The grid from which roads and blocks are both derived. Its outer lines are the ring road.</summary>
static class TownPlan
{
    /// <summary>The ring road's corners each sweep round one whole cell.</summary>
    public const float CornerRadius = 80;

    public static readonly float[] LinesX = [-300, -220, -132, -44, 44, 132, 220, 300];
    public static readonly float[] LinesZ = [-240, -160, -80, 0, 80, 160, 240];

    // North at the top. Neighbouring cells with the same small letter are one block, with no street between them.
    static readonly string[] Cells =
    [
        "OOOSSSS",
        "OoODDDS",
        "OoODDDD",
        "MmMDDpp",
        "MmMDDpp",
        "MMHHHHH",
    ];

    public static int Columns => LinesX.Length - 1;
    public static int Rows => LinesZ.Length - 1;

    public static RoadClass ClassOfLineX(int line) =>
        line == 0 || line == Columns ? RoadClass.Ring : line is 3 or 4 ? RoadClass.Avenue : RoadClass.Street;

    public static RoadClass ClassOfLineZ(int line) =>
        line == 0 || line == Rows ? RoadClass.Ring : line == 3 ? RoadClass.Avenue : RoadClass.Street;

    public static bool IsCornerCell(int column, int row) =>
        (column == 0 || column == Columns - 1) && (row == 0 || row == Rows - 1);

    public static bool AreOneBlock(int column, int row, int otherColumn, int otherRow) =>
        char.IsLower(Cell(column, row)) && Cell(column, row) == Cell(otherColumn, otherRow);

    public static District DistrictOf(int column, int row) => char.ToUpperInvariant(Cell(column, row)) switch
    {
        'D' => District.Downtown,
        'M' => District.Market,
        'O' => District.OldQuarter,
        'P' => District.Park,
        'H' => District.Harbour,
        _ => District.Outskirts,
    };

    static char Cell(int column, int row) =>
        column < 0 || row < 0 || column >= Columns || row >= Rows ? ' ' : Cells[Rows - 1 - row][column];
}
