namespace Lumo.Desktop;

/// <summary>The switches of shaders/surface.vert and surface.frag, which know them in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Many = 1 << 0,
    Textured = 1 << 1,
    Figure = 1 << 2,
    Gloss = 1 << 3,
    Wet = 1 << 4,
    Water = 1 << 5,
    Transparent = 1 << 6,
    Additive = 1 << 7,
    Lamps = 1 << 8,
    Shadows = 1 << 9,
    Caster = 1 << 10,
    Yields = 1 << 11,
}
