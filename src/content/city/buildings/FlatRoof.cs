/*
 * Finishes a flat roof on the plan it is given, with the plan's own mason and dice. Deck lays the
 * surface and parapet, and Clutter, WaterTank and MaybeBillboard add to it; those that return the
 * roof can be chained, the others end the chain. Crown tops a tower and Backyard covers a low roof
 * without a parapet. Local +Z is the street side: the hut stands at the back, tank and billboard
 * at the front.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>A flat roof and what stands on it. Clutter keeps to the edges, so that aircraft can land in the middle.</summary>
sealed class FlatRoof(Storeys plan)
{
    static readonly uint[] Felt = [0xC8CCE8, 0xF0E4E8, 0xB8D0D8, 0xF0D0C0];

    /// <summary>
    /// Repeats are weights: felt comes up three times in seven, solar twice, terrace and court once
    /// each.
    /// </summary>
    static readonly RoofTop[] Tops =
        [RoofTop.Felt, RoofTop.Felt, RoofTop.Felt, RoofTop.Solar, RoofTop.Solar, RoofTop.Terrace, RoofTop.Court];

    readonly Mason mason = plan.Mason;
    readonly Random dice = plan.Dice;

    public FlatRoof Deck(uint parapet)
    {
        const float Overhang = 0.25f, Thickness = 0.55f;
        mason.Floor(0, 0, 0, plan.Width, plan.Depth, dice.Pick(Felt), CityAtlas.Of(dice.Pick(Tops)));

        // Neighbours' parapets overlap: unequal heights keep their tops from flickering.
        var top = 0.4f + dice.NextSingle() * 0.3f;
        foreach (var (face, length) in plan.Walls())
        {
            // On a 10 metre wall outer is 5.25, inner 4.7 and back -0.3. The next wall's inner
            // face also lies 5 - 0.3 = 4.7 from the centre, so the corners meet.
            float outer = length / 2 + Overhang, inner = outer - Thickness, back = Overhang - Thickness;
            // The outer face starts on the wall line, a little below the roof, and leans out to
            // the overhang.
            face.Quad(new(length / 2, -0.2f, 0), new(outer, top, Overhang), new(-outer, top, Overhang),
                new(-length / 2, -0.2f, 0), parapet);
            face.Quad(
                new(outer, top, Overhang), new(inner, top, back), new(-inner, top, back), new(-outer, top, Overhang), parapet);
            // Its corners go round the opposite way from the outer face, because it looks in over
            // the roof.
            face.Quad(new(-inner, 0, back), new(-inner, top, back), new(inner, top, back), new(inner, 0, back), parapet);
        }

        return this;
    }

    public FlatRoof Clutter()
    {
        var hut = mason.Shift(plan.Width / 2 - 2.2f, 0, 2.2f - plan.Depth / 2);
        hut.Block(0, 0, 0, 2.8f, 2.5f, 2.8f, Stone);
        // The hut's wall is at 1.4; the door sits 0.03 before it, so that the two don't flicker.
        hut.Near.Panel(0, 0, 1.43f, 1, 2, Iron);
        hut.Panel(0, 2.1f, 1.43f, 0.6f, 0.18f, Lamp);
        hut.Near.Beam(new(1, 2.5f, -1), new(1, 5 + dice.Next(3), -1), 0.08f, Iron);
        // One to three fans in a row from the back, 4, 6 and 8 metres from the edge.
        for (var i = dice.Next(1, 4); i > 0; i--)
        {
            Fan(1.6f - plan.Width / 2, 2 - plan.Depth / 2 + i * 2);
        }

        if (dice.Next(2) == 0)
        {
            Skylight(plan.Width / 2 - 2.4f, 1);
        }

        return this;
    }

    public void WaterTank()
    {
        var tank = mason.Shift(2.2f - plan.Width / 2, 0, plan.Depth / 2 - 2.4f);
        // Stand, barrel and cap are stacked: each starts at the height where the one below ends,
        // 1.2 and then 3.4.
        tank.Lathe(0, 0, 0, 4, Iron, (1.2f, 0), (0.9f, 1.2f));
        tank.Lathe(0, 1.2f, 0, 7, Wood, (0, 0), (1.3f, 0), (1.3f, 2.2f));
        tank.Lathe(0, 3.4f, 0, 7, Iron, (1.45f, 0), (0, 0.8f));
        tank.Solid(0, 0, 0, 2.2f, 3.8f, 2.2f);
    }

    public void MaybeBillboard(float chance)
    {
        // NextSingle stays below 1, so a chance of 1 always succeeds.
        if (dice.NextSingle() < chance)
        {
            mason.Shift(0, 0, plan.Depth / 2 - 1).Billboard(MathF.Min(plan.Width - 3, 10), 1.4f, dice.Pick(CityAtlas.Posters));
        }
    }

    /// <summary>The top of a tower: a lit rim, and a lantern, a pyramid or a mast.</summary>
    public void Crown(Ink neon)
    {
        plan.Band(-0.9f, 0.6f, neon);
        float size = MathF.Min(plan.Width, plan.Depth), tip;
        switch (dice.Next(3))
        {
            case 0:
                mason.Block(0, 0, 0, size * 0.6f, 3, size * 0.6f, Steel);
                mason.Lathe(0, 3, 0, 4, neon with { Glow = 0.6f }, (size * 0.4f, 0), (0, size * 0.55f));
                // Each case must set tip to its highest point, where the beacon goes: for a size
                // of 20, 3 + 11 = 14.
                tip = 3 + size * 0.55f;
                break;
            case 1:
                mason.Lathe(0, 0, 0, 8, Lamp, (size * 0.3f, 0), (size * 0.3f, 2.5f));
                mason.Lathe(0, 2.5f, 0, 8, Steel, (0, 0), (size * 0.42f, 0), (size * 0.2f, 1.2f), (0.3f, 2), (0, 11));
                mason.Solid(0, 0, 0, size * 0.5f, 4, size * 0.5f);
                tip = 13.5f;
                break;
            default:
                Clutter().MaybeBillboard(1);
                // The mast stands on the roof of Clutter's hut, so its position and base height
                // must follow the hut's. This case returns without a beacon and leaves tip unset.
                mason.Lathe(plan.Width / 2 - 2.2f, 2.5f, 2.2f - plan.Depth / 2, 4, Chalk, (0.4f, 0), (0, 10));
                return;
        }

        mason.Halo(0, tip, 0, Beacon, 4);
    }

    /// <summary>A low roof inside a block: a garden, or skylights and fans.</summary>
    public void Backyard()
    {
        var garden = dice.Next(2) == 0;
        var felt = garden ? (Picture?)null : CityAtlas.Of(RoofTop.Felt);
        mason.Floor(0, 0, 0, plan.Width, plan.Depth, garden ? 0x5C9460 : dice.Pick(Felt), felt);
        // A grid of 9 metre steps, kept off the edges: a width of 20 gives columns at -6 and 3,
        // and a roof 7 metres wide or less stays bare.
        for (var x = 4 - plan.Width / 2; x < plan.Width / 2 - 3; x += 9)
        {
            for (var z = 4 - plan.Depth / 2; z < plan.Depth / 2 - 3; z += 9)
            {
                if (dice.Next(3) == 0)
                {
                    continue;
                }

                if (garden)
                {
                    Plants.Crown(
                        mason, new(x + dice.Next(3), 0.8f, z + dice.Next(3)), 1.5f + dice.NextSingle(), dice.Pick(Plants.Greens));
                }
                else if (dice.Next(3) > 0)
                {
                    Skylight(x, z);
                }
                else
                {
                    Fan(x, z);
                }
            }
        }
    }

    void Fan(float x, float z)
    {
        mason.Near.Box(x, 0, z, 1.5f, 0.9f, 1.5f, 0xC0C4CC);
        mason.Near.Lathe(x, 0.9f, z, 6, Iron, (0.6f, 0), (0, 0.1f));
    }

    void Skylight(float x, float z) => mason.Lathe(x, 0, z, 4, new(0xF0C080, 0.8f), (1.5f, 0), (0, 0.7f));
}
