/*
 * Fills a small grid with random bytes, blends smoothly between them for each pixel and channel,
 * and returns the result as a repeating texture that the caller owns.
 */
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Smooth noise that tiles, a different one in each channel: the stuff of clouds, puddles and ripples.</summary>
static class NoiseTexture
{
    const int Size = 128, Cells = 16, Channels = 4;

    public static uint Create(GL gl)
    {
        var knots = new byte[Cells * Cells * Channels];
        // The fixed seed gives the same noise on each run of the same runtime.
        new Random(7).NextBytes(knots);
        var pixels = new byte[Size * Size * Channels];
        for (var i = 0; i < pixels.Length; i++)
        {
            var channel = i % Channels;
            float x = i / Channels % Size * (float)Cells / Size, y = i / Channels / Size * (float)Cells / Size;
            // The remainders wrap the grid, so the edges match: pixel 124 lies at 15.5 and blends
            // knots 15 and 0.
            float Knot(int right, int up) =>
                knots[(((int)y + up) % Cells * Cells + ((int)x + right) % Cells) * Channels + channel];
            float across = Maths.Smooth(x % 1), upwards = Maths.Smooth(y % 1);
            float below = float.Lerp(Knot(0, 0), Knot(1, 0), across), above = float.Lerp(Knot(0, 1), Knot(1, 1), across);
            pixels[i] = (byte)float.Lerp(below, above, upwards);
        }

        var texture = gl.NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.Repeat);
        gl.FillTexture(Size, Size, pixels);
        return texture;
    }
}
