using TarnwickTools;
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>A sign as it was put up: it stands on its place and shows its picture on both sides.</summary>
sealed record HungSign(Place Place, float Width, float Height, Picture Picture);

/// <summary>Signs that glitch: now and then a torn copy of the picture flashes just in front of the true one.</summary>
static class FaultySigns
{
    const int OneIn = 9, Strips = 7;
    const float Proud = 0.17f, Range = 80;

    public static (Place Place, Mesh Torn)[] Choose(IEnumerable<HungSign> signs) =>
    [
        .. signs.Where((_, i) => i % OneIn == 0)
            .Select((sign, i) => (sign.Place, Chunk.Model(mason => Tear(mason, sign, new Random(i))))),
    ];

    public static SceneObject Build(IEnumerable<(Place Place, Mesh Torn)> faulty)
    {
        var signs = new SceneObject("Faulty signs");
        foreach (var (place, torn) in faulty)
        {
            var glitch = signs.AddChild(new SceneObject("Glitch", place) { Active = false });
            glitch.Add(new MeshView(torn, CityAtlas.Material) { Range = Range });
            signs.Add(new GlitchedObjectActivator { obj = glitch });
        }

        return signs;
    }

    static void Tear(Mason mason, HungSign sign, Random dice)
    {
        var (height, slip) = (sign.Height / Strips, MathF.Min(sign.Width, sign.Height) * 0.4f);
        foreach (var face in (Mason[])[mason, mason.Shift(0, 0, 0, turn: 180)])
        {
            for (var strip = 0; strip < Strips; strip++)
            {
                var (x, y) = ((dice.NextSingle() - 0.5f) * slip, sign.Height - (strip + 1) * height);
                face.Panel(x, y, Proud, sign.Width, height, sign.Picture.Part(0, (float)strip / Strips, 1, 1f / Strips), White);
                if (strip % 2 == 1)
                {
                    face.Panel(-x, y, Proud + 0.02f, sign.Width, height * 0.14f, dice.Pick([Cyan, Magenta]));
                }
            }
        }
    }
}
