/*
 * Paints a sheet of ten bays by four storeys for a chosen facade. Paint walks the grid and calls
 * PaintBay inside a clipped frame for each bay, which layers wall, window and trim from back to
 * front. Chance comes from the brush's seeded dice, so the order and number of draws are part of
 * the picture: one more draw alters what is painted after it.
 */
namespace Lumo.Content.City;

/// <summary>
/// CityAtlas reserves the sheets in the order of these values, so moving one changes the seeds and
/// places of others.
/// </summary>
enum Facade
{
    CurtainWall,
    Ribbed,
    Ribbon,
    Flats,
    Tiled,
    Shuttered,
    Timbered,
    Brick,
    Corrugated,
}

/// <summary>Paints sheets of upper storeys. Walls are pale, to be tinted building by building.</summary>
sealed class FacadePainter(Brush brush)
{
    public const int Bays = 10;
    public const int Storeys = 4;
    /// <summary>
    /// PaintBay and its helpers use pixel positions written for a cell of 64, so a new size means
    /// changing those too. A sheet measures 640 by 256 pixels.
    /// </summary>
    public const int Cell = 64;

    const uint Wall = 0xE6E6E6, Trim = 0xFFFFFF, Frame = 0x3A3D4A;

    static readonly uint[] HomeLights = [0xFFC56E, 0xFFD68F, 0xF5A95A, 0xFFE2AE, 0xE89A58];
    static readonly uint[] OfficeLights = [0xFFE3A8, 0xBFE6F2, 0xF2D08A, 0x8FD0E8];
    static readonly uint[] MarketLights = [0xFFC56E, 0xFF8FB8, 0xFFD68F, 0x7FE0E0, 0xC49BFF, 0xFFB060];

