using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

internal static class Plants
{
    public static readonly uint[] Greens = [0x58A858, 0x74B850, 0x48986C, 0x94BC4C];
    public static readonly uint[] Blossoms = [0xFF9CC4, 0xFFB8D0, 0xF080B8];

    public static void Tree(Mason mason, Ink leaves, float size)
    {
        mason.Lathe(0, 0, 0, 4, DarkWood, (0.26f, 0), (0.15f, 3.2f * size));
        Crown(mason, new Vector3(0, 3.3f, 0) * size, 1.75f * size, leaves);
        Crown(mason, new Vector3(1.05f, 2.6f, 0.4f) * size, 1.2f * size, leaves.Dimmed(0.86f));
        Crown(mason.Near, new Vector3(-0.9f, 2.8f, -0.6f) * size, 1.25f * size, leaves.Dimmed(0.93f));
    }

    public static void Pine(Mason mason, float size)
    {
        mason.Lathe(0, 0, 0, 4, DarkWood, (0.25f, 0), (0.2f, 2 * size));
        for (int tier = 0; tier < 3; tier++)
        {
            var needles = new Ink(0x48987C).Dimmed(0.76f + tier * 0.12f);
            mason.Lathe(0, (1.9f + tier * 1.5f) * size, 0, 6, needles, (0, 0), ((2.1f - tier * 0.5f) * size, 0), (0, 2.8f * size));
        }
    }

    /// <summary>A faceted ball of leaves that rests on <paramref name="foot"/>.</summary>
    public static void Crown(Mason mason, Vector3 foot, float radius, Ink leaves) =>
        mason.Lathe(foot.X, foot.Y, foot.Z, 6, leaves,
            (0, -0.1f * radius), (radius, 0.45f * radius), (0.78f * radius, 1.25f * radius), (0, 1.65f * radius));
}
