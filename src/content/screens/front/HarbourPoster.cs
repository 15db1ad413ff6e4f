/*
 * Paints a city at dusk and its reflection with Skia, from one seeded random generator. Paint
 * records the sky and three rows of buildings, turns them into an image, draws that above the
 * shore line and hands it to Water, which builds the reflection from it. The generator is passed
 * through all of these steps in a fixed order, so an extra random call in one shifts everything
 * painted after it.
 */
using SkiaSharp;

namespace Lumo.Content.Screens;

/// <summary>A painted view of the city from across the water, for where the real one is not loaded.</summary>
public static class HarbourPoster
{
    const int Width = 2100, Height = 900;
    /// <summary>
    /// Shore is the y where land meets water. Keep it a whole number, as the image of the upper
    /// part has (int)Shore rows.
    /// </summary>
    const float Shore = 620, SunX = 1330;

    static readonly SKColor[] Neon = [new(0xff3de3f5), new(0xffff4fc3), new(0xffffc24d), new(0xff9d7bff)];
    static readonly SKColor[] Lamps = [new(0xffffd58a), new(0xffffc067), new(0xffffe9c0), new(0xff9fe8ff)];

    /// <summary>
    /// Farthest row first, because each row is painted over the one before. The nearest is the
    /// lowest and darkest, so the paler towers behind show above it.
    /// </summary>
    static readonly Rank[] Ranks =
    [
        new(new(0xff8a4a86), new(0xffd9776f), Tallest: 330, Widest: 64, Lit: 0, Signs: 0),
        new(new(0xff432c6e), new(0xff8b4679), Tallest: 290, Widest: 84, Lit: 0.2f, Signs: 0.1f),
        new(new(0xff191742), new(0xff35225a), Tallest: 200, Widest: 104, Lit: 0.42f, Signs: 0.6f),
    ];

    /// <summary>Shown only between scenes, so the renderer lets it go with them.</summary>
    public static Texture Picture { get; } = new(Width, Height, Paint) { Repaints = true };

    static void Paint(SKCanvas canvas)
    {
        // The fixed seed gives the same city each time the picture is painted again.
        var random = new Random(11);
        using var recorder = new SKPictureRecorder();
        var above = recorder.BeginRecording(new SKRect(0, 0, Width, Shore));
        Sky(above, random);
        foreach (var rank in Ranks)
        {
            Buildings(above, rank, random);
        }

        // Drawn into pixels of its own, which go with the painting: an image made straight from the picture would leave its
        // pixels in the drawing library's cache for good.
        using var view = recorder.EndRecording();
        using var pixels = SKSurface.Create(new SKImageInfo(Width, (int)Shore));
        pixels.Canvas.DrawPicture(view);
        using var image = pixels.Snapshot();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        Water(canvas, image, random);
    }

    static void Sky(SKCanvas canvas, Random random)
    {
        Gradient(canvas, new SKRect(0, 0, Width, Shore), new(0xff0d1040), new(0xff2b2370), new(0xff9a4585), new(0xffffa565));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 150; i++)
        {
            var y = random.Between(0, 280);
            // Stars fade towards the horizon: the strongest has alpha 220 at y = 0, 110 at y = 140
            // and nothing at 280.
            paint.Color = SKColors.White.WithAlpha((byte)(random.Between(60, 220) * (1 - y / 280)));
            canvas.DrawCircle(random.Between(0, Width), y, random.Between(0.7f, 1.6f), paint);
        }

