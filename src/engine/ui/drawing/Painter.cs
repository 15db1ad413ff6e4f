namespace Lumo.Engine.Ui;

/// <summary>
/// Turns one graphic's shapes into triangles. It takes lengths in the graphic's own units and works in pixels, to which it
/// snaps whatever is neither turned nor scaled.
/// </summary>
sealed class Painter(DrawList list)
{
    const int MostCorners = 8;

    Matrix3x2 toScreen;
    ClipShape clip;
    float scale, opacity;
    bool snaps;
    Fill fill;
    Area whole;
    Color bottom, top;
    bool sideways;

    public Painter At(in Placement placement, float fade)
    {
        (scale, clip, opacity) = (placement.Scale, placement.Clip, placement.Opacity * fade);
        toScreen = Matrix3x2.CreateScale(1 / scale) * placement.ToScreen;
        snaps = MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12) < 0.001f;
        (fill, whole) = (Fill.Whole, InPixels(placement.Area));
        return this;
    }

    /// <summary>Shows only a share of the graphic's area from here on.</summary>
    public void Limit(Fill share) => fill = share;

    public void Use(Color color) => Use(color, color, across: false);

    /// <summary>A gradient over the graphic's area, upwards or to the right.</summary>
    public void Use(Color from, Color to, bool across) => (bottom, top, sideways) = (from, to, across);

    /// <summary>A rounded box, or with a border its outline.</summary>
    public void Box(Area area, float radius, float border = 0, float blur = 0)
    {
        var box = Snap(InPixels(area));
        if (box.IsEmpty)
        {
            return;
        }

        var round = MathF.Min(radius * scale, MathF.Min(box.Width, box.Height) / 2);
        var stretch = MathF.Max(1, MathF.Max(round, blur * scale) / Atlas.LargestStamp);
        var (stampRadius, stampBlur) = ((int)(round / stretch), (int)(blur * scale / stretch));
        var borderPixels = border > 0 ? Math.Max(1, (int)MathF.Round(border * scale / stretch)) : 0;
        var corner = list.Atlas.Corner(stampRadius, borderPixels, stampBlur);

        var outer = box.Grown(-corner.Bounds.Min.X * stretch);
        var side = corner.Bounds.Width;
        var reach = Vector2.Min(new Vector2((side - 1) * stretch), outer.Size / 2);
        Vector2 edge = corner.Uv.At(Vector2.UnitY), inner = edge + reach / stretch / Atlas.Side;
        var middle = inner + new Vector2(0.5f / Atlas.Side);
        ReadOnlySpan<Vector2> stops = [outer.Min, outer.Min + reach, outer.Max - reach, outer.Max];
        ReadOnlySpan<Vector2> uvFrom = [edge, middle, inner], uvTo = [inner, middle, edge];
        if (border > 0)
        {
            var (sides, corners) = ClearFrom(-corner.Bounds.Min.X, stampRadius, borderPixels, stampBlur);
            Outline(stops, uvFrom, uvTo, (sides * stretch, corners * stretch));
            return;
        }

        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = new Area(new Vector2(stops[x].X, stops[y].Y), new Vector2(stops[x + 1].X, stops[y + 1].Y));
                Quad(slice, new Area(new Vector2(uvFrom[x].X, uvFrom[y].Y), new Vector2(uvTo[x].X, uvTo[y].Y)));
            }
        }
    }

    /// <summary>
    /// How far in from its outer corner an outline's stamp is clear, in its pixels: along its sides, and over the square in the
    /// corner's inner part, where the hollow inside the arc is. Two pixels are kept over, for the filtering of the reads.
    /// </summary>
    static (float Sides, float Corners) ClearFrom(float margin, int radius, int border, int blur)
    {
        const float Filtered = 2;
        var soft = MathF.Max(0.5f, blur);
        var sides = margin + border + soft + Filtered;
        var hollow = (radius - border - soft - Filtered) / MathF.Sqrt(2);
        return (sides, hollow > 0 ? MathF.Max(margin + radius - 0.5f - hollow, sides) : float.PositiveInfinity);
    }

    /// <summary>
    /// The eight slices of a box's outline, each cut down to where its stamp is not clear: the sides to the outline's depth and
    /// the corners to an L around the hollow. The picture is the same as the whole slices give, with far fewer pixels blended.
    /// </summary>
    void Outline(
        ReadOnlySpan<Vector2> stops, ReadOnlySpan<Vector2> uvFrom, ReadOnlySpan<Vector2> uvTo, (float Sides, float Corners) clear)
    {
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1)
                {
                    continue;
                }

                var across = new Stretch(stops[x].X, stops[x + 1].X, uvFrom[x].X, uvTo[x].X, Backwards: x == 2);
                var down = new Stretch(stops[y].Y, stops[y + 1].Y, uvFrom[y].Y, uvTo[y].Y, Backwards: y == 2);
                if (x == 1 || y == 1)
                {
                    // A side: only its outer strip, as deep as the outline.
                    var (sideAcross, sideDown) = x == 1 ? (across, down.Outer(clear.Sides)) : (across.Outer(clear.Sides), down);
                    Quad(sideAcross, sideDown);
                }
                else
                {
                    // A corner, as an L: its outer strip along one side whole, and the rest along the other side's outer strip.
                    Quad(across.Outer(clear.Corners), down);
                    Quad(across.Inner(clear.Corners), down.Outer(clear.Corners));
                }
            }
        }
    }

    void Quad(Stretch across, Stretch down) =>
        Quad(new Area(new Vector2(across.From, down.From), new Vector2(across.To, down.To)),
            new Area(new Vector2(across.UvFrom, down.UvFrom), new Vector2(across.UvTo, down.UvTo)));

    /// <summary>
    /// A span of the screen and the span of the atlas that it shows, from end to end. Its outside, where the box ends, is at its
    /// start, or at its end where <paramref name="Backwards"/>.
    /// </summary>
    readonly record struct Stretch(float From, float To, float UvFrom, float UvTo, bool Backwards)
    {
        /// <summary>The part within this many pixels of the outside.</summary>
        public Stretch Outer(float depth) => Part(0, depth);

        /// <summary>The part beyond that.</summary>
        public Stretch Inner(float depth) => Part(depth, float.PositiveInfinity);

        Stretch Part(float near, float far)
        {
            var length = To - From;
            (near, far) = (MathF.Min(near, length), MathF.Min(far, length));
            var (from, to) = Backwards ? (To - far, To - near) : (From + near, From + far);
            return this with { From = from, To = to, UvFrom = UvAt(from), UvTo = UvAt(to) };
        }

        float UvAt(float point) => UvFrom + (UvTo - UvFrom) * (point - From) / (To - From);
    }

    /// <summary>An icon, as large as fits in the middle of the area.</summary>
    public void Icon(Area area, Icon icon)
    {
        var side = (int)MathF.Round(MathF.Min(area.Width, area.Height) * scale);
        if (side <= 0)
        {
            return;
        }

        var corner = Snap(area.Centre * scale - new Vector2(side / 2f));
        Quad(new Area(corner, corner + new Vector2(side)), list.Atlas.Icon(icon, Math.Min(side, Atlas.LargestStamp)).Uv);
    }

    public void Picture(Area area, Texture texture, Area uv, float radius)
    {
        var (box, outerClip) = (Snap(InPixels(area)), clip);
        if (radius > 0)
        {
            clip = clip.Within(box.Transformed(toScreen), radius * scale);
        }

        Quad(box, new Area(uv.Min with { Y = 1 - uv.Min.Y }, uv.Max with { Y = 1 - uv.Max.Y }), texture);
        clip = outerClip;
    }

    /// <summary>One line of text, from a point on its baseline.</summary>
    public void Glyphs(ReadOnlySpan<Glyph> glyphs, float size, Vector2 start)
    {
        float pixelSize = size * scale, stretch = MathF.Max(1, pixelSize / Atlas.LargestStamp);
        var pen = start * scale;
        foreach (var glyph in glyphs)
        {
            var origin = Snap(pen - new Vector2(snaps ? 0.5f : 0, 0));
            var phase = snaps ? (int)((pen.X - origin.X) * Atlas.GlyphPhases) : 0;
            var (bounds, uv) = list.Atlas.Glyph(glyph.Typeface, glyph.Id, pixelSize / stretch, phase);
            Quad(new Area(bounds.Min * stretch, bounds.Max * stretch).Moved(origin), uv);
            pen.X += glyph.Advance * pixelSize;
        }
    }

    Area InPixels(Area area) => new(area.Min * scale, area.Max * scale);

    Area Snap(Area area) => new(Snap(area.Min), Snap(area.Max));

    Vector2 Snap(Vector2 point) =>
        snaps ? Vector2.Round(point + toScreen.Translation, MidpointRounding.AwayFromZero) - toScreen.Translation : point;

    void Quad(Area quad, Area uv, Texture? texture = null)
    {
        if (quad.IsEmpty || MathF.Max(bottom.A, top.A) * opacity <= 0)
        {
            return;
        }

        Span<Vector2> points = stackalloc Vector2[MostCorners];
        Span<UiVertex> corners = stackalloc UiVertex[MostCorners];
        for (var piece = 0; piece < fill.Pieces; piece++)
        {
            (points[0], points[1]) = (quad.Min, quad.At(Vector2.UnitX));
            (points[2], points[3]) = (quad.Max, quad.At(Vector2.UnitY));
            var count = fill.Cut(points, 4, whole, piece);
            for (var i = 0; i < count; i++)
            {
                corners[i] = new(Vector2.Transform(points[i], toScreen), uv.At(quad.FractionOf(points[i])), ColorAt(points[i]));
            }

            list.AddPolygon(corners[..count], texture, clip);
        }
    }

    uint ColorAt(Vector2 point)
    {
        var fraction = whole.FractionOf(point);
        var color = bottom == top ? top : Color.Mix(bottom, top, sideways ? fraction.X : fraction.Y);
        return color.WithAlpha(color.A * opacity).Packed;
    }
}
