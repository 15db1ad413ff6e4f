namespace Lumo.Engine.Ui;

/// <summary>In screen pixels: nothing shows outside <c>Bounds</c> nor, with a radius, outside the rounded box.</summary>
public readonly record struct ClipShape(Area Bounds, Area RoundedBox = default, float Radius = 0)
{
    public ClipShape Within(Area box, float radius) => radius > 0
        ? new(Bounds.Intersect(box), box, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2))
        : this with { Bounds = Bounds.Intersect(box) };

    public bool Contains(Vector2 point) =>
        Bounds.Contains(point) && (Radius <= 0 || RoundedBox.Contains(point, Radius));
}
