using System.Globalization;

namespace Lumo.Engine.Ui;

/// <summary>What a label does with a text that is too large for its rectangle.</summary>
public enum TextFit
{
    /// <summary>Sets it smaller, down to about half, and then cuts it.</summary>
    Shrink,

    /// <summary>Cuts it with an ellipsis.</summary>
    Cut,

    Spill,
}

/// <summary>Text in an element's rectangle. It is laid out again only when something about it has changed.</summary>
public sealed class Label : Graphic
{
    const float SmallestShare = 0.55f, ShrinkStep = 0.94f, ShadowDrop = 0.06f, CaretWidth = 2;

    static readonly TextLayout Measuring = new();

    readonly TextLayout layout = new();
    char[] letters = new char[16];
    int length;
    string? text = "";
    (Typeface, float, bool, TextFit, float, Vector2)? laidOutFor;
    float shownSize;

    public Typeface Typeface { get; set; } = Typeface.Regular;

    public float Size { get; set; } = 20;

    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wrap { get; set; }

    public TextFit Fit { get; set; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The opacity of a dark copy under the text, which keeps it readable over the world.</summary>
    public float Shadow { get; set; }

    public string Text
    {
        get => text ??= new string(letters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>How many characters lie before the caret, while one shows.</summary>
    internal int? Caret { get; set; }

    /// <summary>The height that the text needs at its full size and the rectangle's width.</summary>
    public float NeededHeight => Measure(Letters, Placement.Find(Owner).Area.Width).Y;

    public float NeededWidth => Measure(Letters).X;

    ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    /// <summary>The room that a text would take in this label's style.</summary>
    public Vector2 Measure(ReadOnlySpan<char> sample, float width = float.PositiveInfinity)
    {
        Measuring.Arrange(sample, Typeface, LetterSpacing, Wrap ? width / Size : float.PositiveInfinity);
        return Measuring.Size * Size;
    }

    /// <summary>Changes the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Letters))
        {
            return;
        }

        if (value.Length > letters.Length)
        {
            letters = new char[value.Length * 2];
        }

        value.CopyTo(letters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    /// <summary>Shows a number in the invariant culture, never as "-0". It allocates nothing.</summary>
    public void SetNumber(float value, string format = "0", string prefix = "", string suffix = "")
    {
        Span<char> line = stackalloc char[prefix.Length + suffix.Length + 64];
        prefix.CopyTo(line);
        value.TryFormat(line[prefix.Length..], out int digits, format, CultureInfo.InvariantCulture);
        if (line.Slice(prefix.Length, digits) is ['-', .. var unsigned] && !unsigned.ContainsAnyInRange('1', '9'))
        {
            0f.TryFormat(line[prefix.Length..], out digits, format, CultureInfo.InvariantCulture);
        }

        suffix.CopyTo(line[(prefix.Length + digits)..]);
        SetText(line[..(prefix.Length + digits + suffix.Length)]);
    }

    internal override void Draw(Painter painter, Area area)
    {
        if ((length == 0 && Caret is null) || Size <= 0)
        {
            return;
        }

        LayOut(area.Size);
        var drop = new Vector2(0, -MathF.Max(1, shownSize * ShadowDrop));
        if (Shadow > 0)
        {
            DrawLines(painter, area.Moved(drop), Color.Black.WithAlpha(Shadow * Alpha));
        }

        DrawLines(painter, area, Color);
    }

    void DrawLines(Painter painter, Area area, Color color)
    {
        painter.Use(color);
        var top = area.Max.Y - (area.Height - layout.Size.Y * shownSize) * (1 - Align.Y);
        var baseline = top - (Typeface.LineHeight + Typeface.CapitalHeight) / 2 * shownSize;
        var caret = Caret;
        foreach (var line in layout.Lines)
        {
            var left = area.Min.X + (area.Width - line.Width * shownSize) * Align.X;
            painter.Glyphs(layout.GlyphsOf(line), shownSize, new Vector2(left, baseline));
            if (caret - line.Start is { } before && (before <= line.Count || line == layout.Lines[^1]))
            {
                var x = left + layout.WidthOf(line, before) * shownSize;
                var centre = new Vector2(x, baseline + Typeface.CapitalHeight / 2 * shownSize);
                painter.Box(Area.Around(centre, new Vector2(CaretWidth, Typeface.LineHeight * shownSize)), radius: 0);
                caret = null;
            }

            baseline -= Typeface.LineHeight * shownSize;
        }
    }

    void LayOut(Vector2 room)
    {
        var wanted = (Typeface, Size, Wrap, Fit, LetterSpacing, room);
        if (laidOutFor is { } known && known == wanted)
        {
            return;
        }

        laidOutFor = wanted;
        for (shownSize = Size; ; shownSize *= ShrinkStep)
        {
            layout.Arrange(Letters, Typeface, LetterSpacing, Wrap ? room.X / shownSize : float.PositiveInfinity);
            var fits = layout.FitsIn(room / shownSize) && !layout.BrokeWord;
            if (fits || Fit != TextFit.Shrink || shownSize * ShrinkStep < Size * SmallestShare)
            {
                break;
            }
        }

        if (Fit != TextFit.Spill)
        {
            layout.CutTo(room / shownSize, Typeface);
        }
    }
}
