/*
 * Draws two words letter by letter, each letter as three stacked pictures: a blurred glow, a
 * coloured tube and a thin, nearly white core. AddTo places the words and animates the glow that
 * Word returns for the second one. The Tube objects are static, so every logo shares their icons
 * and glow textures.
 */
using SkiaSharp;
using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>The game's name in neon tubes.</summary>
public static class Logo
{
    /// <summary>A letter's advance, and the side of its glow, as shares of its size.</summary>
    const float Advance = 0.8f, GlowShare = 2;

    /// <summary>
    /// The second word's letter size relative to the first: 148 gives about 83.
    /// </summary>
    const float SecondWordShare = 0.56f;

    static readonly Color Pink = Color.Hex(0xff4fc3);

    static readonly Tube[] Lumo =
    [
        new("M7 3V17.5Q7 21 10.5 21H19.5"),
        new("M4.5 3V14.3A6.7 6.7 0 0 0 17.9 14.3V3"),
        new("M4.8 21V3.5L12.2 15L19.6 3.5V21"),
        new("M5.8 9.7A6.9 6.9 0 0 1 19.6 9.7V14.3A6.9 6.9 0 0 1 5.8 14.3Z"),
    ];

    static readonly Tube[] City =
    [
        new("M19.5 6.6A6.9 6.9 0 0 0 6.5 9.7V14.3A6.9 6.9 0 0 0 19.5 17.4"),
        new("M12 3V21M8.5 3H15.5M8.5 21H15.5"),
        new("M4 3H18M11 3V21"),
        new("M5 3L12 13L19 3M12 13V21"),
    ];

    /// <summary>Hangs from a point offset from the parent's upper left corner. Its last letter has a loose contact.</summary>
    public static void AddTo(SceneObject parent, float x, float y, float letterSize)
    {
        var logo = parent.Element("Logo", Spot.At(Anchor.TopLeft, x, y, 0, 0));
        Word(logo, Lumo, new Vector2(-0.22f * letterSize, 0), letterSize, Theme.Accent);
        var small = letterSize * SecondWordShare;
        // Only the last letter's glow is animated, down to 0.35 alpha; its tube and core stay lit.
        var glow = Word(logo, City, new Vector2(-0.22f * small, -1.04f * letterSize), small, Pink);
        glow.Owner.Add(new TweenAlphaChanger
        {
            imageComponent = glow,
            targetAlpha = 0.35f,
            duration = 1.7f,
            ease = Ease.Flash,
            loopsCount = Tween.Endless,
            loopType = Repetition.BackAndForth,
            startTweenOnEnable = true,
        });
    }

    /// <summary>Returns the last letter's glow.</summary>
    static Image Word(SceneObject logo, Tube[] word, Vector2 corner, float size, Color color)
    {
        // Places by centre, so glow and tube line up although their sides differ. At size 100 the
        // centres lie 50, 130 and 210 right of the corner.
        Spot SpotOf(int index, float share) => Spot.Around(
            Anchor.TopLeft, corner.X + size * (0.5f + index * Advance), corner.Y - size / 2, size * share, size * share);

        // All glows are added before any tube. A glow is two letters wide and the advance only
        // 0.8, so it would otherwise wash over its neighbour's tube.
        Image[] glows = [.. word.Select((tube, i) => logo.Picture(tube.Glow, SpotOf(i, GlowShare), color))];
        foreach (var (i, tube) in word.Index())
        {
            logo.Picture(tube.Glass, SpotOf(i, 1), color);
            logo.Picture(tube.Core, SpotOf(i, 1), Color.Mix(color, Color.White, 0.88f));
        }

        // Needs a word of at least one letter.
        return glows[^1];
    }

    sealed class Tube(string path)
    {
        const int GlowPixels = 96;

        public Icon Glass { get; } = new(path, LineWidth: 2.5f);

        public Icon Core { get; } = new(path, LineWidth: 1.5f);

        /// <summary>
        /// Painted in white so that the picture's colour can tint it.
        /// </summary>
        public Texture Glow { get; } = new(GlowPixels, GlowPixels, canvas =>
        {
            using var shape = SKPath.ParseSvgPathData(path);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.4f);
            using var paint = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 3.6f, MaskFilter = blur };
            // Fits two grids into the texture, then moves the letter by half a grid, in grid units
            // as the scale comes first. It fills the middle half and leaves room for the blur.
            canvas.Scale(GlowPixels / (Icon.Grid * GlowShare));
            canvas.Translate(Icon.Grid * (GlowShare - 1) / 2, Icon.Grid * (GlowShare - 1) / 2);
            canvas.DrawPath(shape, paint);
        });
    }
}
