/*
 * Draws four kinds of street-level front on a canvas of 336 by 208, with y growing downwards. Each
 * public method starts with Masonry, which fills the whole canvas, and then lays frames, rooms and
 * doors over it, so later calls cover earlier ones. Rooms and window displays are painted through
 * brush.Within, and the code inside it counts its coordinates from that opening's own top left
 * corner. Goods, guests and plants depend on brush.Dice, so an added or reordered draw changes
 * what later ones give.
 */
namespace Lumo.Content.City;

/// <summary>Paints what stands at street level: shop fronts, a lobby, a house door and a loading bay.</summary>
sealed class GroundFloorPainter(Brush brush)
{
    public const int Width = 336;
    public const int Height = 208;

    const int WindowLeft = 22, WindowTop = 70, WindowWidth = 216, WindowHeight = 112, Sill = WindowTop + WindowHeight;

    static readonly uint[] Goods = [0xD8503C, 0x3C88B8, 0xF0D060, 0x58A060, 0xF5F0E0, 0x9858A8, 0x70402C];

    public void Shop(Storefront shop)
    {
        Masonry();
        // Starting at 6 with the full height, the woodwork runs past the bottom edge and so covers
        // the plinth that Masonry darkened.
        brush.Rect(12, 6, Width - 24, Height, shop.Woodwork);
        brush.Rect(18, 11, Width - 36, 42, Ink.Lit(shop.Sign).Faded(0.5f), round: 7, stroke: 1.5f);
        brush.Text(shop.Name, Width / 2f, 32, 33, Width - 56, Ink.Lit(shop.Sign));
        brush.Within(WindowLeft, WindowTop, WindowWidth, WindowHeight, () => Display(shop));
        // The bar goes on after the display, so that it stands in front of the goods; it is
        // centred on 22 + 108 = 130.
        brush.Rect(WindowLeft + WindowWidth / 2 - 2, WindowTop, 4, WindowHeight, shop.Woodwork);
        brush.Rect(WindowLeft, Sill + 7, WindowWidth, 13, Ink.Shade(0.3f));
        Door(252, 60, shop.Interior, shop.Woodwork);
        brush.Rect(263, 110, 38, 15, Ink.Lit(0x281C30), round: 3);
        brush.Text("OPEN", 282, 117.5f, 11, 34, Ink.Lit(shop.Sign));
    }

    public void Lobby()
    {
        Masonry();
        brush.Rect(16, 30, Width - 32, Height, 0x2A2E3C);
        brush.Within(20, 34, Width - 40, Height - 40, () =>
        {
            Room(0xE6CC9C, Width - 40, Height - 40);
            // The interior is 296 by 168, so the desk (122 + 46) and the plant both end at 168, on
            // its lower edge.
            brush.Rect(16, 122, 74, 46, Ink.Lit(0x7A5638));
            brush.Oval(53, 82, 17, 17, Ink.Lit(0xFFF6DC), stroke: 4);
            Plant(252, 168, 1.5f);
        });
        brush.Rect(20, 66, Width - 40, 4, 0x2A2E3C);
        Door(122, 46, 0xF0DCB0, 0x2A2E3C);
        Door(168, 46, 0xF0DCB0, 0x2A2E3C);
    }

    public void House()
    {
        Masonry();
        foreach (var x in (int[])[30, 226])
        {
            brush.Rect(x - 6, 64, 92, 92, 0xFFFFFF);
            brush.Within(x, 70, 80, 80, () =>
            {
                Room(0xF5BE74, 80, 80);
                brush.Rect(0, 0, 16, 80, Ink.Lit(0xB85C40));
                brush.Rect(64, 0, 16, 80, Ink.Lit(0xB85C40));
                Plant(28, 80, 0.7f);
                brush.Rect(38, 0, 4, 80, 0xFFFFFF);
                brush.Rect(0, 28, 80, 3, 0xFFFFFF);
            });
        }

        // The shape ends at 56 + 190 = 246, below the canvas, so its lower rounded corners are cut
        // off and only the top ones show as an arch.
        brush.Rect(134, 56, 68, 190, 0xFFFFFF, round: 30);
        // This light spans 64 to 112; the door, painted next from 88 down, hides its lower half
        // and leaves a half-round fanlight.
        brush.Oval(168, 88, 26, 24, Ink.Lit(0xFFD68F));
        brush.Rect(141, 88, 54, 120, 0x38566A);
        brush.Rect(149, 98, 38, 44, Ink.Shade(0.3f));
        brush.Rect(149, 156, 38, 42, Ink.Shade(0.3f));
        brush.Oval(189, 149, 3, 3, 0xFFD870);
    }

    public void LoadingBay()
    {
        Masonry();
        brush.Rect(38, 36, 200, Height, 0x30343E);
        for (var y = 42; y < Height; y += 10)
        {
            brush.Rect(44, y, 188, 8, 0xA8B4C0);
        }

        for (var y = 140; y < Height; y += 10)
        {
            brush.Rect(28, y, 10, 10, y % 20 == 0 ? 0xFFD040u : 0x202020u);
            brush.Rect(238, y, 10, 10, y % 20 == 0 ? 0xFFD040u : 0x202020u);
        }

        brush.Rect(108, 20, 60, 7, Ink.Lit(0xFFE8B8), round: 3);
        brush.Rect(266, 100, 46, 108, 0x3C5C70);
        brush.Rect(276, 112, 26, 30, Ink.Lit(0xF0C888));
    }

