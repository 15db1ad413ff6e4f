/*
 * Paints whole pictures on a canvas: neon signs, posters, a clock face and repeating patterns.
 * Every public method covers the background first, so it wipes what was there. Blade and Name
 * share Neon for board and tube, and like Poster they take their size from the constants, so the
 * brush's canvas has to match; the other methods are told their size.
 */
namespace Lumo.Content.City;

/// <summary>Paints neon signs, posters and the few small pictures that props carry.</summary>
sealed class SignPainter(Brush brush)
{
    /// <summary>A poster's height over its width.</summary>
    public const float PosterShape = 0.56f;

    const uint Board = 0x151428;

    /// <summary>
    /// Keep PosterSize in step with PosterShape: 168 / 300 = 0.56.
    /// </summary>
    public static readonly (int Width, int Height) BladeSize = (56, 224), PosterSize = (300, 168), NameSize = (336, 64);

    public void Blade(string word, uint color)
    {
        var (width, height) = BladeSize;
        Neon(width, height, color);
        // A margin of 13 at both ends leaves 198 for the letters: four get 49.5 each and are
        // capped at size 42, eight get 24.75 and a size of about 26. An empty word paints only the
        // frame.
        var pitch = (height - 26f) / word.Length;
        for (var i = 0; i < word.Length; i++)
        {
            brush.Text(word[i..(i + 1)], width / 2f, 13 + pitch * (i + 0.5f), MathF.Min(pitch * 1.05f, 42), 34, Ink.Lit(color));
        }
    }

    public void Name(CitySign sign)
    {
        var (width, height) = NameSize;
        Neon(width, height, sign.Neon.Rgb);
        brush.Text(sign.Text, width / 2f, height / 2f, 42, width - 36, Ink.Lit(0xFFFFFF));
    }

    public void Poster(string title, string slogan, uint ground, uint accent)
    {
        var (width, height) = PosterSize;
        brush.Fill(Ink.Lit(ground));
        // The largest disc goes first; the last, of radius 32, is opaque and ends on top of the
        // faint ones.
        for (var ring = 4; ring > 0; ring--)
        {
            brush.Oval(width * 0.78f, 52, ring * 32, ring * 32, Ink.Lit(accent).Faded(ring == 1 ? 1 : 0.16f));
        }

        for (var x = 0; x < width; x += 15)
        {
            brush.Rect(x, 62 + brush.Dice.Next(36), 16, height, Ink.Lit(Board).Faded(0.45f));
        }

        brush.Text(title, width / 2f, 104, 46, width - 30, Ink.Lit(0xFFFFFF));
        brush.Text(slogan, width / 2f, 143, 19, width - 40, Ink.Lit(accent));
        brush.Rect(0, 0, width, height, Board, stroke: 9);
    }

    public void ClockFace(int size)
    {
        var middle = size / 2f;
        brush.Fill(0xDCDCDC);
        brush.Oval(middle, middle, middle - 4, middle - 4, 0x4A3828);
        brush.Oval(middle, middle, middle - 11, middle - 11, Ink.Lit(0xFFE9B8));
        for (var hour = 0; hour < 12; hour++)
        {
            Hand(hour / 12f, 0.64f, 0.77f, 4);
        }

        // Both hands show 7:48: 7.8 of 12 hours, and 0.8 of an hour.
        Hand(7.8f / 12, 0, 0.42f, 7);
        Hand(0.8f, 0, 0.62f, 4);

        void Hand(float turn, float from, float to, float stroke)
        {
            var (sin, cos) = float.SinCosPi(turn * 2);
            // y grows downwards, so the negative cosine makes turn 0 point up and larger turns go
            // clockwise.
            var tip = new Vector2(sin, -cos) * middle;
            brush.Line(middle + tip.X * from, middle + tip.Y * from, middle + tip.X * to, middle + tip.Y * to, 0x2A2018, stroke);
        }
    }

    /// <summary>Staggered rows of tiles or dressed stone.</summary>
    public void Courses(int size, int width, int height)
    {
        brush.Fill(0xE0E0E0);
        for (var y = 0; y < size; y += height)
        {
            // Odd rows start half a tile to the left: with a width of 20, row 1 starts at -10 and
            // row 0 at 0.
            for (var x = y / height % 2 * -width / 2; x < size; x += width)
            {
                brush.Rect(x, y, width - 1, height, Ink.Shade(brush.Dice.NextSingle() * 0.16f));
            }

            brush.Rect(0, y + height - 1.5f, size, 1.5f, Ink.Shade(0.28f));
        }
    }

    public void Stripes(int size, int count, Ink ink)
    {
        brush.Fill(0xFFFFFF);
        for (var i = 0; i < count; i++)
        {
            brush.Rect((i + 0.25f) * size / count, 0, size / 2f / count, size, ink);
        }
    }

    public void Produce(int width, int height)
    {
        brush.Fill(0x5A3C28);
        for (var x = 2; x < width; x += 32)
        {
            var ink = new Ink(brush.Pick(0xF0503Cu, 0xFFB030u, 0x7CC850u, 0xF5E070u, 0xC060C0u), 0.7f);
            for (var i = 0; i < 40; i++)
            {
                // i % 4 picks the column and i / 4 the row, giving 4 by 10 fruits.
                brush.Oval(x + 5 + i % 4 * 6.4f, 5 + i / 4 * (height - 4) / 10f, 3.2f, 3,
                    ink.Faded(0.6f + brush.Dice.NextSingle() * 0.4f));
            }
        }
    }

    void Neon(int width, int height, uint color)
    {
        brush.Fill(Ink.Lit(Board));
        brush.Fill(Ink.Lit(color).Faded(0.14f));
        brush.Rect(5, 5, width - 10, height - 10, Ink.Lit(color), round: 9, stroke: 3.5f);
    }
}
