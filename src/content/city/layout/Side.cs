/*
 * Flags for sets of compass sides, with a clockwise list of the four single ones.
 */
namespace Lumo.Content.City;

[Flags]
public enum Side
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    All = North | East | South | West,
}

public static class Compass
{
    public static readonly Side[] Sides = [Side.North, Side.East, Side.South, Side.West];
}
