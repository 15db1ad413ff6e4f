using SkiaSharp;
using static Lumo.Engine.Graphics.SkiaColors;

namespace Lumo.Content.Screens;

/// <summary>Paints a portrait on a grid of 100 with y down. Shapes are SVG path data, and colours 0xRRGGBB.</summary>
sealed class Easel(SKCanvas canvas, SKPaint paint)
{
    const int Pixels = 384, Grid = 100;

    /// <summary>A sitter before a backdrop that fades from one colour behind the head to another in the corners.</summary>
    public static Texture Portrait(uint glow, uint shade, Action<Easel> sitter) => new(Pixels, Pixels, canvas =>
    {
        canvas.Scale((float)Pixels / Grid);
        using var backdrop =
            SKShader.CreateRadialGradient(new(50, 42), 68, [Opaque(glow), Opaque(shade)], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = backdrop };
        canvas.DrawPaint(wash);

        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var easel = new Easel(canvas, paint);
        easel.Oval(0xffffff, 12, 16, 6, 6, 0.1f).Oval(0xffffff, 89, 24, 8, 8, 0.08f).Oval(0xffffff, 80, 8, 3, 3, 0.14f);
        sitter(easel);
    });

    public Easel Fill(uint rgb, string shape, float alpha = 1) => Draw(shape, Use(rgb, alpha, 0));

    public Easel Line(uint rgb, float width, string shape, float alpha = 1) => Draw(shape, Use(rgb, alpha, width));

    public Easel Oval(uint rgb, float x, float y, float radiusX, float radiusY, float alpha = 1)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Use(rgb, alpha, 0));
        return this;
    }

    public Easel Box(uint rgb, float x, float y, float width, float height, float round)
    {
        canvas.DrawRoundRect(x, y, width, height, round, round, Use(rgb, 1, 0));
        return this;
    }

    /// <summary>Paints one half as described, and the other as its mirror image.</summary>
    public Easel BothSides(Action<Easel> half)
    {
        half(this);
        canvas.Save();
        canvas.Scale(-1, 1, Grid / 2, 0);
        half(this);
        canvas.Restore();
        return this;
    }

    SKPaint Use(uint rgb, float alpha, float stroke)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Opaque(rgb).WithAlpha((byte)(alpha * 255)), stroke > 0, stroke);
        return paint;
    }

    Easel Draw(string shape, SKPaint with)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, with);
        return this;
    }
}
