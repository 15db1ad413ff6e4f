using Lumo.Content.Templates;
using SkiaSharp;

namespace Lumo.Content.Screens;

/// <summary>The speedometer's backlight, in each car's own colour.</summary>
static class DialFaces
{
    const int Size = 96;

    static readonly Dictionary<VehicleName, Texture> Faces =
        new[] { CarKind.Zevivovor, CarKind.Morvane, CarKind.Brontrak, CarKind.Quessanti }
            .ToDictionary(kind => kind.Vehicle, kind => new Texture(Size, Size, canvas => Paint(canvas, kind.Paint)));

    public static Texture Of(VehicleName car) => Faces[car];

    /// <summary>A ring of light behind the ticks, which stops short of the speed arc.</summary>
    static void Paint(SKCanvas canvas, Color color)
    {
        var lit = color.WithAlpha(0.42f).ToSkia();
        var dark = lit.WithAlpha(0);
        using var ring = SKShader.CreateRadialGradient(
            new SKPoint(Size / 2, Size / 2), Size / 2, [dark, lit, dark], [0.42f, 0.77f, 0.8f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = ring };
        canvas.DrawPaint(paint);
    }
}