    void Masonry()
    {
        brush.Fill(0xDCDCDC);
        for (var y = 16; y < Height; y += 22)
        {
            brush.Rect(0, y, Width, 1.5f, Ink.Shade(0.13f));
        }

        brush.Rect(0, Height - 24, Width, 24, Ink.Shade(0.28f));
    }

    void Door(int x, int width, uint light, uint frame)
    {
        // The glass is inset by 3 at each side and stops 12 above the ground, so what the caller
        // painted behind shows there as the door's frame.
        brush.Within(x + 3, WindowTop, width - 6, Height - WindowTop - 12, () => Room(light, width, Height - WindowTop));
        brush.Rect(x, 92, width, 4, frame);
        brush.Rect(x, WindowTop, 3, Height, frame);
        brush.Rect(x + 8, 140, 3, 24, frame);
    }

    /// <summary>
    /// Fills everything it can reach, so call it only inside brush.Within. Each of the seven faint
    /// bands starts an eighth lower and runs on past the bottom, so they pile up: the second eighth
    /// lies under one, the last under all seven, and the room darkens towards its floor.
    /// </summary>
    void Room(uint light, int width, int height)
    {
        brush.Fill(Ink.Lit(light));
        for (var band = 1; band < 8; band++)
        {
            brush.Rect(0, height * band / 8f, width, height, new(0x40200C, 1, 0.055f));
        }

        for (var x = 27; x < width; x += 54)
        {
            brush.Line(x, 0, x, 10, Ink.Lit(0x503828), 1.5f);
            brush.Oval(x, 14, 7, 5, Ink.Lit(0xFFFBE8));
        }
    }

    void Display(Storefront shop)
    {
        Room(shop.Interior, WindowWidth, WindowHeight);
        // The same 27 and 54 as the lamps in Room, so each of the four groups (27, 81, 135, 189)
        // stands under a lamp.
        for (var x = 27; x < WindowWidth; x += 54)
        {
            switch (shop.Wares)
            {
                case Wares.Shelves:
                    Shelves(x);
                    break;
                case Wares.Tables:
                    Figure(x - 15, 60, AnyGoods());
                    if (brush.Dice.Next(2) == 0)
                    {
                        Figure(x + 15, 63, AnyGoods());
                    }

                    brush.Rect(x - 17, 90, 34, 4, Ink.Lit(0x4A2C1C));
                    brush.Rect(x - 2, 94, 4, 20, Ink.Lit(0x4A2C1C));
                    break;
                case Wares.Clothes:
                    brush.Rect(x - 18, 104, 36, 8, Ink.Lit(0xFFF8F0));
                    brush.Rect(x - 6, 80, 12, 24, AnyGoods());
                    Figure(x, 38, AnyGoods());
                    break;
                case Wares.Screens:
                    brush.Rect(x - 19, 38, 38, 80, Ink.Lit(0x1C1838), round: 4);
                    brush.Rect(x - 15, 44, 30, 26, Ink.Lit(brush.Pick(0x52E8FFu, 0xFF5FC8u, 0x8CFF9Eu)), round: 2);
                    // Next gives -8 to 7, so the dot of radius 5 stays within the screen's 15 to
                    // either side.
                    brush.Oval(x + brush.Dice.Next(-8, 8), 57, 5, 5, Ink.Lit(0xFFFFFF));
                    brush.Rect(x - 15, 78, 30, 4, AnyGoods());
                    break;
                case Wares.Plants:
                    Plant(x - 12, WindowHeight, 1.3f);
                    Plant(x + 14, WindowHeight, 0.8f);
                    break;
            }
        }
    }

    Ink AnyGoods() => Ink.Lit(brush.Pick(Goods)).Faded(0.85f);

    void Shelves(int middle)
    {
        // Boards lie at 52, 78 and 104. Goods are 9 to 19 tall and stand in a gap of 23, so they
        // can't touch the board above.
        for (var y = 52; y < WindowHeight; y += 26)
        {
            brush.Rect(middle - 25, y, 50, 3, Ink.Lit(0x6A4428));
            for (var x = middle - 23; x < middle + 20; x += 8)
            {
                var height = brush.Dice.Next(9, 20);
                brush.Rect(x, y - height, 6.5f, height, AnyGoods(), round: 1);
            }
        }
    }

    /// <summary>
    /// top is the middle of the head, not its upper edge; the coat reaches down to top + 46.
    /// </summary>
    void Figure(int x, int top, Ink coat)
    {
        brush.Oval(x, top, 6, 7, Ink.Lit(0x5A3A30));
        brush.Rect(x - 9, top + 8, 18, 38, coat, round: 7);
    }

    void Plant(int x, int floor, float size)
    {
        brush.Rect(x - 7 * size, floor - 15 * size, 14 * size, 15 * size, Ink.Lit(0x9A5034));
        for (var leaf = 0; leaf < 9; leaf++)
        {
            var ink = Ink.Lit(brush.Pick(0x3C7840u, 0x589848u, 0x2C6038u, 0xE86888u));
            brush.Oval(x + brush.Dice.Next(-10, 11) * size, floor - brush.Dice.Next(18, 48) * size, 6 * size, 6 * size, ink);
        }
    }
}
