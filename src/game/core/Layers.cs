namespace Lumo.Game.Core;

public static class Layers
{
    /// <summary>"Ignore Raycast": zones and other things that the player's look-ahead must not meet.</summary>
    public const int IgnoreRaycast = LayerSet.IgnoreRaycastLayer;

    public const int Player = 8;
    public const int Enemy = 9;

    /// <summary>Streets, pavements and other ground.</summary>
    public const int Road = 10;

    public const int Wheel = 11;
    public const int MapMarkers = 14;
    public const int Cash = 23;
}
