/*
 * Paints a 160 by 160 picture of a flat roof seen from above. Paint first lays the felt, which
 * fills the whole canvas, and then adds the one layer its RoofTop asks for. RoofTop.Felt has no
 * case of its own, so it leaves the felt bare. The felt's shading, seams and puddles come from
 * brush.Dice.
 */
namespace Lumo.Content.City;

enum RoofTop
{
    Felt,
    Solar,
    Terrace,
    Court,
}

/// <summary>Paints flat roofs as seen from above. What lies on them is level, so aircraft can still land.</summary>
sealed class RoofPainter(Brush brush)
{
    public const int Size = 160;

    public void Paint(RoofTop roof)
    {
        Felt();
        switch (roof)
        {
            case RoofTop.Solar:
                Solar();
                break;
            case RoofTop.Terrace:
                Terrace();
                break;
            case RoofTop.Court:
                Court();
                break;
        }
    }

    void Felt()
    {
        brush.Fill(0xA8A8B4);
        for (var y = 0; y < Size; y += 16)
        {
            brush.Rect(0, y, Size, 16, Ink.Shade(brush.Dice.NextSingle() * 0.1f));
            brush.Rect(0, y, Size, 1, Ink.Shade(0.2f));
            brush.Rect(brush.Dice.Next(Size), y, 1, 16, Ink.Shade(0.2f));
        }

        for (var puddle = 0; puddle < 7; puddle++)
        {
            var width = brush.Dice.Next(7, 20);
            // Centres run from 20 to 139 and radii from 7 to 19, so a puddle stays on the canvas.
            brush.Oval(brush.Dice.Next(20, 140), brush.Dice.Next(20, 140), width, width * 0.6f, new(0x7880C0, 0.3f, 0.3f));
        }

        // The dark rim goes on last, over seams and puddles alike.
        brush.Rect(0, 0, Size, Size, Ink.Shade(0.16f), stroke: 18);
    }

    void Solar()
    {
        // Four rows at 44, 66, 88 and 110, each with ten panels; the pale strip shows through the
        // gap of 1 between them.
        for (var y = 44; y < 124; y += 22)
        {
            brush.Rect(37, y - 1, 92, 16, 0xE0E4F0);
            for (var x = 38; x < 126; x += 9)
            {
                brush.Rect(x, y, 8, 14, new(0x3050A0, 0.3f));
            }
        }
    }

    void Terrace()
    {
        brush.Rect(34, 34, 96, 96, 0x58A060, round: 4);
        brush.Rect(42, 42, 80, 80, new(0xB88858, 0.35f));
        for (var x = 42; x < 122; x += 5)
        {
            brush.Rect(x, 42, 1, 80, Ink.Shade(0.2f));
        }

        brush.Rect(50, 50, 64, 30, Ink.Lit(0x38A8C8), round: 4);
        brush.Rect(50, 50, 64, 30, 0xFFFFFF, round: 4, stroke: 2);
        for (var x = 48; x < 120; x += 16)
        {
            brush.Rect(x + 2, 92, 6, 16, new(brush.Pick(Palette.Cloth), 0.4f), round: 1);
            // The lamps at 126 and 38 sit in the green border, just outside the deck, which spans
            // 42 to 122.
            brush.Oval(x + 2, 126, 1.6f, 1.6f, Palette.Lamp);
            brush.Oval(x + 2, 38, 1.6f, 1.6f, Palette.Lamp);
        }
    }

    void Court()
    {
        var line = new Ink(0xFFFFFF, 0.5f);
        brush.Rect(28, 42, 104, 76, new(0xC06858, 0.2f));
        brush.Rect(36, 50, 88, 60, new(0x389088, 0.3f));
        brush.Rect(36, 50, 88, 60, line, stroke: 1.5f);
        brush.Line(80, 50, 80, 110, line, 1.5f);
        brush.Oval(80, 80, 10, 10, line, stroke: 1.5f);
        brush.Rect(36, 70, 18, 20, line, stroke: 1.5f);
        brush.Rect(106, 70, 18, 20, line, stroke: 1.5f);
    }
}
