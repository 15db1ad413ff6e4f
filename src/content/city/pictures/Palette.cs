/*
 * Shares two kinds of colour: plain numbers, which become Inks without glow when passed to the
 * brush, and ready Inks that shine fully.
 */
namespace Lumo.Content.City;

/// <summary>The colours that recur all over the city.</summary>
static class Palette
{
    public const uint White = 0xFFFFFF, Chalk = 0xE8E4DC, Stone = 0xBDB4A8;
    public const uint Concrete = 0x9A9CA6, Steel = 0x6C7484, Iron = 0x30343F;
    public const uint Wood = 0x9A6C48, DarkWood = 0x5A3C2C, Red = 0xD8403C, Yellow = 0xF2C230, Teal = 0x2FA0A0, Copper = 0x58A890;

    public static readonly Ink Lamp = Ink.Lit(0xFFD9A0), Beacon = Ink.Lit(0xFF4038), Daylight = Ink.Lit(0xE8F4FF);
    public static readonly Ink Cyan = Ink.Lit(0x40E4FF), Magenta = Ink.Lit(0xFF48C0), Amber = Ink.Lit(0xFF9C38);
    public static readonly Ink Lime = Ink.Lit(0x7CFF98), Violet = Ink.Lit(0xA878FF), Lantern = Ink.Lit(0xFF6448);

    /// <summary>
    /// Cyan and Magenta stand here twice, so an even pick gives each of them 2 chances in 7 and the
    /// others 1.
    /// </summary>
    public static readonly Ink[] Neons = [Cyan, Magenta, Amber, Cyan, Magenta, Violet, Lime];
    public static readonly uint[] Cloth = [0xE04848, 0x2FA8A0, 0xF0A830, 0x4878D0, 0xD858A0, 0x50A058];
}
