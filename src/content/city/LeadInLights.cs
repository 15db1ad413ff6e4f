/*
 * Lays a glowing strip on the floor at a drive-in's entrance and slides its texture to make the
 * chevrons run. Before shares one static mesh and one material among the sites, so a site's own
 * colour comes in through the view's Tint.
 */
using SkiaSharp;

namespace Lumo.Content.City;

/// <summary>Chevrons of light that run along the forecourt of a drive-in, towards its door.</summary>
static class LeadInLights
{
    const float Width = 3, Length = 13, Lift = 0.04f, SecondsAChevron = 0.7f, Range = 90;
    const int Chevrons = 5, Pixels = 64;

    static readonly Material Light = new()
    {
        Blend = Blend.Additive,
        Texture = new Texture(Pixels, Pixels, PaintChevron) { Repeats = true },
    };

    /// <summary>
    /// The strip covers x from -1.5 to 1.5 and z from 13 down to 0. Texture coordinates run to 5
    /// along it, so the picture must repeat, and each chevron takes 13 / 5 = 2.6 metres.
    /// </summary>
    static readonly Mesh Strip = new MeshBuilder().Picture(
        Surface.Glowing(0xffffff), new Vector3(Width / 2, Lift, Length), -Vector3.UnitX * Width, -Vector3.UnitZ * Length,
        Vector2.Zero, new Vector2(1, Chevrons)).Build();

    public static SceneObject Before(DriveIn site, CitySign sign) =>
        new SceneObject($"{site.Name} lead-in", site.Entrance.Floor).With(
            new MeshView(Strip, Light) { Range = Range, Tint = Color.Hex(sign.Neon.Rgb) },
            new TweenMaterialOffsetLooper { offsetDuration = SecondsAChevron });

    static void PaintChevron(SKCanvas canvas)
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 9 };
        pen.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(10, 44, Pixels / 2, 20, pen);
        canvas.DrawLine(Pixels - 10, 44, Pixels / 2, 20, pen);
    }
}
