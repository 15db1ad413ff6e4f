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

    static SceneObject? pointing, lastPointed;

    float size = 20, sizeElsewhere = 20;

    static MinimapItem() => ProcessState.OnReset(() => pointing = lastPointed = null);

    /// <summary>
    /// Across, in canvas units. A size given while the pointer is on a minimap, as to an item that grows under it, is drawn only
    /// in the place where that minimap was, until the pointer is on a minimap somewhere else. Every other map draws the size
    /// that the item was last given otherwise, so that a badge grown on the large map is not left grown in the corner.
    /// </summary>
    public float Size
    {
        get => size;
        set => (size, sizeElsewhere) = (value, pointing is null ? value : sizeElsewhere);
    }

    /// <summary>Across, in canvas units, on a map in that place.</summary>
    internal float SizeIn(SceneObject place) => place == lastPointed ? size : sizeElsewhere;

    /// <summary>For what the pointer on a minimap in that place sets off, until <see cref="EndPointing"/>.</summary>
    internal static void BeginPointing(SceneObject place) => pointing = lastPointed = place;

    internal static void EndPointing() => pointing = null;

    /// <summary>The object whose heading turns the sprite. Without one the sprite stays upright.</summary>
    public SceneObject? TurnsWith { get; set; }

    /// <summary>Out of a minimap's view it waits at the rim, and so shows the way.</summary>
    public bool KeepsToEdge { get; set; }

    /// <summary>Lies over the ordinary items, and lets the pointer through to them.</summary>
    public bool Floats { get; init; }

    /// <summary>Floats over everything else, the floating items too, and keeps the names of places from under it.</summary>
    public bool Topmost { get; init; }
}
