/*
 * Holds one laid-out text as a flat list of glyphs and a list of lines, each a range in the glyph
 * list. Arrange comes first and fills both; FitsIn then tests the result against a room, and CutTo
 * trims it. Label repeats the first two at smaller sizes before it cuts. The spans handed out look
 * straight into the lists, so don't use them after another Arrange or CutTo.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Lumo.Engine.Ui;

/// <summary>Breaks a text into lines of glyphs. All lengths are in ems. Laying out again reuses its memory.</summary>
sealed class TextLayout
{
    const float Tolerance = 0.001f;

    /// <summary>
    /// Advances in here include the letter spacing. CutTo appends copies, so some glyphs may belong
    /// to no line.
    /// </summary>
    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    float tracking;

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than a line and had to be broken.</summary>
    public bool BrokeWord { get; private set; }

    public ReadOnlySpan<Glyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(glyphs).Slice(line.Start, line.Count);

    /// <summary>The width of a line's first glyphs.</summary>
    public float WidthOf(Line line, int count) => Advance(line.Start, line.Start + Math.Clamp(count, 0, line.Count));

    public void Arrange(ReadOnlySpan<char> text, Typeface typeface, float letterSpacing, float wrapWidth)
    {
        glyphs.Clear();
        lines.Clear();
        tracking = letterSpacing;
        BrokeWord = false;
        int lineStart = 0, lastSpace = -1;
        float pen = 0;

        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value == '\n')
            {
                lines.Add(LineOf(lineStart, glyphs.Count));
                (lineStart, pen) = (glyphs.Count, 0);
            }

            // A newline is a control character too: it ends its line above and is then dropped
            // here without a glyph.
            if (Rune.IsControl(letter))
            {
                continue;
            }

            var glyph = typeface.GlyphOf(letter.Value);
            if (letter.Value == ' ')
            {
                lastSpace = glyphs.Count;
            }

            // Spaces never trigger a break and may overhang. With glyphs 1 wide and a wrap width
            // of 3, the c of "ab cd" would reach 4, so "ab" becomes a line and c starts the next.
            // The last test lets a glyph wider than the line stand alone, which ends the loop.
            while (letter.Value != ' ' && pen + glyph.Advance > wrapWidth + Tolerance && glyphs.Count > lineStart)
            {
                var atSpace = lastSpace >= lineStart;
                BrokeWord |= !atSpace;
                lines.Add(LineOf(lineStart, atSpace ? lastSpace : glyphs.Count));
                lineStart = atSpace ? lastSpace + 1 : glyphs.Count;
                pen = Advance(lineStart, glyphs.Count);
            }

            glyphs.Add(glyph with { Advance = glyph.Advance + tracking });
            pen += glyph.Advance + tracking;
        }

        // Added even when empty, so that an empty text still has a line for the caret.
        lines.Add(LineOf(lineStart, glyphs.Count));
        Measure();
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && lines.Count <= LinesIn(room.Y);

    /// <summary>Drops what doesn't fit, and ends each line that lost something with an ellipsis.</summary>
    public void CutTo(Vector2 room, Typeface typeface)
    {
        var kept = Math.Min(lines.Count, LinesIn(room.Y));
        var dropped = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        var ellipsis = typeface.GlyphOf('…');

        for (var i = 0; i < kept; i++)
        {
            var (start, count, width) = lines[i];
            // When lines below were dropped, the last kept one gets an ellipsis even if it fits.
            if (width <= room.X + Tolerance && !(dropped && i == kept - 1))
            {
                continue;
            }

            while (count > 0 && width + ellipsis.Advance > room.X)
            {
                width -= glyphs[start + --count].Advance;
            }

            // Inserting the ellipsis in place would shift the ranges of later lines, so the line
            // is rebuilt at the list's end.
            var copy = glyphs.Count;
            for (var g = 0; g < count; g++)
            {
                glyphs.Add(glyphs[start + g]);
            }

            glyphs.Add(ellipsis);
            lines[i] = LineOf(copy, glyphs.Count);
        }

        Measure();
    }

    /// <summary>
    /// A height of 3 gives 2.4 and so 2 lines; 1 gives 0.8, which is raised to 1.
    /// </summary>
    static int LinesIn(float height) => Math.Max(1, (int)(height / Typeface.LineHeight + Tolerance));

    /// <summary>
    /// The spacing after the last glyph is left out of the width.
    /// </summary>
    Line LineOf(int start, int end) => new(start, end - start, end > start ? Advance(start, end) - tracking : 0);

    float Advance(int start, int end)
    {
        float sum = 0;
        for (var i = start; i < end; i++)
        {
            sum += glyphs[i].Advance;
        }

        return sum;
    }

    void Measure()
    {
        float widest = 0;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        Size = new Vector2(widest, lines.Count * Typeface.LineHeight);
    }

    public readonly record struct Line(int Start, int Count, float Width);
}