    public void Paint(Facade facade)
    {
        brush.Fill(Wall);
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Offices light up in runs of windows; homes one by one.
            uint? run = null;
            for (var bay = 0; bay < Bays; bay++)
            {
                // Each storey starts a new run, and later bays start one with a chance of 2 in 5.
                // The draws are made for homes too, which ignore the result, so skipping them
                // there would change the homes' windows.
                if (bay == 0 || brush.Dice.Next(5) < 2)
                {
                    run = MaybeLit(OfficeLights, 0.45f);
                }

                // The lambda captures the changing run, which is sound because Within calls it at
                // once, before the next bay.
                brush.Within(bay * Cell, storey * Cell, Cell, Cell, () => PaintBay(facade, run));
            }
        }
    }

    void PaintBay(Facade facade, uint? officeLight)
    {
        switch (facade)
        {
            case Facade.CurtainWall:
                // The frame's clip limits this fill to the one bay.
                brush.Fill(0x8496B8);
                Office(1, 3, 62, 46, officeLight, 0x7F9CCB);
                brush.Rect(0, 0, 2, Cell, 0xD0DAEE);
                break;
            case Facade.Ribbed:
                brush.Rect(10, 0, 44, Cell, 0x59627E);
                Office(12, 6, 40, 42, officeLight, 0x5C739E);
                brush.Rect(7, 0, 3, Cell, Ink.Shade(0.25f));
                break;
            case Facade.Ribbon:
                // The band spans the whole cell, so neighbouring bays join into one strip of
                // windows.
                brush.Rect(0, 12, Cell, 36, Frame);
                Office(1, 14, 62, 32, officeLight, 0x4E6590);
                brush.Rect(0, 48, Cell, 3, Trim);
                brush.Rect(0, 51, Cell, 3, Ink.Shade(0.15f));
                break;
            case Facade.Flats:
                brush.Rect(0, 60, Cell, 4, Ink.Shade(0.14f));
                Home(11, 13, 42, 33, MaybeLit(HomeLights, 0.5f), Trim);
                break;
            case Facade.Tiled:
                Courses(8, 0.07f);
                Home(9, 12, 46, 30, MaybeLit(MarketLights, 0.6f), Frame);
                if (brush.Dice.Next(3) == 0)
                {
                    AirConditioner();
                }

                break;
            case Facade.Shuttered:
                Shuttered();
                break;
            case Facade.Timbered:
                Timbered();
                break;
            case Facade.Brick:
                Courses(4, 0.12f);
                brush.Rect(0, 0, 5, Cell, Ink.Shade(0.14f));
                brush.Rect(15, 7, 38, 20, 0xFFF4E0, round: 10);
                Home(18, 15, 32, 36, MaybeLit(HomeLights, 0.45f), Frame);
                break;
            case Facade.Corrugated:
                for (var x = 0; x < Cell; x += 8)
                {
                    brush.Rect(x, 0, 3, Cell, Ink.Shade(0.16f));
                }

                brush.Rect(6, 10, 52, 16, Frame);
                Office(8, 12, 48, 12, officeLight, 0x4E6590);
                break;
        }
    }

    /// <summary>
    /// Null stands for a dark window. A share of 0.45 lights 45 windows in 100 on average, and the
    /// colour takes a second draw only when lit.
    /// </summary>
    uint? MaybeLit(uint[] lights, float share) => brush.Dice.NextSingle() < share ? brush.Pick(lights) : null;

    /// <summary>
    /// A pitch of 8 gives eight rows, each with a joint one pixel high and one darker stone 20
    /// pixels wide. A stone that starts near the right edge is cut off by the bay's clip.
    /// </summary>
    void Courses(int pitch, float depth)
    {
        for (var y = 0; y < Cell; y += pitch)
        {
            brush.Rect(0, y, Cell, 1, Ink.Shade(depth));
            brush.Rect(brush.Dice.Next(Cell), y, pitch * 2.5f, pitch, Ink.Shade(depth * 0.7f));
        }
    }

    void Office(int x, int y, int width, int height, uint? light, uint glass)
    {
        Glass(x, y, width, height, light, glass);
        if (light is not null)
        {
            brush.Rect(x + 5, y + 3, width - 10, 2, Ink.Lit(0xFFFFF0));
            // The dark shape stands on the window's lower edge and stays within its width: it
            // starts before the middle and is 0.4 of the width, so it ends before 0.9.
            brush.Rect(x + brush.Dice.Next(width / 2), y + height * 0.74f, width * 0.4f, height * 0.26f, Ink.Shade(0.4f));
        }

        brush.Rect(x + width / 2 - 1, y, 2, height, Frame);
    }

    /// <summary>
    /// Works from back to front: a frame two pixels larger all round, the glass over its middle,
    /// the cloth, then the bars and the sill. The sill reaches four pixels past the glass on both
    /// sides and the shade under it ends eight below, so callers must leave that room in the cell.
    /// </summary>
    void Home(int x, int y, int width, int height, uint? light, uint frame)
    {
        brush.Rect(x - 2, y - 2, width + 4, height + 4, frame);
        Glass(x, y, width, height, light, 0x3C4C74);
        var cloth = light is null ? new Ink(0x9098B0, 0, 0.6f) : new Ink(brush.Pick(0xC8663Cu, 0xD99A4Eu, 0xB0504Au), 1, 0.7f);
        // Half of the windows get curtains, a fifth of the width on either side. The others get a
        // blind from the top that covers less than 0.55 of the height, so under 18.15 pixels of
        // 33.
        if (brush.Dice.Next(2) == 0)
        {
            brush.Rect(x, y, width * 0.2f, height, cloth);
            brush.Rect(x + width * 0.8f, y, width * 0.2f, height, cloth);
        }
        else
        {
            brush.Rect(x, y, width, height * brush.Dice.NextSingle() * 0.55f, cloth);
        }

        brush.Rect(x + width / 2 - 1, y, 2, height, frame);
        brush.Rect(x, y + height / 3, width, 1.5f, frame);
        brush.Rect(x - 4, y + height + 2, width + 8, 3, Trim);
        brush.Rect(x - 3, y + height + 5, width + 6, 3, Ink.Shade(0.22f));
    }

    void Glass(int x, int y, int width, int height, uint? light, uint dark)
    {
        brush.Rect(x, y, width, height, light is { } color ? Ink.Lit(color) : new Ink(dark, 0.15f));
        var lower = light is null ? Ink.Shade(0.1f) : new Ink(0x50280C, 1, 0.08f + brush.Dice.NextSingle() * 0.14f);
        // The two layers overlap, which darkens the glass in steps: for a height of 40, nothing
        // down to 14, one layer to 26 and both below. Lit glass draws its strength once for both.
        brush.Rect(x, y + height * 0.35f, width, height * 0.65f, lower);
        brush.Rect(x, y + height * 0.65f, width, height * 0.35f, lower);
    }

    void AirConditioner()
    {
        // The shadow comes first and is then mostly covered, leaving one pixel to the right and
        // three below.
        brush.Rect(33, 51, 22, 13, Ink.Shade(0.3f));
        brush.Rect(32, 49, 22, 12, Trim, round: 1);
        brush.Oval(39, 55, 4, 4, Frame);
    }

    void Shuttered()
    {
        brush.Rect(0, 61, Cell, 3, Trim);
        brush.Rect(17, 6, 30, 4, Trim);
        foreach (var x in (int[])[8, 46])
        {
            // The shutters end at 18 and begin again at 46, one pixel clear of the window frame,
            // which runs from 19 to 45.
            brush.Rect(x, 12, 10, 37, 0x4F8080);
            for (var y = 15; y < 48; y += 4)
            {
                brush.Rect(x + 1, y, 8, 1, Ink.Shade(0.3f));
            }
        }

        Home(21, 13, 22, 35, MaybeLit(HomeLights, 0.55f), Trim);
        if (brush.Dice.Next(2) == 0)
        {
            FlowerBox();
        }
    }

    void Timbered()
    {
        const uint Oak = 0x5A3C30;
        brush.Rect(0, 0, Cell, 4, Oak);
        brush.Rect(0, 44, Cell, 3, Oak);
        brush.Rect(0, 0, 3, Cell, Oak);
        brush.Rect(61, 0, 3, Cell, Oak);
        // The braces rise from the lower corners and meet at 32, 46, inside the beam. The posts of
        // adjoining bays touch and read as one, six pixels wide.
        brush.Line(2, 63, 32, 46, Oak, 3);
        brush.Line(62, 63, 32, 46, Oak, 3);
        Home(17, 12, 30, 28, MaybeLit(HomeLights, 0.6f), Oak);
    }

    void FlowerBox()
    {
        brush.Rect(18, 51, 28, 6, 0x6A4636);
        for (var x = 19; x < 47; x += 3)
        {
            // Drawn after the box, so that flowers with their centre at 49 to 51 overlap its upper
            // edge, while those at 48 stand just clear of it.
            brush.Oval(x, 48 + brush.Dice.Next(4), 2.5f, 2.5f, brush.Pick(0x4C9A52u, 0xFF5C7Au, 0x3C8048u, 0xFFD0E0u));
        }
    }
}
