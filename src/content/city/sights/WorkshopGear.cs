/*
 * Furnishes the workshops from a few small pieces: bench, tool chest, tyre stack and drum. The
 * public methods arrange these around the frame they are given, moving it with Shift, and the
 * private ones draw a single piece from its own origin. Nothing here adds a solid, so a caller
 * that wants the gear to block the way must add its own.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>What lines the showroom and the halls. Each group faces +Z, with its back to the wall.</summary>
static class WorkshopGear
{
    /// <summary>
    /// Height of the underside of the lift's arms above the floor.
    /// </summary>
    public const float LiftHeight = 1.7f;

    const float PosterWidth = 2.1f, PosterHeight = PosterWidth * SignPainter.PosterShape;

    public static void Mechanics(Mason wall)
    {
        Bench(wall, CityAtlas.Posters[0]);
        wall.Box(0, 1.3f, 0.08f, 3.2f, 1.25f, 0.06f, Stone);
        for (var i = 0; i < 11; i++)
        {
            // Lengths cycle through 0.35, 0.49, 0.63 and 0.77. Subtracting the length from 2.3
            // lines the tools up at the top, under their heads, and lets them hang down unevenly.
            var (x, length) = (-1.4f + i * 0.28f, 0.35f + i % 4 * 0.14f);
            wall.Box(x, 2.3f - length, 0.14f, 0.05f, length, 0.04f, i % 3 == 0 ? Red : Iron);
            wall.Box(x, 2.28f, 0.14f, i % 2 == 0 ? 0.17f : 0.11f, 0.09f, 0.05f, Iron);
        }

        wall.Box(-0.9f, 1, 0.5f, 0.6f, 0.28f, 0.3f, Yellow);
        wall.Box(1.1f, 1, 0.7f, 0.3f, 0.22f, 0.3f, Teal);
        ToolChest(wall.Shift(-2.2f, 0, 1.3f, turn: 12));
        ToolChest(wall.Shift(2.5f, 0, 0.5f));
    }

    public static void Painters(Mason wall)
    {
        Bench(wall, CityAtlas.Posters[2]);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 1.3f + shelf * 0.45f;
            wall.Box(0, y, 0.2f, 3.2f, 0.04f, 0.34f, Chalk);
            for (var i = 0; i < 9; i++)
            {
                // The shelf number changes the step as well as the start: the first shelf takes
                // colours 0, 1, 2, the second 1, 3, 5 and the third 2, 5, 8, wrapped to the
                // palette's length. The shelves thus do not repeat each other.
                var paint = Cloth[(i * (shelf + 1) + shelf) % Cloth.Length];
                wall.Lathe(-1.4f + i * 0.35f, y + 0.04f, 0.2f, 7, paint, (0.12f, 0), (0.12f, 0.26f), (0, 0.26f));
            }
        }

        Tyres(wall.Shift(2.3f, 0, 1.4f), 4);
        Tyres(wall.Shift(1.6f, 0, 2), 2);
        Drum(wall.Shift(-2.3f, 0, 0.6f), Teal);
    }

    /// <summary>At the window's two ends, where the interface leaves them in sight.</summary>
    public static void Corners(Mason floor)
    {
        ToolChest(floor.Shift(4.2f, 0, 0.3f, turn: -14));
        Drum(floor.Shift(5.2f, 0, 1), Yellow);
        Tyres(floor.Shift(-4.2f, 0, 0.2f), 4);
        Tyres(floor.Shift(-4.9f, 0, 1), 2);
        Drum(floor.Shift(-3.4f, 0, 0), Teal);
    }

    public static void Lift(Mason floor)
    {
        const float Posts = 3.4f, Half = 1.45f;
        // The posts stand at 1.45 to either side and the arms at 0.7, so a vehicle rests on the
        // arms between the posts.
        foreach (var side in (int[])[-1, 1])
        {
            floor.Box(side * Half, 0, 0, 0.3f, Posts, 0.36f, Yellow);
            floor.Box(side * Half, 0, 0, 0.6f, 0.08f, 0.8f, Iron);
            floor.Box(side * 0.7f, LiftHeight, 0, 0.3f, 0.12f, 3.6f, Steel);
        }

        floor.Box(0, LiftHeight, 0, 2 * Half, 0.1f, 0.3f, Steel);
        floor.Box(0, Posts, 0, 2 * Half + 0.3f, 0.18f, 0.3f, Yellow);
        floor.Pool(0, 3, 0, Lamp, 5, 0.5f);
    }

    public static void Stores(Mason floor)
    {
        Drum(floor.Shift(0, 0, 0), Red);
        Drum(floor.Shift(0.75f, 0, 0.2f), Yellow);
        // Stacked on the other two: 0.95 is a drum's height, and 0.35 lies about midway between
        // them.
        Drum(floor.Shift(0.35f, 0.95f, 0.1f), Teal);
        Tyres(floor.Shift(-1.1f, 0, 0.3f), 5);
        Tyres(floor.Shift(-1.9f, 0, 0.8f), 3);
        ToolChest(floor.Shift(2, 0, 0.4f));
        floor.Pool(0, 3, 1, Lamp, 5, 0.5f);
    }

    static void Bench(Mason wall, Picture poster)
    {
        // The cabinet ends at 0.92, where the worktop begins; the worktop ends at 1, the height at
        // which Mechanics sets down its boxes. The cabinet's front is at 0.85, so the doors at
        // 0.86 and their handles at 0.87 each lie just before what is behind them.
        wall.Box(0, 0.08f, 0.45f, 3.3f, 0.84f, 0.8f, Steel);
        wall.Box(0, 0.92f, 0.48f, 3.5f, 0.08f, 0.9f, Wood);
        for (var door = -1; door <= 1; door++)
        {
            wall.Panel(door * 1.08f, 0.16f, 0.86f, 1, 0.68f, Teal);
            wall.Panel(door * 1.08f, 0.72f, 0.87f, 0.4f, 0.04f, Chalk);
        }

        wall.Box(0, 2.7f, 0.25f, 3.2f, 0.07f, 0.3f, Lamp);
        wall.Pool(0, 2.5f, 0.8f, Lamp, 4.5f, 0.6f);
        wall.Shift(0, 3, 0.1f).Signboard(PosterWidth, PosterHeight, poster);
    }

    static void ToolChest(Mason floor)
    {
        floor.Box(0, 0, 0, 0.85f, 0.12f, 0.4f, Iron);
        floor.Box(0, 0.12f, 0, 1, 1.1f, 0.55f, Red);
        floor.Box(0, 1.22f, 0, 1.04f, 0.05f, 0.6f, Iron);
        for (var drawer = 0; drawer < 5; drawer++)
        {
            // The chest's front is at 0.275, so the drawer lines lie 0.01 before it.
            floor.Panel(0, 0.3f + drawer * 0.19f, 0.285f, 0.8f, 0.035f, Chalk);
        }
    }

    static void Tyres(Mason floor, int count)
    {
        // One tyre's height and also the spacing of the stack: four tyres reach 1.08.
        const float Tread = 0.27f;
        for (var i = 0; i < count; i++)
        {
            // Odd tyres are pushed 0.04 aside, so the stack looks piled by hand. The last points
            // of the outline dip to 0.1 in the middle and leave a hollow.
            floor.Lathe(
                i % 2 * 0.04f, i * Tread, 0, 12, 0x30383E,
                (0.32f, 0), (0.42f, 0.06f), (0.42f, Tread - 0.06f), (0.32f, Tread), (0.2f, Tread), (0, 0.1f));
        }
    }

    static void Drum(Mason floor, Ink paint)
    {
        floor.Lathe(0, 0, 0, 12, paint, (0.33f, 0), (0.33f, 0.95f), (0, 0.95f));
        // Slightly wider than the drum, by 0.005, so that the band shows on its side.
        floor.Lathe(0, 0.36f, 0, 12, Chalk, (0.335f, 0), (0.335f, 0.22f));
    }
}
