namespace Lumo.Engine.Timing;

/// <summary>What a tween of angles makes of them.</summary>
public enum Turning
{
    /// <summary>To the angles, each by its shortest way.</summary>
    Shortest,

    /// <summary>To the angles as they are given, whole turns included.</summary>
    WholeTurns,

    /// <summary>By the angles, about the outer axes.</summary>
    AboutOuterAxes,

    /// <summary>By the angles, about the object's own axes.</summary>
    AboutOwnAxes,
}
