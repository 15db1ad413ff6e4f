/*
 * Builds street props from simple solids around the origin of the mason that comes in, so the
 * caller sets a prop's place and turn through that mason. Colours and pictures come from the
 * caller's dice in a fixed order of draws, and an added or moved draw changes what later draws
 * from the same generator give. The points handed to Lathe are pairs of radius and height,
 * measured from the position before them.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The props of buying, selling and carrying.</summary>
static class Trade
{
    public static void Stall(Mason mason, Random dice)
    {
        const int Stripes = 7;
        const float Width = 4, Stripe = Width / Stripes;
        var cloth = new Ink(dice.Pick(Cloth), 0.55f);
        var near = mason.Near;
        near.Box(0, 0, 0.3f, 3.5f, 0.85f, 1.3f, Wood);
        near.Panel(0, 0.15f, 0.97f, 3.3f, 0.6f, cloth.Dimmed(0.7f));
        near.Quad(new(1.7f, 0.87f, 0.95f), new(1.7f, 1.3f, -0.3f), new(-1.7f, 1.3f, -0.3f), new(-1.7f, 0.87f, 0.95f), White,
            CityAtlas.Produce);
        near.Box(0, 0, -0.65f, 3.5f, 1.3f, 0.7f, DarkWood);
        foreach (var side in (int[])[-1, 1])
        {
            near.Box(side * 1.75f, 0, 0, 0.09f, 3, 0.09f, DarkWood);
            near.PaperLantern(new(side * 1.6f, 2.4f, 1.2f), side < 0 ? Amber : Lantern);
        }

        for (var i = 0; i < Stripes; i++)
        {
            // Seven stripes of 4/7, about 0.57, run from -2 to 2: the first spans -2 to -1.43, the
            // last 1.43 to 2. The count is odd, so both ends show the picked cloth.
            float x = i * Stripe - Width / 2, next = x + Stripe;
            var ink = i % 2 == 0 ? cloth : new Ink(0xF0E0C8, 0.55f);
            mason.Sheet(new(next, 2.45f, 1.4f), new(next, 3.05f, 0), new(x, 3.05f, 0), new(x, 2.45f, 1.4f), ink);
            // The corners run the opposite way along x to those of the front slope, which gives
            // both slopes the same winding as seen from above.
            mason.Sheet(new(x, 2.45f, -1.2f), new(x, 3.05f, 0), new(next, 3.05f, 0), new(next, 2.45f, -1.2f), ink);
            near.Triangle(new(next, 2.45f, 1.4f), new(x, 2.45f, 1.4f), new(x + Stripe / 2, 2.2f, 1.4f), ink);
        }

        mason.Pool(0, 2, 1.5f, Amber, 5.5f, 0.45f);
    }

    public static void Kiosk(Mason mason, Random dice)
    {
        var neon = dice.Pick(Neons);
        var shop = CityAtlas.Of(dice.Pick(Storefront.Market)).Part(0.035f, 0.03f, 0.93f, 0.97f);
        mason.Box(0, 0, 0, 3.5f, 2.7f, 3.5f, White, shop);
        mason.Lathe(0, 2.7f, 0, 8, neon, (2.8f, 0), (2.8f, 0.1f));
        // The walls' corners lie 2.47 from the axis and the flat sides of this octagon about 2.59,
        // so the roof overhangs them all round.
        mason.Lathe(0, 2.8f, 0, 8, new(dice.Pick(Cloth), 0.3f), (0, -0.1f), (2.8f, 0), (1, 0.7f), (0, 1.7f));
        mason.Pool(0, 2, 2, Lamp, 7, 0.5f);
    }

    public static void Crates(Mason mason, Random dice)
    {
        mason.Box(-0.65f, 0, 0, 1.2f, 1.2f, 1.2f, 0xC89860, CityAtlas.Ribs);
        mason.Shift(-0.6f, 1.2f, 0, dice.Next(40)).Box(0, 0, 0, 0.8f, 0.7f, 0.8f, Wood, CityAtlas.Ribs);
        mason.Lathe(0.4f, 0, 0.25f, 7, dice.Pick(Cloth), (0.35f, 0), (0.35f, 1), (0, 1));
        mason.Lathe(0.95f, 0, -0.25f, 7, dice.Pick(Cloth), (0.35f, 0), (0.35f, 1), (0, 1));
    }

    public static void Lorry(Mason mason, Random dice)
    {
        var (paint, poster) = (dice.Pick(Cloth), dice.Pick(CityAtlas.Posters));
        mason.Box(0, 0.45f, 0, 2.1f, 0.45f, 7.2f, Iron);
        mason.Box(0, 0.9f, -1, 2.4f, 2.4f, 5.3f, Chalk, CityAtlas.Ribs);
        mason.Box(0, 0.6f, 2.75f, 2.3f, 1.1f, 1.9f, paint);
        mason.Box(0, 1.7f, 2.65f, 2.2f, 0.75f, 1.7f, 0x304060);
        mason.Box(0, 2.45f, 2.6f, 2.3f, 0.2f, 1.8f, paint);
        foreach (var side in (int[])[-1, 1])
        {
            // The body's half width is 1.2, so at 1.23 the poster hangs just clear of it, and the
            // turn makes it face outwards.
            mason.Shift(side * 1.23f, 1.05f, -1, side * 90).Panel(0, 0, 0, 3.8f, 2.1f, poster, White);
            mason.Near.Panel(side * 0.8f, 0.9f, 3.72f, 0.4f, 0.2f, Lamp);
            mason.Near.Shift(side * 1.05f, 0.5f, 2.5f, 90).Hoop(Vector3.Zero, 0.33f, 0.34f, Iron, 8);
            mason.Near.Shift(side * 1.05f, 0.5f, -2.3f, 90).Hoop(Vector3.Zero, 0.33f, 0.34f, Iron, 8);
        }
    }
}
