namespace Lumo.Engine.Navigation;

/// <summary>A level rectangle of walkable ground, with its sides along the axes. Its corners are (x, z).</summary>
public readonly record struct WalkPatch(Vector2 Min, Vector2 Max, float Height)
{
    public Vector3 Nearest(Vector3 point) => Vector2.Clamp(point.OnMap(), Min, Max).AtHeight(Height);

    /// <summary>Where it is too narrow for the margin, its middle line is left.</summary>
    public WalkPatch Inset(float margin)
    {
        var middle = (Min + Max) / 2;
        return new(Vector2.Min(Min + new Vector2(margin), middle), Vector2.Max(Max - new Vector2(margin), middle), Height);
    }
}
