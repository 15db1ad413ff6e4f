/*
 * Builds the clock tower, strings bulbs from it across the old square, and adds the quarter's sign
 * and street lights. Build keeps the tower's mason, so the bulbs and pools are placed from the
 * tower's centre. ClockTower stacks its blocks from the ground up and then repeats the details of
 * one wall on each face that plan.Walls gives.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The old square with its clock tower, and bulbs over the streets around it.</summary>
static class OldQuarter
{
    const uint Sandstone = 0xF0C890;

    public static void Build(Cityscape city)
    {
        var tower = city.At(Landmarks.ClockTower.Place);
        ClockTower(tower);
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = -28; z <= 28; z += 14)
            {
                // The near ends spread over the tower's 7 wide wall: z from -28 to 28 divided by 8
                // gives -3.5 to 3.5, so the strings fan out.
                tower.Festoon(
                    new(side * 3.5f, 11, z / 8f), new(side * Landmarks.OldSquare.Depth / 2, 8, z), lanterns: false, Lamp);
                tower.Pool(side * 15, 6, z * 0.8f, Lamp, 14, 0.6f);
            }
        }

        city.At(Landmarks.OldQuarterSign.Place).Gateway(7, 3.4f, CitySign.OldQuarter, Iron);
        Festoons.OverStreets(city, District.OldQuarter, lanterns: false, Lamp);
    }

    static void ClockTower(Mason mason)
    {
        const float Shaft = 17, ClockRoom = 6;
        // Nothing is raised on this plan. It supplies the bands and wall frames for a body built
        // by hand, so its 7 by 7 must match the shaft's blocks.
        var plan = new Storeys(mason, 7, 7, new(1));
        mason.Block(0, 0, 0, 9, 0.5f, 9, Stone);
        for (var stage = 0; stage < 3; stage++)
        {
            mason.Block(0, stage * Shaft / 3, 0, 7, Shaft / 3, 7, Sandstone, CityAtlas.Ashlar);
        }

        mason.Box(0, Shaft - 0.6f, 0, 8.4f, 0.6f, 8.4f, Chalk);
        mason.Block(0, Shaft, 0, 7.4f, ClockRoom, 7.4f, Sandstone);
        mason.Box(0, Shaft + ClockRoom, 0, 8.6f, 0.5f, 8.6f, Chalk);
        mason.Lathe(0, Shaft + ClockRoom + 0.5f, 0, 4, new(Copper, 0.25f), (5.8f, 0), (2.6f, 2), (0, 6.2f));
        plan.Band(5, 0.5f, Chalk);
        plan.Band(10.8f, 0.4f, Chalk);
        foreach (var (face, _) in plan.Walls())
        {
            // One pillar for each face is enough for four corners: the wall stands at 3.5, so the
            // pillar is at 3.4 on both axes. The pinnacle above sits at 3.7 on both.
            face.Box(3.4f, 0, -0.1f, 1.1f, Shaft - 0.6f, 1.1f, 0xD0A878);
            face.Lathe(3.7f, Shaft + ClockRoom + 0.5f, 0.2f, 4, Copper, (0.7f, 0), (0, 2.4f));
            face.Panel(0, 0.5f, 0.04f, 6, 4.2f, CityAtlas.House, Sandstone);
            // The clock room is 7.4 wide and so stands 0.2 proud of the wall frame. At 0.25 the
            // dial clears it by 0.05.
            face.Panel(0, Shaft + 0.3f, 0.25f, 5.4f, 5.4f, CityAtlas.ClockFace, Sandstone);
            foreach (var y in (float[])[6.6f, 12.2f])
            {
                face.Panel(-0.7f, y, 0.04f, 0.7f, 2.6f, Ink.Lit(0xFFC070));
                face.Panel(0.7f, y, 0.04f, 0.7f, 2.6f, Ink.Lit(0xFFC070));
            }

            face.Pool(0, 2, 2, Lamp, 9, 0.9f);
        }
    }
}
