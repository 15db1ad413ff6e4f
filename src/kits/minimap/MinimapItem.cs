namespace Lumo.Kits.Minimap;

/// <summary>Marks its object on the maps, for as long as it runs, as a sprite on a coloured disc.</summary>
public sealed class MinimapItem : Component
{
    public required Sprite Sprite { get; init; }

    /// <summary>What a legend calls it.</summary>
    public string Title { get; init; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's colour.</summary>
    public Color Ink { get; set; } = Color.Black;

    /// <summary>Across, in canvas units.</summary>
    public float Size { get; set; } = 20;

    /// <summary>The object whose heading turns the sprite. Without one the sprite stays upright.</summary>
    public SceneObject? TurnsWith { get; set; }

    /// <summary>Out of a minimap's view it waits at the rim, and so shows the way.</summary>
    public bool KeepsToEdge { get; set; }

    /// <summary>Lies over the ordinary items, and lets the pointer through to them.</summary>
    public bool Floats { get; init; }

    /// <summary>Floats over everything else, the floating items too, and keeps the names of places from under it.</summary>
    public bool Topmost { get; init; }
}
