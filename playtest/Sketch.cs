using SkiaSharp;

namespace Lumo.Playtest;

/// <summary>
/// Stands in for the renderer when a run without a window takes a screenshot, so that the game's own code still encodes and
/// writes the file. It shows no world: only a white box for each image and label of the interface that shows.
/// </summary>
static class Sketch
{
    public static SKBitmap OfInterface(int scale)
    {
        var picture = new SKBitmap((int)Display.Size.X * scale, (int)Display.Size.Y * scale);
        using var canvas = new SKCanvas(picture);
        using var pen = new SKPaint { Color = SKColors.White, IsStroke = true };
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale, -scale);
        canvas.Translate(0, -Display.Size.Y);
        foreach (var rect in World.All<UiRect>())
        {
            if (Canvas.Shows(rect.Owner) && (rect.Owner.Find<Image>() is not null || rect.Owner.Find<Label>() is not null))
            {
                var box = rect.ScreenArea;
                canvas.DrawRect(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y, pen);
            }
        }

        return picture;
    }
}
