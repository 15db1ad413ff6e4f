namespace Lumo.Engine.Ui;

/// <summary>
/// An element's rectangle within its parent's. The anchors are fractions of the parent, the pivot a fraction of the rectangle.
/// Its position, rotation and scale are its object's local ones, so whatever moves an object moves an element.
/// </summary>
public sealed class UiRect : Component
{
    // Fields, so that one coordinate can be set on its own.
    public Vector2 LowAnchor = Anchor.Centre, HighAnchor = Anchor.Centre, Pivot = Anchor.Centre;

    /// <summary>What the rectangle measures beyond the span of its anchors; when they meet, simply its size.</summary>
    public Vector2 Size;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The lower left corner's offset from the lower anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 LowOffset
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, HighOffset);
    }

    /// <summary>The upper right corner's offset from the upper anchor.</summary>
    public Vector2 HighOffset
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(LowOffset, value);
    }

    /// <summary>The rectangle as it is laid out now, measured from its pivot.</summary>
    public Area Area => Placement.Find(Owner).Area;

    /// <summary>The upright box around it, in screen pixels.</summary>
    public Area ScreenArea => Placement.Find(Owner).ScreenArea;

    public Vector2 ToLocal(Vector2 screenPoint) => Placement.Find(Owner).ToLocal(screenPoint);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Placement.Find(Owner).ToScreen);

    public bool Contains(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));

    /// <summary>The <see cref="Position"/> that puts the pivot on a point of the screen.</summary>
    public Vector2 PositionAt(Vector2 screenPoint)
    {
        var parent = Placement.Around(Owner);
        return parent.ToLocal(screenPoint) - AnchorIn(parent.Area);
    }

    internal Area AreaIn(Area parent)
    {
        var size = parent.Size * (HighAnchor - LowAnchor) + Size;
        return new Area(-size * Pivot, size * (Vector2.One - Pivot));
    }

    /// <summary>A turn out of the screen's plane shows as a foreshortening.</summary>
    internal Matrix3x2 ToParent(Area parent)
    {
        var right = Owner.LocalRotation.Apply(Vector3.Right * Owner.LocalScale.X);
        var up = Owner.LocalRotation.Apply(Vector3.Up * Owner.LocalScale.Y);
        var origin = AnchorIn(parent) + Position;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    Vector2 AnchorIn(Area parent) => parent.At(LowAnchor + (HighAnchor - LowAnchor) * Pivot);
}