        Glow(canvas, new SKPoint(SunX, 420), 420, new(0x99ffa060));
        paint.Color = new(0xffffd9a0);
        canvas.DrawCircle(SunX, 420, 118, paint);
        for (var i = 0; i < 26; i++)
        {
            var y = random.Between(170, 430);
            // Clouds above y = 290 take the violet of the upper sky, and lower ones the pink near
            // the sun.
            paint.Color = new SKColor(y < 290 ? 0x228f6ad0u : 0x30ff9f9au);
            canvas.DrawRoundRect(random.Between(-200, Width), y, random.Between(160, 460), random.Between(6, 15), 8, 8, paint);
        }
    }

    static void Buildings(SKCanvas canvas, Rank rank, Random random)
    {
        // Starts left of the edge so that no gap shows there. Each step must move x forward: the
        // narrowest house is 32 wide and the largest overlap 4, so it advances by at least 28.
        for (var x = -20f; x < Width;)
        {
            var width = MathF.Round(rank.Widest * random.Between(0.5f, 1));
            // A height factor with two rises: about 1 at x = 1620, about 0.77 at 950 and 0.42 far
            // from both. The nearest row, with a Tallest of 200, is thus 120 to 240 high at the
            // main peak.
            var downtown = 0.42f + 0.58f * Hill(x, peak: 1620, spread: 260) + 0.35f * Hill(x, peak: 950, spread: 220);
            var body = new SKRect(x, MathF.Round(Shore - rank.Tallest * downtown * random.Between(0.6f, 1.2f)), x + width, Shore);
            Gradient(canvas, body, rank.Top, rank.Foot);
            Roof(canvas, body, rank.Top, random);
            Windows(canvas, body, rank.Lit, random);
            if (random.NextSingle() < rank.Signs)
            {
                Sign(canvas, body, random);
            }

            // The upper bound of Next is exclusive, so neighbours overlap by up to 4 or stand up
            // to 9 apart.
            x += width + random.Next(-4, 10);
        }
    }

    /// <summary>
    /// A bell curve: 1 at the peak, and about 0.37 one spread away on either side.
    /// </summary>
    static float Hill(float x, float peak, float spread) => MathF.Exp(-MathF.Pow((x - peak) / spread, 2));

    static void Roof(SKCanvas canvas, SKRect body, SKColor color, Random random)
    {
        using var paint = new SKPaint { Color = color };
        var (inset, rise) = (body.Width * random.Between(0.12f, 0.35f), random.Between(5, 24));
        // One unit taller than the rise, so the block overlaps the wall and leaves no seam.
        canvas.DrawRect(body.Left + inset, body.Top - rise, body.Width - 2 * inset, rise + 1, paint);
        if (body.Height > 190 && random.Next(2) == 0)
        {
            canvas.DrawRect(body.MidX - 1, body.Top - rise - 40, 2, 40, paint);
            Glow(canvas, new SKPoint(body.MidX, body.Top - rise - 40), 6, new(0xffff5060));
        }
    }

    static void Windows(SKCanvas canvas, SKRect body, float lit, Random random)
    {
        using var paint = new SKPaint();
        var (lamp, pitch) = (Lamps[random.Next(Lamps.Length)], random.Next(9, 14));
        // Rows stop 12 short of the shore, and a window is 6 high, so none touches the ground.
        for (var y = body.Top + 10; y < Shore - 12; y += 13)
        {
            for (var x = body.Left + 7; x < body.Right - pitch; x += pitch)
            {
                // Both random numbers are drawn for dark windows too, so changing a row's Lit
                // share leaves the rest of the city as it was.
                paint.Color = lamp.WithAlpha((byte)random.Next(110, 255));
                if (random.NextSingle() < lit)
                {
                    canvas.DrawRect(x, y, pitch - 5, 6, paint);
                }
            }
        }
    }

    static void Sign(SKCanvas canvas, SKRect body, Random random)
    {
        var color = Neon[random.Next(Neon.Length)];
        // A strip along the roof, an upright sign on the right wall, or a lit front near the
        // ground. The last is 16 narrower than the house, so houses with signs must be wider than
        // that.
        var sign = random.Next(3) switch
        {
            0 => SKRect.Create(body.Left, body.Top, body.Width, 3),
            1 => SKRect.Create(body.Right - 5, body.Top + 10, 6, body.Height * 0.45f),
            _ => SKRect.Create(body.Left + 8, Shore - 24, body.Width - 16, 7),
        };
        Glow(canvas, new SKPoint(sign.MidX, sign.MidY), 70, color.WithAlpha(110));
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(sign, 3, 3, paint);
    }

    /// <summary>The view again upside down, in thin strips that each wave has pushed a little aside.</summary>
    static void Water(SKCanvas canvas, SKImage view, Random random)
    {
        const int Strip = 2;
        for (var depth = 0; depth < Height - Shore; depth += Strip)
        {
            // The sway grows with depth from 2 to about 27. That stays below the margin of 40 cut
            // from each side of the source, so a strip never reads outside the image.
            var sway = MathF.Round(random.Between(-1, 1) * (2 + depth * 0.09f));
            // Reads upwards from the shore 1.25 times as fast as it paints downwards, so 280 of
            // water shows the lowest 350 of the view, squeezed.
            var source = SKRect.Create(40 + sway, Shore - Strip - MathF.Round(depth * 1.25f), Width - 80, Strip);
            canvas.DrawImage(view, source, SKRect.Create(0, Shore + depth, Width, Strip), SKSamplingOptions.Default);
        }

        // The tint's alpha rises from 80 to 245, so the reflection sinks into the dark with depth.
        // It has to follow the strips.
        Gradient(canvas, new SKRect(0, Shore, Width, Height), new(0x50141446), new(0xb00d0f38), new(0xf5070920));
        // A dark quay from y 615 to 624 covers the seam between view and reflection.
        Gradient(canvas, new SKRect(0, Shore - 5, Width, Shore + 4), new(0xff0e0c2c), new(0xff090820));
        for (var x = 14; x < Width; x += 46)
        {
            Glow(canvas, new SKPoint(x, Shore - 8), 8, Lamps[0]);
        }
    }

    static void Gradient(SKCanvas canvas, SKRect area, params SKColor[] downwards)
    {
        // No stops are given, so the colours are spread evenly from top to bottom.
        SKPoint top = new(0, area.Top), bottom = new(0, area.Bottom);
        using var shader = SKShader.CreateLinearGradient(top, bottom, downwards, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        // A third of the alpha at half the radius gives a soft falloff: 153, 51, 0 for the sun.
        // The rim keeps the same hue at alpha 0, so no edge shows.
        SKColor[] outwards = [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(centre, radius, outwards, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }

    static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>A row of buildings at one distance. <c>Lit</c> and <c>Signs</c> are shares of windows and houses.</summary>
    sealed record Rank(SKColor Top, SKColor Foot, float Tallest, float Widest, float Lit, float Signs);
}
