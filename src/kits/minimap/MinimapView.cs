namespace Lumo.Kits.Minimap;

/// <summary>A window on a drawn map, north up, with its items and a route. Its element's pivot is its middle.</summary>
public sealed class MinimapView : ItemOverlay, IPointerListener
{
    Vector2 middle, halfSize;
    float unitsAMetre = 1;
    bool underMouse;

    /// <summary>Fills the element and shows a texture, whose edge is stretched over whatever lies beyond it.</summary>
    public required Image Chart { get; init; }

    /// <summary>The ground that the texture covers, as x and z.</summary>
    public required Area Charted { get; init; }

    public RouteLine? Route { get; init; }

    /// <summary>Stays in the middle of the view. With none, the view rests on the middle of the chart.</summary>
    public SceneObject? Follows { get; set; }

    /// <summary>The metres that show from the bottom edge to the top.</summary>
    public required float Span { get; set; }

    /// <summary>Raised with the point on the ground, and the item there if there is one.</summary>
    public Action<Vector3, MinimapItem?>? Clicked { get; set; }

    /// <summary>Raised in every frame that the mouse is over the view, and once, with false, when it leaves.</summary>
    public Action<bool, Vector3, MinimapItem?>? Hovered { get; set; }

    /// <summary>The pixel at which a point of the world shows.</summary>
    public Vector2 ToScreen(Vector3 point) => this.Rect.ToScreen(ToView(point.OnMap()));

    public void OnHoverBegan(Pointer pointer) => underMouse |= pointer.Id == Touch.MouseId;

    public void OnHoverEnded(Pointer pointer)
    {
        underMouse = false;
        Hovered?.Invoke(false, default, null);
    }

    public void OnClicked(Pointer pointer)
    {
        var point = this.Rect.ToLocal(pointer.Position);
        Clicked?.Invoke(ToGround(point), ItemAt(point));
    }

    internal Vector2 ToView(Vector2 onMap) => (onMap - middle) * unitsAMetre;

    protected override void Prepare()
    {
        halfSize = this.Rect.Area.Size / 2;
        (middle, unitsAMetre) = (Follows?.Position.OnMap() ?? Charted.Centre, 2 * halfSize.Y / Span);
        var reach = halfSize / unitsAMetre;
        Chart.Uv = new Area(Charted.FractionOf(middle - reach), Charted.FractionOf(middle + reach));
        Route?.Draw(this);
        if (underMouse)
        {
            var point = this.Rect.ToLocal(Mouse.Position);
            Hovered?.Invoke(true, ToGround(point), ItemAt(point));
        }
    }

    protected override Vector2? PositionOf(MinimapItem item)
    {
        var point = ToView(item.Owner.Position.OnMap());
        var radius = new Vector2(item.Size * ItemScale / 2);
        var share = Vector2.Abs(point) / (item.KeepsToEdge ? halfSize - radius * 1.3f : halfSize + radius);
        var beyond = MathF.Max(share.X, share.Y);
        return beyond <= 1 ? point : item.KeepsToEdge ? point / beyond : null;
    }

    Vector3 ToGround(Vector2 point) => (middle + point / unitsAMetre).AtHeight(0);
}
