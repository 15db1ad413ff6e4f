/*
 * Adds tiles, gables, dormers and a chimney to a floor plan. Each half is drawn once in its own
 * mason's frame, and the turned mason from Halves repeats it on the other slope and the opposite
 * gable. Tiled and Dormers return the same roof so that calls can be chained; Chimney ends the
 * chain.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>A roof whose ridge runs from front to back. <paramref name="Pitch"/> is its rise over its run.</summary>
readonly record struct PitchedRoof(Storeys Plan, float Pitch)
{
    const float Overhang = 0.4f;

    float Rise => Plan.Width / 2 * Pitch;

    public PitchedRoof Tiled(uint tiles, uint gable)
    {
        // The slope runs on past the wall, so the eave lies below height 0: at width 8 and pitch
        // 0.5, Rise is 2 and the eave is at x 4.4, height -0.2.
        float x = Plan.Width / 2, z = Plan.Depth / 2, eave = x + Overhang, drop = -Overhang * Pitch, end = z + Overhang;
        foreach (var half in Halves())
        {
            Vector3 ridge = new(0, Rise + 0.1f, end), foot = new(eave, drop + 0.1f, end);
            Vector3 back = new(1, 1, -1), down = new(0, -0.3f, 0);
            half.Quad(foot * back, ridge * back, ridge, foot, tiles, CityAtlas.RoofTiles);
            half.Near.Quad(foot, ridge, ridge * back, foot * back, DarkWood);
            half.Near.Quad(foot + down, foot, ridge, ridge + down, Chalk);
            half.Near.Quad((ridge + down) * back, ridge * back, foot * back, (foot + down) * back, Chalk);
            half.Triangle(new(x, 0, z), new(0, Rise, z), new(-x, 0, z), gable);
            half.Panel(0, Rise * 0.22f, z + 0.04f, 0.9f, Rise * 0.28f, Pane());
        }

        Plan.Mason.Hull([new(x, 0, z), new(-x, 0, z), new(x, 0, -z), new(-x, 0, -z), new(0, Rise, z), new(0, Rise, -z)]);
        return this;
    }

    public PitchedRoof Dormers(uint wall)
    {
        foreach (var half in Halves())
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The front, 1 m further out, stands where the slope is 0.9 * Pitch high, so its
                // foot meets the roof.
                var dormer = half.Near.Shift(Plan.Width / 2 - 1.9f, 0.9f * Pitch, side * Plan.Depth / 4.5f, turn: 90);
                dormer.Box(0, 0, 0, 1.5f, 1.5f, 2, wall);
                dormer.Panel(0, 0.3f, 1.03f, 0.9f, 1, Pane());
                dormer.Lathe(0, 1.5f, 0.1f, 4, 0x585C74, (1.45f, 0), (0, 0.7f));
            }
        }

        return this;
    }

    public void Chimney()
    {
        // The stack's outer edge is at x 1.4, where the slope has fallen by 1.4 * Pitch, so its
        // foot stays under the tiles up to pitch 1.
        var stack = Plan.Mason.Shift(1, Rise - 1.4f, Plan.Depth / 2 - 1.5f);
        stack.Box(0, 0, 0, 0.8f, 2.6f, 1.3f, 0xA86050);
        stack.Near.Box(0, 2.6f, 0, 1, 0.2f, 1.5f, Stone);
    }

    /// <summary>Half of the attic windows are lit.</summary>
    Ink Pane() => Plan.Dice.Next(2) == 0 ? Lamp : new Ink(0x3C4C74);

    Mason[] Halves() => [Plan.Mason, Plan.Mason.Shift(0, 0, 0, turn: 180)];
}
