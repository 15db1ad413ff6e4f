using Lumo.Content.Screens;
using Lumo.Kits.Minimap;

namespace Lumo.Content.Maps;

/// <summary>The badges by which places and things are marked on both maps. Add one to the object that it marks.</summary>
public static class MapIcons
{
    public static readonly Color Service = Color.Hex(0xFFB648), Vehicle = Color.Hex(0x8FB4FF), Race = Color.Hex(0xFF6B7A);
    public static readonly Color Mission = Color.Hex(0xF59BFF), Pickup = Theme.Good, Travel = Theme.Accent;

    /// <param name="title">Its line in the legend, which items of one title share.</param>
    public static MinimapItem Of(Icon icon, Color color, string title) =>
        new() { Sprite = icon, Color = color, Ink = Theme.OnAccent, Title = title };
}
